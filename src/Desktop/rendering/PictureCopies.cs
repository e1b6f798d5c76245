using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// The copies of one picture that the card holds: its full size, and its halves (<see cref="Surface"/>). Much of a scene's
/// art is drawn at one size only, at its full size on a large window and shrunk on a small one, so each copy is made when a
/// frame first reads it, and a frame that reads a copy not yet made is built again once it is (<see cref="TextureCache"/>).
/// </summary>
/// <param name="halvesSampler">Null for a picture that has no halves and is always read at its full size.</param>
/// <param name="standIn">What a frame reads in place of a copy that is not made yet.</param>
/// <param name="scene">The scene shown when a frame first reads the picture.</param>
internal sealed class PictureCopies(Vector2 size, SamplerState fullSampler, SamplerState? halvesSampler, Texture2D standIn, int scene)
{
    // Each copy goes by the scenes that read it: a loading screen that shows a picture large leaves its full copy to go,
    // though the scene after it reads the halves all along.
    private readonly PageReads fullReads = new(scene);
    private readonly PageReads halvesReads = new(scene);

    /// <summary>The picture's size, which a copy's own <see cref="Texture2D.Width"/> need not be (<see cref="BgraUpload.Make"/>).</summary>
    public Vector2 Size => size;

    public bool HasHalves => halvesSampler is not null;

    public Texture2D? Full { get; private set; }

    public Texture2D? Halves { get; private set; }

    /// <summary>Where the picture is opaque; null until it is known.</summary>
    public OpacityMap? Opacity { get; set; }

    /// <summary>Which copies the frame being built reads that are not made yet.</summary>
    public (bool Full, bool Halves) Wanted => (fullReads.IsRead && Full is null, halvesReads.IsRead && Halves is null);

    public (Texture2D Texture, SamplerState Sampler) For(float texelsPerPixel, Texture2D? reading)
    {
        var readingHalves = reading is null ? (bool?)null : reading == Halves ? true : reading == Full ? false : null;
        if (halvesSampler is not null && Surface.ReadsHalves(texelsPerPixel, readingHalves))
        {
            halvesReads.Read();
            return Halves is { } halves ? (halves, halvesSampler) : (standIn, fullSampler);
        }

        fullReads.Read();
        return (Full ?? standIn, fullSampler);
    }

    public void Add(Texture2D? full, Texture2D? halves) => (Full, Halves) = (Full ?? full, Halves ?? halves);

    /// <summary>
    /// Ends a frame, and frees a copy that only scenes before the one shown have read, and no frame for more than this many,
    /// or at once if only scenes before the oldest kept have read it.
    /// </summary>
    /// <param name="readIn">The scene of the frame that ends.</param>
    public void EndFrame(int readIn, int shown, int mostIdleFrames, int oldestKept)
    {
        Full = KeptUnless(Full, fullReads.EndFrame(readIn, shown, mostIdleFrames) || fullReads.LastScene < oldestKept);
        Halves = KeptUnless(Halves, halvesReads.EndFrame(readIn, shown, mostIdleFrames) || halvesReads.LastScene < oldestKept);
    }

    /// <summary>Frees a copy that the last frame of the scenes before this one read, and the frame being built does not.</summary>
    public void LetGoPutAway(int scene)
    {
        Full = KeptUnless(Full, fullReads.IsLeftBehindBy(scene));
        Halves = KeptUnless(Halves, halvesReads.IsLeftBehindBy(scene));
    }

    /// <summary>The copy, or null once it is freed because it goes.</summary>
    private static Texture2D? KeptUnless(Texture2D? copy, bool goes)
    {
        if (!goes || copy is null)
        {
            return copy;
        }

        BgraUpload.Free(copy);
        return null;
    }

    public void Dispose()
    {
        Full?.Dispose();
        Halves?.Dispose();
    }
}
