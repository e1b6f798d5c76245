using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skidfray.ContentBuilder.Art;

/// <summary>Premultiplied RGBA pixels, row by row from the top.</summary>
internal sealed class Pixmap(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Pixels { get; } = new uint[width * height];

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    /// <summary>Paints the part of a picture that lies in an area, stretched to the given size.</summary>
    public static Pixmap Paint(SKPicture picture, SKRect area, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(picture);
        var pixmap = new Pixmap(width, height);
        bitmap.GetPixelSpan().CopyTo(pixmap.Bytes);
        return pixmap;
    }

    /// <summary>The smallest rectangle round everything visible; null if there is nothing.</summary>
    public SKRectI? VisibleBounds()
    {
        SKRectI? bounds = null;
        for (var y = 0; y < height; y++)
        {
            var left = Row(y).IndexOfAnyExcept(0u);
            if (left >= 0)
            {
                var row = new SKRectI(left, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
                bounds = SKRectI.Union(bounds ?? row, row);
            }
        }

        return bounds;
    }

    public Pixmap Crop(SKRectI area)
    {
        var cropped = new Pixmap(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
        {
            Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(cropped.Row(y));
        }

        return cropped;
    }

    /// <summary>Copies a picture in and repeats its edge pixels outwards, so that filtering never reaches a neighbour.</summary>
    public void Stamp(Pixmap picture, int left, int top, int border)
    {
        for (var y = -border; y < picture.Height + border; y++)
        {
            var from = picture.Row(Math.Clamp(y, 0, picture.Height - 1));
            var to = Row(top + y);
            to.Slice(left - border, border).Fill(from[0]);
            from.CopyTo(to[left..]);
            to.Slice(left + picture.Width, border).Fill(from[^1]);
        }
    }

    /// <summary>A PNG that holds the premultiplied values as they are, ready for the graphics card.</summary>
    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Bytes.CopyTo(bitmap.GetPixelSpan());
        using var pixels = bitmap.PeekPixels();

        // Unfiltered rows decode fastest, and flat colours compress well without filters.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 4))!;
        return png.ToArray();
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);
}
