/*
 * Encodes a texture as an 8-bit RGBA PNG in memory. Encode writes the signature and then the
 * header, pixel and end chunks in that order; Rows turns the premultiplied pixels back into plain
 * colours and compresses them, and Chunk frames each part with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Skidfray.Services.Social.Pictures;

/// <summary>Writes a picture made by the game as a PNG file, for looking at it outside the game.</summary>
public static class PngWriter
{
    /// <summary>
    /// Holds the checksum step for each byte value, so that Chunk needs one lookup per byte instead
    /// of eight shifts.
    /// </summary>
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(static n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++)
        {
            c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }

        return c;
    })];

    public static byte[] Encode(Texture picture)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);
        (header[8], header[9]) = (8, 6);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Rows(picture));
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static byte[] Rows(Texture picture)
    {
        using var packed = new MemoryStream();
        // Disposing the deflater writes out the end of the compressed stream, so this block must
        // close before the bytes are taken.
        using (var deflater = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // The first byte stays 0, which marks the row as unfiltered.
            var row = new byte[1 + (picture.Width * 4)];
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    var pixel = picture.Pixels![(y * picture.Width) + x];
                    var alpha = (int)(pixel >> 24);
                    for (var channel = 0; channel < 3; channel++)
                    {
                        var value = (int)((pixel >> (8 * channel)) & 0xFF);
                        // Reverses the scaling by alpha, with rounding loss: 100 at alpha 128
                        // gives 199. Alpha 0 would divide by zero, and a colour above its alpha
                        // would exceed a byte.
                        row[1 + (x * 4) + channel] = (byte)(alpha == 0 ? 0 : Math.Min(255, value * 255 / alpha));
                    }

                    row[1 + (x * 4) + 3] = (byte)alpha;
                }

                deflater.Write(row);
            }
        }

        return packed.ToArray();
    }

    private static void Chunk(Stream file, string kind, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        // The checksum covers the kind and the data but not the length.
        var named = Encoding.ASCII.GetBytes(kind).Concat(data).ToArray();
        file.Write(named);
        var crc = 0xFFFFFFFFu;
        foreach (var b in named)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        BinaryPrimitives.WriteUInt32BigEndian(number, crc ^ 0xFFFFFFFF);
        file.Write(number);
    }
}
