using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// The copies of one picture that the card holds: its full size, and its halves (<see cref="Surface"/>). Much of a scene's
/// art is drawn at one size only, at its full size on a large window and shrunk on a small one, so each copy is made when a
/// frame first reads it, and a frame that reads a copy not yet made is built again once it is (<see cref="TextureCache"/>).
/// </summary>
/// <param name="halvesSampler">Null for a picture that has no halves and is always read at its full size.</param>
/// <param name="standIn">What a frame reads in place of a copy that is not made yet.</param>
internal sealed class PictureCopies(Vector2 size, SamplerState fullSampler, SamplerState? halvesSampler, Texture2D standIn)
{
    // Whether the frame being built reads each copy, and for how many frames before it none has.
    private bool readsFull;
    private bool readsHalves;
    private int fullIdle;
    private int halvesIdle;

    /// <summary>The picture's size, which a copy's own <see cref="Texture2D.Width"/> need not be (<see cref="BgraUpload.Make"/>).</summary>
    public Vector2 Size => size;

    public bool HasHalves => halvesSampler is not null;

    public Texture2D? Full { get; private set; }

    public Texture2D? Halves { get; private set; }

    /// <summary>Where the picture is opaque; null until it is known.</summary>
    public OpacityMap? Opacity { get; set; }

    /// <summary>Which copies the frame being built reads that are not made yet.</summary>
    public (bool Full, bool Halves) Wanted => (readsFull && Full is null, readsHalves && Halves is null);

    public (Texture2D Texture, SamplerState Sampler) For(float texelsPerPixel, Texture2D? reading)
    {
        var readingHalves = reading is null ? (bool?)null : reading == Halves ? true : reading == Full ? false : null;
        if (halvesSampler is not null && Surface.ReadsHalves(texelsPerPixel, readingHalves))
        {
            readsHalves = true;
            return Halves is { } halves ? (halves, halvesSampler) : (standIn, fullSampler);
        }

        readsFull = true;
        return (Full ?? standIn, fullSampler);
    }

    public void Add(Texture2D? full, Texture2D? halves) => (Full, Halves) = (Full ?? full, Halves ?? halves);

    /// <summary>Ends a frame, and frees a copy that no frame has read for more than this many.</summary>
    public void EndFrame(int mostIdleFrames)
    {
        (fullIdle, halvesIdle) = (readsFull ? 0 : fullIdle + 1, readsHalves ? 0 : halvesIdle + 1);
        (readsFull, readsHalves) = (false, false);
        if (fullIdle > mostIdleFrames && Full is { } full)
        {
            full.Dispose();
            Full = null;
        }

        if (halvesIdle > mostIdleFrames && Halves is { } halves)
        {
            halves.Dispose();
            Halves = null;
        }
    }

    public void Dispose()
    {
        Full?.Dispose();
        Halves?.Dispose();
    }
}
