using System.Xml.Linq;

namespace Skidfray.ContentBuilder.Art;

/// <summary>One sprite as its SVG file describes it. Lengths are SVG pixels, in the coordinates of the file's root.</summary>
/// <param name="Drawing">A whole SVG document that draws this sprite alone.</param>
internal sealed record SpriteSource(string Name, string File, int Line, XElement Drawing)
{
    /// <summary>Left, top, width and height; null for the bounds of what is drawn.</summary>
    public float[]? Frame { get; init; }

    /// <summary>Null for the centre of the frame.</summary>
    public float[]? Pivot { get; init; }

    public float[]? Slice { get; init; }

    /// <summary>"x", "y", "xy" or null.</summary>
    public string? Tile { get; init; }

    public float Unit { get; init; }

    public float Scale { get; init; }

    /// <summary>The group of pages that the sprite goes on; null for the atlas's own pages.</summary>
    public string? Page { get; init; }
}
