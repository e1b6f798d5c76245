/*
 * Builds a band from one quad per segment, already in world space, hence the identity matrix. Draw
 * takes both ends of each segment from EdgesAt, which gives a shared point the same edges in both
 * segments, so bends show no gaps. Fewer than two points draw nothing.
 */
using System.Runtime.InteropServices;

namespace Skidfray.Engine.Drawing;

/// <summary>Draws a band through world points, its width and colour running from those at its start to those at its end.</summary>
public class LineView : Drawable
{
    public List<Vector2> Points { get; } = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Rect Bounds => Rect.Enclosing(CollectionsMarshal.AsSpan(Points)).Grown(MathF.Max(StartWidth, EndWidth));

    protected internal override void Draw(DrawList list, Color tint)
    {
        var sprite = Sprite.White;
        for (var i = 1; i < Points.Count; i++)
        {
            var (fromLeft, fromRight) = EdgesAt(i - 1, sprite, tint);
            var (toLeft, toRight) = EdgesAt(i, sprite, tint);
            list.AddTriangles(sprite.Texture, [fromLeft, fromRight, toRight, toLeft], [0, 1, 2, 0, 2, 3], Matrix3x2.Identity);
        }
    }

    private (Vertex Left, Vertex Right) EdgesAt(int index, Sprite sprite, Color tint)
    {
        // Shares go by index, not distance. Draw calls this with two points or more, so the
        // divisor is at least 1.
        var share = index / (Points.Count - 1f);
        // An inner point takes its direction from both neighbours: (0,0), (1,0), (1,1) gives (1,1)
        // in the middle. Ends use their one segment.
        var along = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var across = along.Normalized().Perpendicular() * Maths.Lerp(StartWidth, EndWidth, share) / 2;
        var color = (Color.Lerp(StartColor, EndColor, share) * tint).Pack(Blend);
        return (
            new Vertex(Points[index] + across, sprite.Uv.At(new Vector2(share, 1)), color),
            new Vertex(Points[index] - across, sprite.Uv.At(new Vector2(share, 0)), color));
    }
}
