using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Art;

/// <summary>Paints each SVG file on its own, so that changing one does not repaint the rest of its atlas.</summary>
public sealed class SpriteStep : IContentStep
{
    internal const string Folder = "sprites";

    public IEnumerable<BuildJob> Plan(BuildInputs inputs)
    {
        foreach (var file in inputs.Sources("art", "*.svg"))
        {
            var name = inputs.NameOf(file, "art");
            if (!name.Contains('/'))
            {
                throw new ContentException(file, 0, "Art belongs in a folder under art/, which names its atlas.");
            }

            yield return new BuildJob($"art/{name}", [file], output =>
            {
                var sprites = new SvgFile(file).Sprites().ConvertAll(source => new SpritePainter(source).Paint());
                output.WriteIntermediate($"{Folder}/{name}.painted", RasterSprite.Save(sprites));
            });
        }
    }
}
