/*
 * Image.Draw makes a brush and calls either Slice or Sector on it. Slice cuts the sprite into a
 * three by three grid and hands each cell with its target to Stretch, which trims, clips and adds
 * a quad. Sector adds a fan of triangles instead. Both take texture coordinates from shares, 0 to
 * 1, of the sprite's quad.
 */
namespace Skidfray.Engine.Ui;

/// <summary>
/// Turns an <see cref="Image"/> into triangles. Nothing is drawn outside the window or the sprite's trimmed quad.
/// </summary>
internal readonly struct SpriteBrush(DrawList list, Sprite sprite, Matrix3x2 matrix, Color tint, Blend blend, Rect window)
{
    public void Slice(Rect area, float scale)
    {
        var (frame, (left, top, right, bottom)) = (sprite.Frame, sprite.Slice);
        // Borders shrink where the area cannot hold both: 10 and 10 in a width of 12 give 0.6, so
        // each takes 6 and the middle column vanishes. Without borders the division yields
        // infinity and the scale wins.
        var across = MathF.Min(scale, area.Width / (left + right));
        var up = MathF.Min(scale, area.Height / (top + bottom));
        ReadOnlySpan<float> fromX = [frame.X, frame.X + left, frame.Right - right, frame.Right];
        ReadOnlySpan<float> fromY = [frame.Y, frame.Y + bottom, frame.Top - top, frame.Top];
        ReadOnlySpan<float> toX = [area.X, area.X + (left * across), area.Right - (right * across), area.Right];
        ReadOnlySpan<float> toY = [area.Y, area.Y + (bottom * up), area.Top - (top * up), area.Top];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Stretch(Cell(fromX, fromY, column, row), Cell(toX, toY, column, row));
            }
        }
    }

    /// <summary>Draws the part swept from twelve o'clock by a share of a full turn, clockwise if it is negative.</summary>
    public void Sector(Rect area, float turn)
    {
        var quad = Map(sprite.Quad, sprite.Frame, area);
        var sweep = MathF.Abs(turn) * 360;
        var side = turn < 0 ? 1 : -1;
        var centre = CornerAt(new Vector2(0.5f), quad);

        // Steps of an eighth land on every corner of the quad, so the fan follows its edge exactly.
        for (var from = 0f; from < sweep; from += 45)
        {
            var first = CornerAt(EdgeShare(from, side), quad);
            // The last step stops at the sweep: a fill of 0.3 is 108 degrees, drawn as 0 to 45, 45
            // to 90 and 90 to 108.
            var second = CornerAt(EdgeShare(MathF.Min(from + 45, sweep), side), quad);
            list.AddTriangles(sprite.Texture, [centre, first, second], [0, 1, 2], matrix);
        }
    }

    private static Vector2 EdgeShare(float degrees, int side)
    {
        var direction = Angles.Direction(90 - (degrees * side));
        // Dividing by the longer axis moves the point from a circle out to the square's edge: 45
        // degrees clockwise gives (0.5, 0.5), hence the corner (1, 1).
        return new Vector2(0.5f) + (direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y))));
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));

    private static Rect Map(Rect part, Rect from, Rect to) => Rect.Between(
        to.Min + ((part.Min - from.Min) / from.Size * to.Size),
        to.Min + ((part.Max - from.Min) / from.Size * to.Size));

    private static bool IsEmpty(Rect rect) => rect.Width <= 0 || rect.Height <= 0;

    private Vertex CornerAt(Vector2 share, Rect quad) =>
        new(quad.Min + (share * quad.Size), sprite.Uv.At(share), tint.Pack(blend));

    private void Stretch(Rect source, Rect target)
    {
        var painted = source.Intersect(sprite.Quad);
        var shown = IsEmpty(painted) ? default : Map(painted, source, target).Intersect(window);
        if (IsEmpty(shown))
        {
            return;
        }

        // The window clipped in target space, so the visible part is mapped back to the source;
        // the texture is then cut by the same share, not squeezed.
        var shares = Map(Map(shown, target, source), sprite.Quad, new Rect(0, 0, 1, 1));
        var (low, high) = (sprite.Uv.At(shares.Min), sprite.Uv.At(shares.Max));
        list.AddQuad(sprite.Texture, shown, new UvRect(low.X, high.Y, high.X, low.Y), matrix, tint, blend);
    }
}
