using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// How textures are read. The content build names a repeating texture after the directions in which it repeats. A
/// <see cref="Surface"/>'s full size and its halves each have a sampler of their own.
/// </summary>
internal static class Samplers
{
    /// <summary>Not -0.5: art drawn at exactly half its texels would sit on the border of two levels and speckle.</summary>
    public const float LevelBias = -0.55f;

    private static readonly SamplerState[] Full = [.. Modes.Select(modes => Create(modes, levelsBelow: 0))];

    /// <summary>
    /// How many levels of a picture's halves are read: below a quarter of the full size, the sprites of an atlas would run
    /// into each other, so the halves go one level lower and no further. MonoGame hands the card the sampler's
    /// <see cref="SamplerState.MaxMipLevel"/> as the last level that it may read, so no smaller level need be made.
    /// </summary>
    public const int HalvesLevels = 2;

    private static readonly SamplerState[] Halves = [.. Modes.Select(modes => Create(modes, levelsBelow: HalvesLevels - 1))];

    public static SamplerState Clamped => Full[0];

    /// <summary>Each pixel the texel at its centre, for a picture drawn at its own size.</summary>
    public static SamplerState Exact { get; } = new() { Filter = TextureFilter.Point, AddressU = TextureAddressMode.Clamp, AddressV = TextureAddressMode.Clamp };

    private static (TextureAddressMode Across, TextureAddressMode Down)[] Modes =>
    [
        (TextureAddressMode.Clamp, TextureAddressMode.Clamp),
        (TextureAddressMode.Wrap, TextureAddressMode.Clamp),
        (TextureAddressMode.Clamp, TextureAddressMode.Wrap),
        (TextureAddressMode.Wrap, TextureAddressMode.Wrap),
    ];

    /// <returns>The samplers of a content picture's full size and of its halves.</returns>
    public static (SamplerState Full, SamplerState Halves) For(string? path)
    {
        var modes = Path.GetExtension(Path.GetFileNameWithoutExtension(path)) switch
        {
            ".tile-x" => 1,
            ".tile-y" => 2,
            ".tile-xy" => 3,
            _ => 0,
        };
        return (Full[modes], Halves[modes]);
    }

    private static SamplerState Create((TextureAddressMode Across, TextureAddressMode Down) modes, int levelsBelow) => new()
    {
        AddressU = modes.Across,
        AddressV = modes.Down,

        // One level, the larger, until it would be shrunk to less than half: sharper and cheaper than blending two.
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = LevelBias,
        MaxMipLevel = levelsBelow,
    };
}
