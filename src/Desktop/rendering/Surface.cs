using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// A texture as the card holds it. Reading the full size alone costs software drawing much less than choosing a level for
/// every few pixels, so the full size has no smaller levels; the halves lie in a copy of their own, which is read only
/// where the picture is drawn at less than half its size (<see cref="Shrink"/>). A picture of the content may have both
/// (<see cref="PictureCopies"/>); any other texture is read whole at its own size.
/// </summary>
internal readonly struct Surface
{
    private readonly Texture2D? texture;
    private readonly PictureCopies? copies;

    private Surface(Texture2D? texture, PictureCopies? copies) => (this.texture, this.copies) = (texture, copies);

    /// <summary>
    /// How many texels a pixel may span before the card would read the next level down: the levels' sampler reads the
    /// larger level until it would be shrunk to less than half, and its bias moves that edge up by 0.05 of a level.
    /// </summary>
    public static readonly float MostTexelsPerPixel = MathF.Pow(2, 0.5f - Samplers.LevelBias);

    /// <summary>
    /// Near that edge either copy looks well, a little sharper or a little softer; a run of triangles keeps to the copy that
    /// it reads within these bounds, since a strip of them on both sides of the edge would otherwise take a call each.
    /// </summary>
    private const float SharpestHalves = 1.6f, SoftestFull = 2.6f;

    /// <summary>Where the picture is opaque; null if that is not known.</summary>
    public OpacityMap? Opacity => copies?.Opacity;

    public static Surface Of(Texture2D texture) => new(texture, null);

    public static Surface Of(PictureCopies copies) => new(null, copies);

    /// <summary>The texture and sampler for a triangle drawn with this many window pixels to a unit of its screen.</summary>
    /// <param name="reading">The texture that the run before it reads, if any.</param>
    public (Texture2D Texture, SamplerState Sampler) For(in Vertex a, in Vertex b, in Vertex c, float zoom, Texture2D? reading) =>
        copies is null ? (texture!, Samplers.Clamped)
        : copies.HasHalves ? copies.For(Shrink(a, b, c, copies.Size) / zoom, reading)
        : copies.For(0, reading);

    /// <param name="readingHalves">Which copy the run before reads; null if it reads neither.</param>
    public static bool ReadsHalves(float texelsPerPixel, bool? readingHalves) => texelsPerPixel > readingHalves switch
    {
        true => SharpestHalves,
        false => SoftestFull,
        null => MostTexelsPerPixel,
    };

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
