namespace Skidfray.Desktop.Text;

/// <summary>
/// Where glyphs lie on one page. Each goes where its foot lies highest on the outline of those placed before it, leftmost
/// of equals: glyphs of many sizes come in the order that texts first show them, and rows as tall as the tallest glyph of
/// each would leave much of a page blank beneath the shorter ones.
/// </summary>
internal sealed class Skyline(int width, int height)
{
    /// <summary>Where the outline steps: from each X on, to the next step or the page's edge, it lies this far down.</summary>
    private readonly List<Xna.Point> steps = [Xna.Point.Zero];

    /// <summary>Takes the place of a glyph of this size.</summary>
    /// <returns>Null if it no longer fits on the page.</returns>
    public Xna.Rectangle? Reserve(int glyphWidth, int glyphHeight)
    {
        var area = Place(glyphWidth, glyphHeight);
        if (area is { } found)
        {
            Lower(found);
        }

        return area;
    }

    private Xna.Rectangle? Place(int glyphWidth, int glyphHeight)
    {
        Xna.Rectangle? best = null;
        for (var at = 0; at < steps.Count && steps[at].X + glyphWidth <= width; at++)
        {
            var top = 0;
            for (var under = at; under < steps.Count && steps[under].X < steps[at].X + glyphWidth; under++)
            {
                top = Math.Max(top, steps[under].Y);
            }

            if (top + glyphHeight <= height && (best is null || top + glyphHeight < best.Value.Bottom))
            {
                best = new Xna.Rectangle(steps[at].X, top, glyphWidth, glyphHeight);
            }
        }

        return best;
    }

    /// <summary>Lowers the outline to the foot of a glyph just placed, across its width.</summary>
    private void Lower(Xna.Rectangle area)
    {
        var first = steps.FindLastIndex(step => step.X <= area.Left);
        var after = steps.FindIndex(step => step.X >= area.Right);
        var end = after < 0 ? steps.Count : after;

        // The last step beneath the glyph may go on beyond its right edge, at its own depth.
        var beyond = steps[end - 1].Y;
        steps.RemoveRange(first, end - first);
        var at = first;
        if (at > 0 && steps[at - 1].Y == area.Bottom)
        {
            at--;
        }
        else
        {
            steps.Insert(at, new Xna.Point(area.Left, area.Bottom));
        }

        var next = at + 1;
        if (area.Right < width && (next == steps.Count || steps[next].X > area.Right))
        {
            if (beyond != area.Bottom)
            {
                steps.Insert(next, new Xna.Point(area.Right, beyond));
            }
        }
        else if (next < steps.Count && steps[next].Y == area.Bottom)
        {
            steps.RemoveAt(next);
        }
    }
}
