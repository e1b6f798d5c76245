using Microsoft.Xna.Framework.Graphics;
using Texture = Skidfray.Engine.Drawing.Texture;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Makes the copies of textures that frames read as they first read them (<see cref="PictureCopies"/>), and frees those
/// that frames have left unread for a while.
/// </summary>
/// <param name="bgra">Where the card can take pictures blue first, which content pictures then are.</param>
/// <param name="ahead">Pictures of the first frames, decoded before the card could take them.</param>
internal sealed class TextureCache(GraphicsDevice device, IFileStore content, BgraUpload? bgra, PicturesAhead? ahead) : IDisposable
{
    /// <summary>
    /// A second, for a copy that only earlier scenes read: what the new scene reads of theirs is kept, and a way back to a
    /// scene that loads much passes its loading screen. A copy that the scene shown has read stays while the scene lasts,
    /// since making it again when the scene shows it once more would hold up that frame while its picture is decoded.
    /// </summary>
    public const int MostIdleFramesAfterItsScene = 60;

    private const long ReturnAfterBytes = 4 << 20;

    /// <summary>What the frames since the last collection may have left before a frame that makes copies collects it first.</summary>
    private const long CollectBeforeCopiesAfterBytes = 1 << 20;

    private readonly Dictionary<Texture, Loaded> loaded = [];
    private readonly List<Loaded> wanting = [];
    private readonly Texture2D standIn = new(device, 1, 1);

    private int scene;
    private int builtScene;
    private int sceneBegan;
    private int oldestKept;

    /// <summary>The scene that a loading screen was last put away for, and the frames since: 0 in the first without it.</summary>
    private int putAwayFor;
    private int framesPutAway;
    private int framesOfScene;

    /// <summary>What the managed heap held after the last collection.</summary>
    private long collected;
    private long decoded;
    private bool isCollectionDue;
    private bool isSceneNew;

    /// <summary>
    /// Takes note of the textures that a frame draws for the first time, and frees the copies of earlier scenes that the
    /// frames before it have left unread. Frames that show a held picture of what lies beneath a window count too: the scene
    /// shown painted that picture, so what it holds is the scene's own and stays. First it hands back the memory that the last load decoded,
    /// or that a new scene's first frame left: what the scene before built and its load made is garbage by then, and would
    /// otherwise stay with the process for as long as the scene allocates too little to call for a collection, which a
    /// scene that draws without allocating never does.
    /// </summary>
    public void Prepare(DrawList list)
    {
        if (isCollectionDue)
        {
            isCollectionDue = false;
            Collect();
        }

        // A new scene's collection comes before its second frame, once the first has made the copies that it reads.
        (isCollectionDue, isSceneNew) = (isSceneNew, false);
        (framesPutAway, framesOfScene) = (framesPutAway + 1, framesOfScene + 1);

        foreach (var (texture, entry) in loaded)
        {
            entry.Copies.EndFrame(builtScene, scene, MostIdleFramesAfterItsScene, oldestKept);
            if (entry.LastScene != scene && entry.Copies is { Full: null, Halves: null })
            {
                loaded.Remove(texture);
            }
        }

        foreach (var command in list.Commands)
        {
            if (command.Texture is { } texture && !loaded.ContainsKey(texture))
            {
                loaded[texture] = Note(texture) with { LastScene = scene };
            }
        }

        builtScene = scene;
    }

    public Surface Use(Texture texture)
    {
        var entry = loaded[texture];
        entry.LastScene = scene;
        if (entry.Version != texture.Version && entry.Copies.Full is { } full)
        {
            entry.Version = texture.Version;
            full.SetData(texture.Pixels);
        }

        return Surface.Of(entry.Copies);
    }

    /// <summary>
    /// Makes the copies that the frame just built reads but the card does not hold. A new scene needs many at once, so
    /// their files are read in parallel. Content pictures go to the card a band of rows at a time, and their halves are made
    /// from the same bands and sent with them, so that neither a picture nor its halves are held whole beside the card's copy: decoded whole, the pictures that a new
    /// scene first reads would lie beside their copies until the next collection, and raise the game's peak by as much
    /// again.
    /// </summary>
    /// <param name="isWholeFrame">
    /// Whether the frame's own commands have all been read, and not only those beneath a window: only then is it known what
    /// of a put-away loading screen the frame does not read.
    /// </param>
    /// <returns>Whether it made any, and the frame must be built again to read them.</returns>
    public bool MakeWanted(bool isWholeFrame = true)
    {
        foreach (var entry in loaded.Values)
        {
            if (entry.Copies.Wanted is (true, _) or (_, true))
            {
                wanting.Add(entry);
            }
        }

        if (wanting.Count == 0)
        {
            return false;
        }

        // In the first frame without a loading screen, what the screen's last frame read and this one does not goes before
        // the scene's own copies are made, rather than lie beside them through its second. What the scene beneath the screen
        // read in some of its frames and not in the last waits as before, since it may well be read again.
        if (isWholeFrame && framesPutAway == 0)
        {
            foreach (var entry in loaded.Values)
            {
                entry.Copies.LetGoPutAway(putAwayFor);
            }
        }

        // What the frames since the last collection left, such as all that a scene built behind its loading screen, goes
        // before new copies are made rather than lie beside them until the collection after. Not in a scene's first frame,
        // which the game's first picture is: its collection comes after it.
        if (framesOfScene > 1 && GC.GetTotalMemory(forceFullCollection: false) - collected > CollectBeforeCopiesAfterBytes)
        {
            Collect();
        }

        List<Reading> banded = [];
        List<Loaded> whole = [];
        foreach (var entry in wanting)
        {
            if (InBands(entry) is { } reading)
            {
                banded.Add(reading);
            }
            else
            {
                whole.Add(entry);
            }
        }

        // Each picture is let go once it is on the card, so that a collection while the others are sent can take it.
        Task<(List<Picture>?, List<Picture>?, OpacityMap?)>?[] decoding = [.. whole.Select(entry => Task.Run(() => Decode(entry)))];
        if (banded.Count > 0)
        {
            Send(banded);
        }

        foreach (var (at, entry) in whole.Index())
        {
            var (full, halves, opacity) = decoding[at]!.GetAwaiter().GetResult();
            decoding[at] = null;
            // A picture that the game makes may change at any frame, and MonoGame sets its pixels red first.
            var blueFirst = entry.Texture.Path is not null ? bgra : null;
            entry.Copies.Add(full is null ? null : Upload(full, blueFirst), halves is null ? null : Upload(halves, blueFirst));
            entry.Copies.Opacity ??= opacity;
            (entry.Png, entry.Version) = (null, entry.Texture.Version);
            decoded += (full?.Sum(picture => (long)picture.Pixels.Length) ?? 0) + (halves?.Sum(picture => (long)picture.Pixels.Length) ?? 0);
        }

        wanting.Clear();
        ahead?.Clear();

        // The decoded pictures are large and now garbage; their memory is handed back, rather than kept for the next load,
        // before the next frame is drawn, so that the collection does not hold up the picture of this one.
        CollectOnceEnoughDecoded();
        return true;
    }

    public void OnSceneChanged() => (scene, sceneBegan, isSceneNew, framesOfScene) = (scene + 1, scene + 1, true, 0);

    /// <summary>
    /// What only a scene's loading screen read goes as an earlier scene's does, but without the new scene's collection: the
    /// scene is under way by then, and its load has been collected already. What the screen's last frame read goes sooner,
    /// before the first frame without it makes copies of its own, if that frame does not read it (<see cref="MakeWanted"/>).
    /// What only the scenes before it read, and the scene has not read while it loaded, goes at once: the second it would
    /// wait is for a way back through a short scene, and a scene with a loading screen of its own is not one.
    /// </summary>
    public void OnLoadingScreenPutAway() => (scene, oldestKept, putAwayFor, framesPutAway) = (scene + 1, sceneBegan, scene + 1, -1);

    public void Dispose()
    {
        foreach (var entry in loaded.Values)
        {
            entry.Copies.Dispose();
        }

        standIn.Dispose();
    }

    /// <summary>
    /// A picture that the game makes may change at any frame: it has no halves and is never taken as opaque. Of a content
    /// picture only the size is read until a frame reads it.
    /// </summary>
    private Loaded Note(Texture texture)
    {
        if (texture.Path is not { } path)
        {
            return new Loaded(texture, new PictureCopies(new Vector2(texture.Width, texture.Height), Samplers.Clamped, null, standIn, scene));
        }

        var png = Picture.Read(content, path);
        var (width, height) = Picture.SizeOf(png);
        var (full, halves) = Samplers.For(path);
        return new Loaded(texture, new PictureCopies(new Vector2(width, height), full, width * height > 1 ? halves : null, standIn, scene)) { Png = png };
    }

    /// <summary>
    /// How the copies that the entry wants are read in bands; null for a picture that the game makes, one decoded ahead, one
    /// of another kind of file, and halves of a picture too low to halve band by band down to their last level, which are
    /// decoded whole.
    /// </summary>
    private Reading? InBands(Loaded entry)
    {
        if (bgra is null || entry.Texture.Path is not { } path || ahead?.Holds(path) == true)
        {
            return null;
        }

        var (full, halves) = entry.Copies.Wanted;
        var rows = Picture.Rows.Open(entry.Png ?? Picture.Read(content, path));
        if (rows is null || (halves && rows.Height < 1 << Samplers.HalvesLevels))
        {
            rows?.Dispose();
            return null;
        }

        var opacity = entry.Copies.Opacity is null ? new OpacityMap.Reading(rows.Width, rows.Height) : null;
        return new Reading(entry, rows, opacity, new Banded(rows.Width, rows.Height, full, halves ? Samplers.HalvesLevels : 0, band =>
        {
            rows.Read(band);
            opacity?.Add(band);
            Picture.SwapRedAndBlue(band);
        }));
    }

    /// <summary>Sends the pictures read in bands, and gives each entry its copies and where its picture is opaque.</summary>
    private void Send(List<Reading> banded)
    {
        try
        {
            var sent = bgra!.MakeInBands(device, [.. banded.Select(reading => reading.Band)]);
            foreach (var ((entry, rows, opacity, _), (full, halves)) in banded.Zip(sent))
            {
                entry.Copies.Add(full, halves);
                entry.Copies.Opacity ??= opacity!.Done();
                (entry.Png, entry.Version) = (null, entry.Texture.Version);

                // Little of the picture is left to collect, but the frames since the last collection have left garbage of
                // their own, which goes with the collection that a picture sent whole would have brought.
                decoded += (long)rows.Width * rows.Height;
            }
        }
        finally
        {
            banded.ForEach(reading => reading.Rows.Dispose());
        }
    }

    private void Collect()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        collected = GC.GetTotalMemory(forceFullCollection: false);
    }

    private void CollectOnceEnoughDecoded()
    {
        if (decoded * sizeof(uint) > ReturnAfterBytes)
        {
            decoded = 0;
            isCollectionDue = true;
        }
    }

    /// <summary>The levels of the copies that the entry wants, and where its picture is opaque, if that is known.</summary>
    private (List<Picture>? Full, List<Picture>? Halves, OpacityMap? Opacity) Decode(Loaded entry)
    {
        var texture = entry.Texture;
        if (texture.Path is not { } path)
        {
            return ([new(texture.Width, texture.Height, texture.Pixels!)], null, null);
        }

        var early = ahead?.Take(path);
        var picture = early?.Picture ?? Picture.Decode(entry.Png ?? Picture.Read(content, path));
        var (full, halves) = entry.Copies.Wanted;
        var opacity = entry.Copies.Opacity ?? early?.Opacity ?? new OpacityMap(picture);
        if (bgra is not null)
        {
            picture.SwapRedAndBlue();
        }

        return (full ? [picture] : null, halves ? picture.Mipmaps(1 + Samplers.HalvesLevels)[1..] : null, opacity);
    }

    /// <summary>A texture of these levels, the first the largest.</summary>
    /// <param name="blueFirst">Set where the levels' pixels have blue in the lowest byte.</param>
    private Texture2D Upload(List<Picture> levels, BgraUpload? blueFirst)
    {
        if (blueFirst is not null)
        {
            return blueFirst.Make(device, levels);
        }

        var uploaded = new Texture2D(device, levels[0].Width, levels[0].Height, levels.Count > 1, SurfaceFormat.Color);
        foreach (var (level, picture) in levels.Index())
        {
            uploaded.SetData(level, null, picture.Pixels, 0, picture.Pixels.Length);
        }

        return uploaded;
    }

    /// <summary>An entry whose copies are read in bands, and what reads them.</summary>
    private sealed record Reading(Loaded Entry, Picture.Rows Rows, OpacityMap.Reading? Opacity, Banded Band);

    private sealed record Loaded(Texture Texture, PictureCopies Copies)
    {
        /// <summary>The file of a content picture until it is first decoded.</summary>
        public byte[]? Png { get; set; }

        public int Version { get; set; }

        public int LastScene { get; set; }
    }
}
