/*
 * Paints one sprite in two phases: it settles the frame, then draws that frame at the sprite's
 * scale and cuts away the empty margin. A sprite without a frame is first measured by DrawnBounds,
 * which draws it on a wide search area. Open supplies the picture for both phases, moved so that
 * its view starts at 0,0. Results go out in SVG pixels relative to the frame, while the picture
 * itself is in texels.
 */
using System.Xml.Linq;
using SkiaSharp;
using Skidfray.ContentBuilder.Pipeline;
using Svg.Skia;

namespace Skidfray.ContentBuilder.Art;

/// <summary>Turns a sprite's drawing into trimmed pixels.</summary>
internal sealed class SpritePainter(SpriteSource source)
{
    private const int LongestSide = 4080;
    private const int ProbeSide = 1024;

    /// <summary>Where a sheet's member is looked for when it names no frame.</summary>
    private static readonly SKRect SearchArea = new(-8192, -8192, 8192, 8192);

    /// <summary>
    /// Slice borders and tiling are measured from the full frame, so such sprites keep their clear
    /// margins.
    /// </summary>
    private bool IsTrimmed => source.Slice is null && source.Tile is null;

    public RasterSprite Paint()
    {
        var frame = source.Frame is [var left, var top, var w, var h] ? SKRect.Create(left, top, w, h) : DrawnBounds();
        var width = (int)MathF.Ceiling(frame.Width * source.Scale);
        var height = (int)MathF.Ceiling(frame.Height * source.Scale);
        if (Math.Max(width, height) > LongestSide)
        {
            throw Error($"would be {width}x{height} pixels, and the limit is {LongestSide}. Lower its data-scale.");
        }

        if (source.Slice is [var l, var t, var r, var b] && (l + r > frame.Width || t + b > frame.Height))
        {
            throw Error("is smaller than the borders of its data-slice.");
        }

        using var svg = Open(frame);
        var whole = Pixmap.Paint(svg.Picture!, SKRect.Create(frame.Size), width, height);
        var kept = KeptArea(whole);
        // Rounding up makes a texel slightly smaller than 1/Scale: a frame 10.5 wide at scale 1.5
        // takes 16 texels of 0.65625 each. Trim must use this size to match the painted picture.
        var (pixelWidth, pixelHeight) = (frame.Width / width, frame.Height / height);
        var entry = new SpriteEntry(
            Size: [frame.Width, frame.Height],
            Trim: [kept.Left * pixelWidth, kept.Top * pixelHeight, kept.Width * pixelWidth, kept.Height * pixelHeight],
            Pivot: source.Pivot is [var x, var y] ? [x - frame.Left, y - frame.Top] : [frame.Width / 2, frame.Height / 2],
            source.Unit,
            source.Slice);
        return new RasterSprite(source.Name, source.File, source.Line, source.Tile, entry) { Picture = whole.Crop(kept), Page = source.Page };
    }

    private SKRectI KeptArea(Pixmap whole)
    {
        var all = SKRectI.Create(whole.Width, whole.Height);
        var visible = whole.VisibleBounds() ?? throw Error("draws nothing inside its frame.");

        // A clear pixel all round keeps the edges of a turned sprite smooth.
        return IsTrimmed ? SKRectI.Intersect(SKRectI.Inflate(visible, 1, 1), all) : all;
    }

    private SKRect DrawnBounds()
    {
        using var svg = Open(SearchArea);

        // Recording into a spatial index yields generous bounds without painting. The first look narrows them if they are huge.
        using var recorder = new SKPictureRecorder();
        // Open has moved the search area's corner to 0,0, so a shape at x = 10 is recorded at
        // 8202. The offset by -8192 below moves it back.
        svg.Picture!.Playback(recorder.BeginRecording(SKRect.Create(SearchArea.Size), useRTree: true));
        using var picture = recorder.EndRecording();
        var bounds = VisiblePart(picture, VisiblePart(picture, picture.CullRect));
        bounds.Offset(SearchArea.Location);
        return IsTrimmed ? SKRect.Inflate(bounds, 1, 1) : bounds;
    }

    /// <summary>
    /// Finds what is visible by painting a reduced probe, exact to one step. A side of 16384 gives
    /// step 17 and 964 probe pixels, where the added one covers the remainder of the division.
    /// Calling it again on the result allows a finer step, which is 1 once both sides are under
    /// 1024.
    /// </summary>
    private SKRect VisiblePart(SKPicture picture, SKRect within)
    {
        var area = SKRectI.Ceiling(within, outwards: true);
        var step = 1 + (Math.Max(area.Width, area.Height) / ProbeSide);
        var (width, height) = ((area.Width / step) + 1, (area.Height / step) + 1);
        var probe = Pixmap.Paint(picture, SKRect.Create(area.Left, area.Top, width * step, height * step), width, height);
        var found = probe.VisibleBounds() ?? throw Error("draws nothing.");
        var corner = new SKPoint(area.Left + (found.Left * step), area.Top + (found.Top * step));
        return SKRect.Create(corner, new SKSize(found.Width * step, found.Height * step));
    }

    /// <summary>The drawing as a picture whose origin is the top left of the given view.</summary>
    private SKSvg Open(SKRect view)
    {
        // The copy matters because a whole file's drawing is the loaded root itself, and Paint may
        // open it twice with different views.
        var drawing = new XElement(source.Drawing);
        // Invariant formatting keeps the decimal point under cultures that write a comma, which
        // would split a number in two here.
        drawing.SetAttributeValue("viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}"));
        drawing.SetAttributeValue("width", view.Width);
        drawing.SetAttributeValue("height", view.Height);
        var svg = new SKSvg();
        return svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting)) is null ? throw Error("cannot be drawn.") : svg;
    }

    private ContentException Error(string problem) => new(source.File, source.Line, $"The sprite \"{source.Name}\" {problem}");
}
