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

    private const int WidthStep = 16;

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

    /// <summary>
    /// Packs onto as few pages as the full width takes, and of the widths that need no more, onto the least area: below a
    /// tall sprite a narrower shelf leaves less empty.
    /// </summary>
    private static List<AtlasPage> Pack(IEnumerable<RasterSprite> sprites)
    {
        var tallestFirst = sprites.OrderByDescending(sprite => sprite.Picture.Height).ToList();
        var widest = Math.Min(tallestFirst.Max(sprite => AtlasPage.WithBorders(sprite.Picture.Width)), AtlasPage.Side);
        var widths = Enumerable.Range(0, ((AtlasPage.Side - widest) / WidthStep) + 1).Select(step => AtlasPage.Side - (step * WidthStep));
        return widths.Select(width => Pack(tallestFirst, width)).MinBy(pages => (pages.Count, pages.Sum(page => page.Area)))!;
    }

    private static List<AtlasPage> Pack(List<RasterSprite> tallestFirst, int width)
    {
        var pages = new List<AtlasPage>();
        foreach (var sprite in tallestFirst)
        {
            if (!pages.Any(page => page.TryAdd(sprite)))
            {
                pages.Add(new AtlasPage(width));
                pages[^1].TryAdd(sprite);
            }
        }

        return pages;
    }
}
