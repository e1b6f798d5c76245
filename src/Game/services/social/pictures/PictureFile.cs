/*
 * Decodes PNG bytes into a texture in three steps: Chunks gathers the header and the compressed
 * data, Inflate unpacks exactly the bytes that the header calls for, and Unfilter restores the
 * rows and converts their pixels. The sizes are checked before Inflate and Unfilter allocate
 * anything from them. Each step reports unusable input as null or by an exception, and Decode
 * turns both into null.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Skidfray.Services.Social.Pictures;

/// <summary>
/// Reads a downloaded PNG picture. What comes from the network may be anything, so a file that is not a plain 8-bit PNG, or that
/// is larger than asked, gives null instead of a picture.
/// </summary>
public static class PictureFile
{
    private const int SignatureLength = 8;
    private const int RgbType = 2;
    private const int RgbaType = 6;
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <param name="largestSide">The widest and the tallest picture that is taken, in pixels.</param>
    public static Texture? Decode(ReadOnlySpan<byte> file, int largestSide)
    {
        // Damaged compressed data surfaces as InvalidDataException and a bad slice as an
        // ArgumentException, so both end as null here; exceptions of other kinds still reach the
        // caller.
        try
        {
            return Read(file, largestSide);
        }
        catch (Exception failure) when (failure is InvalidDataException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    private static Texture? Read(ReadOnlySpan<byte> file, int largestSide)
    {
        if (file.Length < SignatureLength || !file[..SignatureLength].SequenceEqual(Signature))
        {
            return null;
        }

        var (header, packed) = Chunks(file[SignatureLength..]);
        if (header is not { } found || found.Width <= 0 || found.Height <= 0
            || found.Width > largestSide || found.Height > largestSide)
        {
            return null;
        }

        // Each row is stored as one filter byte and then its pixels, so a 2 by 2 RGBA picture
        // needs 2 * (1 + 8) = 18 bytes.
        var rows = Inflate(packed, found.Height * (1 + (found.Width * found.Channels)));
        return rows is null ? null : Unfilter(rows, found);
    }

    private static (Header? Header, byte[] Packed) Chunks(ReadOnlySpan<byte> chunks)
    {
        Header? header = null;
        using var packed = new MemoryStream();
        while (chunks.Length >= 12)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(chunks);
            // A chunk has 12 bytes around its data: length, kind and checksum. Subtracting them
            // from what is left, instead of adding them to the length, cannot overflow for a huge
            // length.
            if (length < 0 || length > chunks.Length - 12)
            {
                break;
            }

            var kind = System.Text.Encoding.ASCII.GetString(chunks.Slice(4, 4));
            var data = chunks.Slice(8, length);
            if (kind == "IHDR")
            {
                header = Header.Read(data);
            }
            else if (kind == "IDAT")
            {
                // The compressed stream may be split over several IDAT chunks at any byte, so they
                // are joined before unpacking.
                packed.Write(data);
            }
            else if (kind == "IEND")
            {
                break;
            }

            chunks = chunks[(12 + length)..];
        }

        return (header, packed.ToArray());
    }

    private static byte[]? Inflate(byte[] packed, int expected)
    {
        using var inflater = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        var rows = new byte[expected];
        var filled = 0;
        // A read may return fewer bytes than asked, hence the loop. It stops at the expected
        // count, however much more the data would unpack to; too little data gives null.
        while (filled < expected && inflater.Read(rows, filled, expected - filled) is var read and > 0)
        {
            filled += read;
        }

        return filled == expected ? rows : null;
    }

    private static Texture? Unfilter(byte[] rows, Header header)
    {
        var (width, channels) = (header.Width, header.Channels);
        var stride = width * channels;
        // Filters refer to the row above, which counts as zeros for the first row. The two buffers
        // swap after each row, and the older one is then overwritten.
        var previous = new byte[stride];
        var current = new byte[stride];
        var picture = new Texture(width, header.Height);
        for (var y = 0; y < header.Height; y++)
        {
            var start = y * (stride + 1);
            var filter = rows[start];
            rows.AsSpan(start + 1, stride).CopyTo(current);
            if (!RowFilter.Undo(filter, current, previous, channels))
            {
                return null;
            }

            for (var x = 0; x < width; x++)
            {
                var alpha = channels == 4 ? current[(x * 4) + 3] : 255;
                var pixel = x * channels;
                picture.Pixels![(y * width) + x] = Premultiplied(current[pixel], current[pixel + 1], current[pixel + 2], alpha);
            }

            (previous, current) = (current, previous);
        }

        picture.Apply();
        return picture;
    }

    /// <summary>
    /// Packs red into the lowest byte and alpha into the highest, with the colours scaled by alpha
    /// and rounded down: red 200 at alpha 128 becomes 100.
    /// </summary>
    private static uint Premultiplied(int red, int green, int blue, int alpha) =>
        (uint)((red * alpha / 255) | ((green * alpha / 255) << 8) | ((blue * alpha / 255) << 16) | (alpha << 24));

    private readonly record struct Header(int Width, int Height, int Channels)
    {
        private const int Length = 13;

        public static Header? Read(ReadOnlySpan<byte> data)
        {
            if (data.Length != Length)
            {
                return null;
            }

            var (depth, type, interlaced) = (data[8], data[9], data[12]);
            // Zero channels marks a colour type that is refused, such as a palette. Interlaced
            // files are refused too, because Unfilter reads the rows once from top to bottom.
            var channels = type switch { RgbType => 3, RgbaType => 4, _ => 0 };
            return depth == 8 && channels > 0 && interlaced == 0
                ? new Header(BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]), channels)
                : null;
        }
    }
}
