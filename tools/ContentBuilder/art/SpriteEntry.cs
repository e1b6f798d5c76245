using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skidfray.ContentBuilder.Art;

/// <summary>A sprite's entry in art/sprites.json. Lengths are SVG pixels from the top left of its frame.</summary>
/// <param name="Trim">Left, top, width and height of the part of the frame that has pixels.</param>
internal sealed record SpriteEntry(float[] Size, float[] Trim, float[] Pivot, float Unit, float[]? Slice)
{
    public static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public string? Texture { get; init; }

    /// <summary>Left, top, right and bottom in the texture, from 0 to 1.</summary>
    public float[]? Uv { get; init; }
}
