using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Skidfray.Desktop.Rendering;

/// <summary>Premultiplied pixels, in rows from the top, with red in the lowest byte.</summary>
internal sealed record Picture(int Width, int Height, uint[] Pixels)
{
    /// <summary>Where a PNG file gives its width and height, after its signature and the header chunk's length and type.</summary>
    private const int SizeAt = 16;

    /// <summary>The signature, and the header chunk up to the end of its fields.</summary>
    private const int HeaderEnd = 29;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static Picture Load(IFileStore files, string path) => Decode(Read(files, path));

    public static byte[] Read(IFileStore files, string path) =>
        files.Read(path) ?? throw new FileNotFoundException($"The picture {path} is missing.");

    /// <summary>
    /// The content build writes 8-bit RGBA rows, which are inflated straight into the pixels with nothing held beside them;
    /// any other PNG is decoded in full first.
    /// </summary>
    public static Picture Decode(byte[] png)
    {
        using var rows = Rows.Open(png);
        if (rows is null)
        {
            var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
            return new Picture(image.Width, image.Height, MemoryMarshal.Cast<byte, uint>(image.Data).ToArray());
        }

        var pixels = new uint[rows.Width * rows.Height];
        rows.Read(pixels);
        return new Picture(rows.Width, rows.Height, pixels);
    }

    /// <summary>
    /// The rows of a PNG file as the content build writes it, 8-bit RGBA, read from the top a band at a time, so that a large
    /// picture can go to the card without being held whole beside the card's copy.
    /// </summary>
    public sealed class Rows : IDisposable
    {
        private readonly ZLibStream inflating;
        private readonly byte[] above;
        private int read;

        private Rows(byte[] png, int width, int height)
        {
            (Width, Height) = (width, height);
            inflating = new ZLibStream(new ImageData(png), CompressionMode.Decompress);
            above = new byte[width * sizeof(uint)];
        }

        public int Width { get; }

        public int Height { get; }

        /// <summary>Null for a PNG file that is not 8-bit RGBA without interlacing.</summary>
        public static Rows? Open(byte[] png) => IsPlainRgba(png, out var width, out var height) ? new Rows(png, width, height) : null;

        /// <summary>Fills the band with the next rows, as many as it holds whole.</summary>
        public void Read(Span<uint> band)
        {
            var bytes = MemoryMarshal.AsBytes(band);
            var stride = above.Length;
            Span<byte> filter = stackalloc byte[1];
            for (var at = 0; at + stride <= bytes.Length; at += stride, read++)
            {
                var row = bytes.Slice(at, stride);
                if (read >= Height || inflating.ReadAtLeast(filter, 1, throwOnEndOfStream: false) < 1
                    || inflating.ReadAtLeast(row, stride, throwOnEndOfStream: false) < stride)
                {
                    throw new InvalidDataException("The picture ends too soon.");
                }

                Unfilter(filter[0], row, read > 0 ? above : default);
                row.CopyTo(above);
            }
        }

        public void Dispose() => inflating.Dispose();
    }

    /// <summary>The width and height of a PNG file, read from its header alone.</summary>
    public static (int Width, int Height) SizeOf(byte[] png) => png.Length >= HeaderEnd
        ? (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(SizeAt)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(SizeAt + 4)))
        : throw new InvalidDataException("It is not a PNG file.");

    private static bool IsPlainRgba(byte[] png, out int width, out int height)
    {
        (width, height) = png.Length >= HeaderEnd ? SizeOf(png) : (0, 0);
        const byte EightBits = 8, Rgba = 6;
        return png.AsSpan().StartsWith(Signature) && png.AsSpan(12, 4).SequenceEqual("IHDR"u8)
            && width > 0 && height > 0 && (long)width * height <= int.MaxValue / sizeof(uint)
            && png[24] == EightBits && png[25] == Rgba && png[26] == 0 && png[27] == 0 && png[28] == 0;
    }

    /// <summary>
    /// The compressed rows: the IDAT chunks end to end, read where they lie in the file, since a copy of them all would be
    /// garbage as large as the file each time a picture is read. Chunks are checked as the rows reach them, so a flaw past
    /// the last of the rows goes unnoticed, and a flaw fails the reading of the rows rather than their opening.
    /// </summary>
    private sealed class ImageData(byte[] png) : Stream
    {
        /// <summary>Where the next chunk begins.</summary>
        private int next = Signature.Length;
        private int at;
        private int left;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (left == 0 && NextChunk())
            {
            }

            var count = Math.Min(left, buffer.Length);
            png.AsSpan(at, count).CopyTo(buffer);
            (at, left) = (at + count, left - count);
            return count;
        }

        /// <summary>Moves to the next IDAT chunk's data.</summary>
        /// <returns>False at the end of the rows.</returns>
        private bool NextChunk()
        {
            while (next + 8 <= png.Length)
            {
                var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(next));
                var type = png.AsSpan(next + 4, 4);
                if (length < 0 || next + 12L + length > png.Length)
                {
                    throw new InvalidDataException("A chunk of the picture runs past its end.");
                }

                (at, next) = (next + 8, next + 12 + length);
                if (type.SequenceEqual("IDAT"u8))
                {
                    left = length;
                    return true;
                }

                if (type.SequenceEqual("IEND"u8))
                {
                    break;
                }
            }

            next = png.Length;
            return false;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    /// <summary>Undoes a row's filter in place; the row above is already undone, and empty for the first.</summary>
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        const int Left = sizeof(uint);
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = Left; i < row.Length; i++)
                {
                    row[i] += row[i - Left];
                }

                break;
            case 2 when !above.IsEmpty:
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] += above[i];
                }

                break;
            case 2:
                break;
            case 3:
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] += (byte)(((i >= Left ? row[i - Left] : 0) + (above.IsEmpty ? 0 : above[i])) / 2);
                }

                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] += Paeth(i >= Left ? row[i - Left] : (byte)0, above.IsEmpty ? (byte)0 : above[i], i >= Left && !above.IsEmpty ? above[i - Left] : (byte)0);
                }

                break;
            default:
                throw new InvalidDataException($"The picture has a row of an unknown filter {filter}.");
        }
    }

    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }

    /// <summary>This picture and its halves, down to a single pixel or to this many levels, whichever comes first.</summary>
    public List<Picture> Mipmaps(int mostLevels)
    {
        List<Picture> levels = [this];
        while (levels.Count < mostLevels && levels[^1].Pixels.Length > 1)
        {
            levels.Add(levels[^1].Halved());
        }

        return levels;
    }

    private Picture Halved()
    {
        var half = new Picture(Math.Max(1, Width / 2), Math.Max(1, Height / 2), new uint[Math.Max(1, Width / 2) * Math.Max(1, Height / 2)]);
        Halve(Pixels, Width, Height > 1 ? Width : 0, half.Pixels);
        return half;
    }

    /// <summary>
    /// Halves pairs of rows of a picture this wide into as many rows of its half as the span holds, each pixel the mean of
    /// four. A picture one pixel high pairs its row with itself, with no step down.
    /// </summary>
    private static void Halve(ReadOnlySpan<uint> from, int width, int down, Span<uint> to)
    {
        var (half, right) = (Math.Max(1, width / 2), width > 1 ? 1 : 0);
        for (var y = 0; y < to.Length / half; y++)
        {
            for (int x = 0, at = 2 * y * down; x < half; x++, at += 2)
            {
                to[(y * half) + x] = Mean(Mean(from[at], from[at + right]), Mean(from[at + down], from[at + down + right]));
            }
        }
    }

    /// <summary>
    /// Halves a band of a picture's rows into as many levels of its halves, each level's rows after those of the level before
    /// in <paramref name="into"/>, so that the halves go to the card with the band and the picture is never held whole. They
    /// are those that <see cref="Mipmaps"/> makes of the whole picture when the picture is at least 2 to the power of the
    /// levels high, the band begins on a row that is a multiple of that, and every band but the last holds a multiple of it.
    /// </summary>
    /// <returns>How many pixels of <paramref name="into"/> the halves take.</returns>
    public static int HalveBand(ReadOnlySpan<uint> band, int width, int levels, Span<uint> into)
    {
        var made = 0;
        for (var level = 0; level < levels; level++)
        {
            var half = Math.Max(1, width / 2);
            var to = into.Slice(made, band.Length / width / 2 * half);
            Halve(band, width, width, to);
            band = to;
            (width, made) = (half, made + to.Length);
        }

        return made;
    }

    /// <summary>Puts blue in the lowest byte and red in the third, in place.</summary>
    public void SwapRedAndBlue() => SwapRedAndBlue(Pixels);

    /// <summary>Puts blue in the lowest byte and red in the third, in place.</summary>
    public static void SwapRedAndBlue(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            pixel = (pixel & 0xFF00FF00) | ((pixel >> 16) & 0xFF) | ((pixel & 0xFF) << 16);
        }
    }

    /// <summary>Averages all four channels at once; the mask stops a bit from slipping into the channel below.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
}
