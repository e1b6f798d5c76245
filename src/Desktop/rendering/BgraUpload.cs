using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Skidfray.Desktop.Window;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Gives a texture its pixels with blue in the lowest byte, the order in which software drawing keeps the window. It draws
/// an upright rectangle of such a texture, unrotated and without smaller levels, by a path several times faster than its
/// general one. MonoGame knows only the order with red first, so each level is handed to OpenGL directly.
/// </summary>
internal sealed unsafe class BgraUpload
{
    private const int Texture2DTarget = 0x0DE1;
    private const int TextureBinding2D = 0x8069;
    private const int Rgba = 0x1908;
    private const int Bgra = 0x80E1;
    private const int UnsignedByte = 0x1401;

    private static readonly FieldInfo? TextureName = typeof(Microsoft.Xna.Framework.Graphics.Texture).GetField("glTexture", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>What MonoGame keeps as the name of a texture that has none.</summary>
    private static readonly object NoName = -1;

    private static delegate* unmanaged<int, int*, void> deleteTextures;

    /// <summary>Whether this MonoGame keeps each texture's OpenGL name where the uploader looks for it.</summary>
    public static bool SeesTextureNames => TextureName?.FieldType == typeof(int);

    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texImage2D;
    private readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> texSubImage2D;
    private readonly delegate* unmanaged<int, int, void> bindTexture;
    private readonly delegate* unmanaged<int, int*, void> getInteger;

    private BgraUpload(nint texImage2D, nint texSubImage2D, nint bindTexture, nint getInteger)
    {
        this.texImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)texImage2D;
        this.texSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)texSubImage2D;
        this.bindTexture = (delegate* unmanaged<int, int, void>)bindTexture;
        this.getInteger = (delegate* unmanaged<int, int*, void>)getInteger;
    }

    /// <summary>
    /// The uploader for the current OpenGL context; null where MonoGame hides its textures' names or the context lacks a
    /// function, and textures then keep the order with red first.
    /// </summary>
    public static BgraUpload? ForCurrentContext()
    {
        if (!SeesTextureNames)
        {
            return null;
        }

        var (texImage2D, texSubImage2D) = (Sdl.GetGlFunction("glTexImage2D"), Sdl.GetGlFunction("glTexSubImage2D"));
        var (bindTexture, getInteger) = (Sdl.GetGlFunction("glBindTexture"), Sdl.GetGlFunction("glGetIntegerv"));
        deleteTextures = (delegate* unmanaged<int, int*, void>)Sdl.GetGlFunction("glDeleteTextures");
        return texImage2D == 0 || texSubImage2D == 0 || bindTexture == 0 || getInteger == 0
            ? null
            : new BgraUpload(texImage2D, texSubImage2D, bindTexture, getInteger);
    }

    /// <summary>
    /// Disposes a texture, and deletes it on the card at once. MonoGame deletes a texture that it disposes only as it presents
    /// the second frame after, so that the copies a scene lets go would lie beside those that the next two frames make, such
    /// as a new scene's first. The driver itself keeps a deleted texture until the frames given to it that read it are drawn.
    /// Call it on the thread of the OpenGL context.
    /// </summary>
    public static void Free(Texture2D texture)
    {
        var name = deleteTextures is null || TextureName is null || texture.IsDisposed ? 0 : NameOf(texture);
        if (name > 0)
        {
            deleteTextures(1, &name);
            TextureName!.SetValue(texture, NoName);
        }

        texture.Dispose();
    }

    /// <summary>
    /// A texture of these levels, the first the largest, blue in the lowest byte. A texture that MonoGame makes at their size
    /// gets storage of that size, red first, which software drawing clears, only to free it when the levels come blue first.
    /// So MonoGame makes a strip one texel high with as many levels (by how many it has, MonoGame chooses how the texture is
    /// read), and each level gets its own size here. The texture's <see cref="Texture2D.Width"/> and
    /// <see cref="Texture2D.Height"/> are then not the picture's: nothing may read them, nor give it pixels through MonoGame.
    /// </summary>
    public Texture2D Make(GraphicsDevice device, List<Picture> levels)
    {
        var texture = Strip(device, levels.Count);
        foreach (var (level, picture) in levels.Index())
        {
            Set(texture, level, picture);
        }

        return texture;
    }

    /// <summary>A texture of levels of these sizes, the first the largest, made as <see cref="Make"/> makes one, their pixels to come.</summary>
    private Texture2D Blank(GraphicsDevice device, List<(int Width, int Height)> levels)
    {
        var texture = Strip(device, levels.Count);
        foreach (var (level, (width, height)) in levels.Index())
        {
            Specify(texture, level, width, height, null);
        }

        return texture;
    }

    private static Texture2D Strip(GraphicsDevice device, int levels) => new(device, 1 << (levels - 1), 1, levels > 1, SurfaceFormat.Color);

    /// <summary>
    /// Textures, blue in the lowest byte, of pictures whose rows threads of the pool read from the top a band at a time, into
    /// a few buffers that are sent as they fill and filled again, each band with the rows of the halves that it makes:
    /// however many pictures a frame first reads, none is held whole beside the card's copy, nor are its halves, and they are
    /// read side by side. Made as <see cref="Make"/> makes one.
    /// </summary>
    /// <returns>
    /// For each picture, a texture of its full size if it is sent, and one of its halves if it has them; null for what is
    /// only read.
    /// </returns>
    public (Texture2D? Full, Texture2D? Halves)[] MakeInBands(GraphicsDevice device, IReadOnlyList<Banded> pictures)
    {
        const int BandPixels = (256 << 10) / sizeof(uint);
        var fullPixels = Math.Max(BandPixels, pictures.Max(picture => RowsStep(picture) * picture.Width));
        var halvesOf = pictures.Select(HalvesOf).ToArray();
        var bandPixels = pictures.Index().Max(picture => Room(picture.Item.Width, halvesOf[picture.Index], RowsInBand(picture.Item, fullPixels)));
        var textures = new (Texture2D? Full, Texture2D? Halves)[pictures.Count];
        var buffers = new List<nint>();
        using var free = new BlockingCollection<nint>();
        using var full = new BlockingCollection<(int Picture, int Top, int Rows, nint Band)>();
        using var stop = new CancellationTokenSource();
        Task[] reading = [];
        int bound;
        getInteger(TextureBinding2D, &bound);
        try
        {
            var bands = 0;
            foreach (var (at, picture) in pictures.Index().Where(picture => picture.Item.IsSent || picture.Item.HalvesLevels > 0))
            {
                if (picture.HalvesLevels > 0 && picture.Height < RowsStep(picture))
                {
                    throw new ArgumentException($"A picture {picture.Height} rows high cannot have {picture.HalvesLevels} levels of halves made a band at a time.", nameof(pictures));
                }

                // One at a time, so that the first is let go with the rest should the second fail.
                textures[at].Full = picture.IsSent ? Blank(device, [(picture.Width, picture.Height)]) : null;
                textures[at].Halves = picture.HalvesLevels > 0 ? Blank(device, halvesOf[at]) : null;
                var rows = RowsInBand(picture, fullPixels);
                bands += (picture.Height + rows - 1) / rows;
            }

            for (var left = 2 * Math.Min(pictures.Count, Environment.ProcessorCount); left > 0; left--)
            {
                buffers.Add((nint)NativeMemory.Alloc((nuint)bandPixels, sizeof(uint)));
                free.Add(buffers[^1]);
            }

            reading = [.. pictures.Select((picture, at) => Task.Run(() =>
            {
                try
                {
                    var rows = RowsInBand(picture, fullPixels);
                    for (var top = 0; top < picture.Height; top += rows)
                    {
                        var (band, count) = (free.Take(stop.Token), Math.Min(rows, picture.Height - top));
                        var read = new Span<uint>((void*)band, count * picture.Width);
                        picture.ReadRows(read);
                        if (picture.IsSent || picture.HalvesLevels > 0)
                        {
                            Picture.HalveBand(read, picture.Width, picture.HalvesLevels, new Span<uint>((uint*)band + read.Length, bandPixels - read.Length));
                            full.Add((at, top, count, band));
                        }
                        else
                        {
                            free.Add(band);
                        }
                    }
                }
                catch
                {
                    stop.Cancel();
                    throw;
                }
            }))];

            for (; bands > 0; bands--)
            {
                var (at, top, rows, band) = full.Take(stop.Token);
                var (picture, (sent, halves)) = (pictures[at], textures[at]);
                var pixels = (uint*)band;
                if (sent is not null)
                {
                    bindTexture(Texture2DTarget, NameOf(sent));
                    texSubImage2D(Texture2DTarget, 0, 0, top, picture.Width, rows, Bgra, UnsignedByte, pixels);
                }

                pixels += picture.Width * rows;
                if (halves is not null)
                {
                    bindTexture(Texture2DTarget, NameOf(halves));
                    foreach (var (level, (width, _)) in halvesOf[at].Index())
                    {
                        var levelRows = rows >> (level + 1);
                        texSubImage2D(Texture2DTarget, level, 0, top >> (level + 1), width, levelRows, Bgra, UnsignedByte, pixels);
                        pixels += width * levelRows;
                    }
                }

                free.Add(band);
            }

            Task.WaitAll(reading);
            return textures;
        }
        catch (Exception failure)
        {
            // A picture that ends too soon leaves no texture behind, as one decoded whole does, and what failed is told
            // rather than the stop it brought to the others.
            stop.Cancel();
            var cause = Settle(reading) ?? failure;
            foreach (var (sent, halves) in textures)
            {
                sent?.Dispose();
                halves?.Dispose();
            }

            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
        finally
        {
            bindTexture(Texture2DTarget, bound);
            buffers.ForEach(buffer => NativeMemory.Free((void*)buffer));
        }
    }

    /// <summary>Waits for every reading to end.</summary>
    /// <returns>The first failure that is not the stop another's brought.</returns>
    private static Exception? Settle(Task[] reading)
    {
        Exception? cause = null;
        foreach (var task in reading)
        {
            try
            {
                task.Wait();
            }
            catch (AggregateException failed) when (failed.InnerException is not OperationCanceledException)
            {
                cause ??= failed.InnerException;
            }
            catch (AggregateException)
            {
                // Stopped by another's failure.
            }
        }

        return cause;
    }

    /// <summary>
    /// How many rows of the picture a band holds: a multiple of 2 to the power of its halves' levels, and at least 2, so that
    /// each band halves whole down to the last level.
    /// </summary>
    private static int RowsInBand(Banded picture, int fullPixels) =>
        Math.Min(Math.Max(fullPixels / picture.Width & -RowsStep(picture), RowsStep(picture)), picture.Height);

    private static int RowsStep(Banded picture) => 1 << Math.Max(1, picture.HalvesLevels);

    /// <summary>The sizes of the picture's halves, as <see cref="Picture.Mipmaps"/> makes them of a picture high enough.</summary>
    private static List<(int Width, int Height)> HalvesOf(Banded picture)
    {
        List<(int Width, int Height)> levels = [];
        for (var (width, height) = (picture.Width, picture.Height); levels.Count < picture.HalvesLevels;)
        {
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            levels.Add((width, height));
        }

        return levels;
    }

    /// <summary>The room that a band of this many rows of a picture this wide takes, with the rows of its halves.</summary>
    private static int Room(int width, List<(int Width, int Height)> halves, int rows) =>
        (rows * width) + halves.Index().Sum(level => (rows >> (level.Index + 1)) * level.Item.Width);

    /// <summary>Gives one level of the texture these pixels, blue in the lowest byte, in place of what it held.</summary>
    private void Set(Texture2D texture, int level, Picture pixels)
    {
        fixed (uint* data = pixels.Pixels)
        {
            Specify(texture, level, pixels.Width, pixels.Height, data);
        }
    }

    /// <summary>Makes a texture of one level, such as a target to draw into, blue first; what it held is lost.</summary>
    public void Reorder(Texture2D texture) => Specify(texture, 0, texture.Width, texture.Height, null);

    /// <summary>Binds the texture for the calls that follow.</summary>
    /// <returns>The texture that was bound, to be bound again after.</returns>
    private int Bind(Texture2D texture)
    {
        int bound;
        getInteger(TextureBinding2D, &bound);
        bindTexture(Texture2DTarget, NameOf(texture));
        return bound;
    }

    private static int NameOf(Texture2D texture) => (int)TextureName!.GetValue(texture)!;

    private void Specify(Texture2D texture, int level, int width, int height, uint* data)
    {
        var bound = Bind(texture);
        texImage2D(Texture2DTarget, level, Rgba, width, height, 0, Bgra, UnsignedByte, data);
        bindTexture(Texture2DTarget, bound);
    }
}

/// <summary>A picture sent to the card a band of rows at a time (<see cref="BgraUpload.MakeInBands"/>).</summary>
/// <param name="IsSent">Whether its rows go to a texture of its own, or are only read, as for its halves alone.</param>
/// <param name="HalvesLevels">
/// How many levels of its halves go to a texture of their own, made from its bands; 0 for none. The picture is then at
/// least 2 to the power of that many rows high.
/// </param>
/// <param name="ReadRows">
/// Fills a band with the picture's next rows, blue in the lowest byte, as many as it holds whole; on a thread of the pool, one
/// band after another.
/// </param>
internal sealed record Banded(int Width, int Height, bool IsSent, int HalvesLevels, Action<Span<uint>> ReadRows);
