using Microsoft.Xna.Framework.Graphics;
using Texture = Skidfray.Engine.Drawing.Texture;

namespace Skidfray.Desktop.Rendering;

/// <summary>Loads textures when they are first drawn, and frees those that the last few scenes have not drawn.</summary>
/// <param name="bgra">Where the card can take pictures blue first, which content pictures then are.</param>
internal sealed class TextureCache(GraphicsDevice device, IFileStore content, BgraUpload? bgra) : IDisposable
{
    /// <summary>Enough to go from a race to the map, the garage and back without loading the race again.</summary>
    private const int ScenesKept = 3;

    private readonly Dictionary<Texture, Loaded> loaded = [];
    private readonly List<Texture> missing = [];
    private const long ReturnAfterBytes = 16 << 20;

    private int scene;
    private long decoded;

    /// <summary>
    /// Readies every texture of a frame. A new scene needs many at once, so their files are decoded in parallel.
    /// </summary>
    public void Prepare(DrawList list)
    {
        foreach (var command in list.Commands)
        {
            if (command.Texture is { } texture && !loaded.ContainsKey(texture) && !missing.Contains(texture))
            {
                missing.Add(texture);
            }
        }

        if (missing.Count > 0)
        {
            LoadMissing();
        }
    }

    public Surface Use(Texture texture)
    {
        var entry = loaded[texture];
        entry.LastScene = scene;
        if (entry.Version != texture.Version)
        {
            entry.Version = texture.Version;
            entry.Surface.Full.SetData(texture.Pixels);
        }

        return entry.Surface;
    }

    public void OnSceneChanged()
    {
        scene++;
        foreach (var (texture, entry) in loaded)
        {
            if (scene - entry.LastScene > ScenesKept)
            {
                Free(entry.Surface);
                loaded.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in loaded.Values)
        {
            Free(entry.Surface);
        }
    }

    private void LoadMissing()
    {
        var decoding = missing.ConvertAll(texture => Task.Run(() => Decode(texture)));
        foreach (var (texture, task) in missing.Zip(decoding))
        {
            var (levels, opacity) = task.GetAwaiter().GetResult();
            var (full, halves) = Samplers.For(texture.Path);
            // A picture that the game makes may change at any frame, and MonoGame sets its pixels red first.
            var blueFirst = texture.Path is not null ? bgra : null;
            var surface = new Surface(Upload(levels[..1], blueFirst), full, levels.Count > 1 ? Upload(levels[1..], blueFirst) : null, halves, opacity);
            loaded[texture] = new Loaded(surface) { Version = texture.Version };
            decoded += levels.Sum(picture => (long)picture.Pixels.Length * sizeof(uint));
        }

        missing.Clear();

        // The decoded pictures are large and now garbage; hand their memory back rather than keep it for the next load.
        if (decoded > ReturnAfterBytes)
        {
            decoded = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private static void Free(Surface surface)
    {
        surface.Full.Dispose();
        surface.Halves?.Dispose();
    }

    /// <summary>A texture of these levels, the first the largest.</summary>
    /// <param name="blueFirst">Set where the levels' pixels have blue in the lowest byte.</param>
    private Texture2D Upload(List<Picture> levels, BgraUpload? blueFirst)
    {
        var uploaded = new Texture2D(device, levels[0].Width, levels[0].Height, levels.Count > 1, SurfaceFormat.Color);
        foreach (var (level, picture) in levels.Index())
        {
            if (blueFirst is not null)
            {
                blueFirst.Set(uploaded, level, picture);
            }
            else
            {
                uploaded.SetData(level, null, picture.Pixels, 0, picture.Pixels.Length);
            }
        }

        return uploaded;
    }

    // A picture that the game makes may change at any frame, so it is never taken as opaque.
    private (List<Picture> Levels, OpacityMap? Opacity) Decode(Texture texture)
    {
        if (texture.Path is not { } path)
        {
            return ([new(texture.Width, texture.Height, texture.Pixels!)], null);
        }

        var picture = Picture.Load(content, path);
        var (levels, opacity) = (picture.Mipmaps(), new OpacityMap(picture));
        if (bgra is not null)
        {
            levels.ForEach(level => level.SwapRedAndBlue());
        }

        return (levels, opacity);
    }

    private sealed record Loaded(Surface Surface)
    {
        public int Version { get; set; }

        public int LastScene { get; set; }
    }
}
