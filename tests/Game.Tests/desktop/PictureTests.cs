using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using Skidfray.Desktop.Rendering;
using StbImageSharp;

namespace Skidfray.Tests.Desktop;

public sealed class PictureTests
{
    private static readonly string ArtFolder = Path.Combine(AppContext.BaseDirectory, "content", "art");

    [Fact]
    public void EveryPictureOfTheContentReadsAsAFullDecoderReadsIt()
    {
        var files = Directory.GetFiles(ArtFolder, "*.png", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var png = File.ReadAllBytes(file);
            var (expected, read) = (Reference(png), Picture.Decode(png));
            Assert.Equal((expected.Width, expected.Height), Picture.SizeOf(png));
            Assert.True(expected.Pixels.AsSpan().SequenceEqual(read.Pixels), file);
        }
    }

    /// <summary>Any bytes are a valid filtered row, so random rows under every filter check each way of undoing one.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 10)]
    [InlineData(64, 20)]
    [InlineData(300, 3)]
    public void RowsOfEveryFilterReadAsAFullDecoderReadsThem(int width, int height)
    {
        var random = new Random(width * height);
        var rows = new byte[height * (1 + (width * 4))];
        random.NextBytes(rows);
        for (var y = 0; y < height; y++)
        {
            rows[y * (1 + (width * 4))] = (byte)(y % 5);
        }

        var png = Png(width, height, rows, colourType: 6);
        var expected = Reference(png).Pixels;
        Assert.Equal(expected, Picture.Decode(png).Pixels);

        // Sent to the card a few rows at a time, the first row of each band is undone from the last of the band before.
        using var bands = Picture.Rows.Open(png)!;
        var banded = new uint[width * height];
        for (var top = 0; top < height; top += 3)
        {
            bands.Read(banded.AsSpan(top * width, Math.Min(3, height - top) * width));
        }

        Assert.Equal(expected, banded);
    }

    [Fact]
    public void APictureOfAnotherKindIsStillRead()
    {
        var rows = new byte[2 * (1 + (2 * 3))];
        new Random(1).NextBytes(rows);
        (rows[0], rows[7]) = (0, 2);
        var png = Png(2, 2, rows, colourType: 2);
        Assert.Equal(Reference(png).Pixels, Picture.Decode(png).Pixels);
    }

    // Rows that end too soon, or a file cut off inside its rows' chunks, fail rather than read what lies past them.
    [Fact]
    public void APictureCutShortFailsToRead()
    {
        var png = Png(4, 4, new byte[3 * (1 + 16)], colourType: 6);
        Assert.Throws<InvalidDataException>(() => Picture.Decode(png));
        Assert.Throws<InvalidDataException>(() => Picture.Decode(Png(4, 4, new byte[4 * (1 + 16)], colourType: 6)[..^20]));
    }

    // A copy's levels go to the card as one texture, each half the one before down to a single pixel: a level too many or
    // one that skips a size leaves the texture incomplete, and the card then draws it in no colour of its own.
    [Theory]
    [InlineData(8, 8, 3, "8x8 4x4 2x2")]
    [InlineData(8, 2, 9, "8x2 4x1 2x1 1x1")]
    [InlineData(5, 3, 9, "5x3 2x1 1x1")]
    [InlineData(1, 1, 3, "1x1")]
    public void APicturesHalvesStopAtASinglePixelOrAtTheLevelsAskedFor(int width, int height, int mostLevels, string sizes)
    {
        var levels = new Picture(width, height, new uint[width * height]).Mipmaps(mostLevels);
        Assert.Equal(sizes, string.Join(' ', levels.Select(level => $"{level.Width}x{level.Height}")));
        Assert.All(levels, level => Assert.Equal(level.Width * level.Height, level.Pixels.Length));
    }

    // A picture's halves made from its bands, as it is sent to the card, must be those made from it whole, level by level: a
    // pair of rows split between bands, or an odd last row or column, would shift a level.
    [Theory]
    [InlineData(6, 8, 4)]
    [InlineData(7, 9, 4)]
    [InlineData(1, 5, 4)]
    [InlineData(9, 4, 4)]
    [InlineData(5, 11, 12)]
    [InlineData(13, 23, 8)]
    public void HalvesMadeBandByBandAreThoseOfThePictureWhole(int width, int height, int bandRows)
    {
        var pixels = new uint[width * height];
        new Random(width + height).NextBytes(MemoryMarshal.AsBytes(pixels.AsSpan()));
        var expected = new Picture(width, height, pixels).Mipmaps(3)[1..];
        var made = expected.Select(level => new List<uint>()).ToArray();
        var into = new uint[pixels.Length];
        for (var top = 0; top < height; top += bandRows)
        {
            var rows = Math.Min(bandRows, height - top);
            var taken = Picture.HalveBand(pixels.AsSpan(top * width, rows * width), width, expected.Count, into);
            var at = 0;
            foreach (var (level, picture) in expected.Index())
            {
                var length = (rows >> (level + 1)) * picture.Width;
                made[level].AddRange(into.AsSpan(at, length));
                at += length;
            }

            Assert.Equal(at, taken);
        }

        Assert.All(expected.Index(), level => Assert.Equal(level.Item.Pixels, made[level.Index]));
    }

    private static Picture Reference(byte[] png)
    {
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        return new Picture(image.Width, image.Height, MemoryMarshal.Cast<byte, uint>(image.Data).ToArray());
    }

    /// <summary>A PNG of 8-bit samples, its rows already filtered, in two IDAT chunks; readers skip the checksums.</summary>
    private static byte[] Png(int width, int height, byte[] rows, byte colourType)
    {
        using var compressed = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            zlib.Write(rows);
        }

        var data = compressed.ToArray();
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, colourType);

        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        void Chunk(string type, ReadOnlySpan<byte> body)
        {
            Span<byte> length = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
            file.Write(length);
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            file.Write(body);
            file.Write([0, 0, 0, 0]);
        }

        Chunk("IHDR", header);
        Chunk("IDAT", data.AsSpan(0, data.Length / 2));
        Chunk("IDAT", data.AsSpan(data.Length / 2));
        Chunk("IEND", []);
        return file.ToArray();
    }
}
