using System.Text.Json;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Art;

/// <summary>
/// Packs the painted sprites of each folder into textures. A tiling sprite gets a texture to itself, and the sprites that
/// name the same group of pages are packed onto pages of their own.
/// </summary>
public sealed class AtlasStep : IContentStep
{
    internal const string Folder = "atlases";

    public IEnumerable<BuildJob> Plan(BuildInputs inputs) =>
        inputs.Intermediates(SpriteStep.Folder)
            .GroupBy(file => inputs.NameOfIntermediate(Path.GetDirectoryName(file)!, SpriteStep.Folder))
            .Select(atlas => new BuildJob($"atlas/{atlas.Key}", [.. atlas], output => Build(atlas.Key, atlas, output)));

    private static void Build(string atlas, IEnumerable<string> files, JobOutput output)
    {
        var sprites = files.SelectMany(RasterSprite.Load).ToList();
        CheckNames(sprites);
        var entries = new Dictionary<string, SpriteEntry>();
        foreach (var sprite in sprites.Where(sprite => sprite.Tile is not null))
        {
            var texture = $"art/{atlas}/{sprite.Name}.tile-{sprite.Tile}.png";
            output.Write(texture, sprite.Picture.ToPng());
            entries[$"{atlas}/{sprite.Name}"] = sprite.Entry with { Texture = texture, Uv = [0, 0, 1, 1] };
        }

        foreach (var group in sprites.Where(sprite => sprite.Tile is null).GroupBy(sprite => sprite.Page))
        {
            var pages = group.Key is null ? atlas : $"{atlas}-{group.Key}";
            foreach (var (number, page) in Pack(group).Index())
            {
                var texture = $"art/{pages}-{number}.png";
                output.Write(texture, page.Paint().ToPng());
                foreach (var (sprite, uv) in page.Places())
                {
                    entries[$"{atlas}/{sprite.Name}"] = sprite.Entry with { Texture = texture, Uv = uv };
                }
            }
        }

        output.WriteIntermediate($"{Folder}/{atlas}.json", JsonSerializer.SerializeToUtf8Bytes(entries, SpriteEntry.Format));
    }

    private static void CheckNames(List<RasterSprite> sprites)
    {
        var seen = new Dictionary<string, RasterSprite>(StringComparer.OrdinalIgnoreCase);
        foreach (var sprite in sprites.Where(sprite => !seen.TryAdd(sprite.Name, sprite)))
        {
            var other = Path.GetFileName(seen[sprite.Name].File);
            throw new ContentException(sprite.File, sprite.Line, $"The name \"{sprite.Name}\" is already used in {other}.");
        }
    }

    private static List<AtlasPage> Pack(IEnumerable<RasterSprite> sprites)
    {
        var pages = new List<AtlasPage>();
        foreach (var sprite in sprites.OrderByDescending(sprite => sprite.Picture.Height))
        {
            if (!pages.Any(page => page.TryAdd(sprite)))
            {
                pages.Add(new AtlasPage());
                pages[^1].TryAdd(sprite);
            }
        }

        return pages;
    }
}
