using System.Runtime.InteropServices;
using StbImageSharp;

namespace Skidfray.Desktop.Rendering;

/// <summary>Premultiplied pixels, in rows from the top, with red in the lowest byte.</summary>
internal sealed record Picture(int Width, int Height, uint[] Pixels)
{
    public static Picture Load(IFileStore files, string path)
    {
        var png = files.Read(path) ?? throw new FileNotFoundException($"The picture {path} is missing.");
        var image = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
        return new Picture(image.Width, image.Height, MemoryMarshal.Cast<byte, uint>(image.Data).ToArray());
    }

    /// <summary>This picture and its halves, down to a single pixel.</summary>
    public List<Picture> Mipmaps()
    {
        List<Picture> levels = [this];
        while (levels[^1].Pixels.Length > 1)
        {
            levels.Add(levels[^1].Halved());
        }

        return levels;
    }

    private Picture Halved()
    {
        var (width, height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        var (right, down) = (Width > 1 ? 1 : 0, Height > 1 ? Width : 0);
        var (from, to) = (Pixels, new uint[width * height]);
        for (var y = 0; y < height; y++)
        {
            for (int x = 0, at = 2 * y * down; x < width; x++, at += 2)
            {
                to[(y * width) + x] = Mean(Mean(from[at], from[at + right]), Mean(from[at + down], from[at + down + right]));
            }
        }

        return new Picture(width, height, to);
    }

    /// <summary>Puts blue in the lowest byte and red in the third, in place.</summary>
    public void SwapRedAndBlue()
    {
        foreach (ref var pixel in Pixels.AsSpan())
        {
            pixel = (pixel & 0xFF00FF00) | ((pixel >> 16) & 0xFF) | ((pixel & 0xFF) << 16);
        }
    }

    /// <summary>Averages all four channels at once; the mask stops a bit from slipping into the channel below.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);
}
