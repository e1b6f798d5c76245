/*
 * Keeps colours with straight alpha and turns them into the packed bytes that vertices carry.
 * Multiplying, fading and unpacking leave components unclamped, so values above 1 survive until
 * Pack limits them.
 */
namespace Skidfray.Engine.Drawing;

/// <summary>Red, green, blue and alpha from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From a number written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float share) => new(
        Maths.Lerp(from.R, to.R, share), Maths.Lerp(from.G, to.G, share), Maths.Lerp(from.B, to.B, share), Maths.Lerp(from.A, to.A, share));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>Four premultiplied bytes, red lowest. Without its alpha, a premultiplied colour adds light.</summary>
    public uint Pack(Blend blend = Blend.Normal)
    {
        var alpha = Maths.Clamp01(A);
        // Colour is clamped before alpha scales it, and the added half makes the truncating casts
        // round: red 1 at alpha 0.5 gives 128. Additive zeroes the alpha byte alone.
        var bytes = (Vector4.Clamp(new Vector4(R, G, B, blend == Blend.Additive ? 0 : 1), Vector4.Zero, Vector4.One) * alpha * 255) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }
}

public enum Blend
{
    /// <summary>
    /// Being zero, this is what an unset Blend property holds.
    /// </summary>
    Normal,
    Additive,
}
