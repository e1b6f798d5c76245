using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// How textures are read. The content build names a repeating texture after the directions in which it repeats.
/// </summary>
internal static class Samplers
{
    private static readonly SamplerState TiledAcross = Create(TextureAddressMode.Wrap, TextureAddressMode.Clamp);
    private static readonly SamplerState TiledDown = Create(TextureAddressMode.Clamp, TextureAddressMode.Wrap);
    private static readonly SamplerState Tiled = Create(TextureAddressMode.Wrap, TextureAddressMode.Wrap);

    public static SamplerState Clamped { get; } = Create(TextureAddressMode.Clamp, TextureAddressMode.Clamp);

    public static SamplerState For(string? path) => Path.GetExtension(Path.GetFileNameWithoutExtension(path)) switch
    {
        ".tile-x" => TiledAcross,
        ".tile-y" => TiledDown,
        ".tile-xy" => Tiled,
        _ => Clamped,
    };

    private static SamplerState Create(TextureAddressMode across, TextureAddressMode down) => new()
    {
        AddressU = across,
        AddressV = down,

        // One level, the larger, until it would be shrunk to less than half: sharper and cheaper than blending two.
        Filter = TextureFilter.LinearMipPoint,

        // Not -0.5: art drawn at exactly half its texels would sit on the border of two levels and speckle.
        MipMapLevelOfDetailBias = -0.55f,

        // Below a quarter of the size, the sprites of an atlas would run into each other.
        MaxMipLevel = 2,
    };
}
