using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// A texture as the card holds it. Reading the full size alone costs software drawing much less than choosing a level for
/// every few pixels, so the full size has no smaller levels; the halves lie in a copy of their own, which is read only
/// where the picture is drawn at less than half its size (<see cref="Shrink"/>).
/// </summary>
/// <param name="Halves">The picture at half its size with its own halves; null where it is never drawn shrunk.</param>
/// <param name="Opacity">Where the picture is opaque; null if that is not known.</param>
internal readonly record struct Surface(Texture2D Full, SamplerState Sampler, Texture2D? Halves, SamplerState? HalvesSampler, OpacityMap? Opacity)
{
    /// <summary>
    /// How many texels a pixel may span before the card would read the next level down: the levels' sampler reads the
    /// larger level until it would be shrunk to less than half, and its bias moves that edge up by 0.05 of a level.
    /// </summary>
    public static readonly float MostTexelsPerPixel = MathF.Pow(2, 0.5f - Samplers.LevelBias);

    public static Surface Of(Texture2D texture) => new(texture, Samplers.Clamped, null, null, null);

    /// <summary>The texture and sampler for a triangle drawn with this many window pixels to a unit of its screen.</summary>
    public (Texture2D Texture, SamplerState Sampler) For(in Vertex a, in Vertex b, in Vertex c, float zoom) =>
        Halves is not null && Shrink(a, b, c, new Vector2(Full.Width, Full.Height)) / zoom > MostTexelsPerPixel
            ? (Halves, HalvesSampler!)
            : (Full, Sampler);

    /// <summary>
    /// How many texels of the full size a pixel spans along the steeper of the screen's two axes, as the card measures
    /// it: within a triangle this does not change.
    /// </summary>
    public static float Shrink(in Vertex a, in Vertex b, in Vertex c, Vector2 size)
    {
        var (e1, e2) = (b.Position - a.Position, c.Position - a.Position);
        var twiceArea = (e1.X * e2.Y) - (e2.X * e1.Y);
        if (MathF.Abs(twiceArea) < 1e-6f)
        {
            return 0;
        }

        var (t1, t2) = ((b.Uv - a.Uv) * size, (c.Uv - a.Uv) * size);

        // The texels' change for a pixel's step across and a pixel's step up.
        var across = ((t1 * e2.Y) - (t2 * e1.Y)) / twiceArea;
        var up = ((t2 * e1.X) - (t1 * e2.X)) / twiceArea;
        return MathF.Max(across.Length(), up.Length());
    }
}
