using System.Runtime.CompilerServices;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Which blocks of the window the opaque cells of upright quads drawn later fill, so that what those cells hide can be left
/// out: software drawing pays for every pixel, hidden or not, and the sky behind the mountains and the ground is most of a
/// screen. The ground is a strip of sloped triangles instead, which fills each column of pixels from its surface down to
/// the foot of the window; how far up each column is so filled is kept too, by the ground and by the opaque cells that lie
/// on it, so that what is drawn before them can be cut off above them by its scissor. Coordinates are the window's pixels,
/// down from the top left; a pixel is drawn where its centre lies.
/// </summary>
internal sealed class Occlusion
{
    private const int BlockSide = 16;

    /// <summary>How far a cell's side may lean, in pixels across a cell, for the quad to count as upright.</summary>
    private const float MostLean = 1e-3f;

    /// <summary>
    /// How far, in pixels, a pixel's centre must lie within a side of a triangle to count as drawn by it: the driver moves
    /// corners to its own grid of 1/256 pixel, and the way to the window rounds differently from ours. A side that two
    /// triangles share, corner for corner, needs no such margin, since every pixel along it is drawn by one or the other.
    /// </summary>
    private const float SideMargin = 1 / 128f;

    private bool[] filled = [];
    private int columns;
    private int rows;
    private bool any;

    /// <summary>For each column of pixels, the first of the rows down to the foot of the area that opaque triangles fill.</summary>
    private int[] filledFrom = [];
    private int filledColumns;
    private int foot;
    private int top;
    private int left;
    private bool anyFromFoot;
    private readonly GrowingArray<Polygon> polygons = new();

    /// <summary>Starts afresh, with nothing filled, for a screen drawn into this part of the window.</summary>
    public void Begin(Xna.Rectangle area)
    {
        (columns, rows) = ((Math.Max(0, area.Right) + BlockSide - 1) / BlockSide, (Math.Max(0, area.Bottom) + BlockSide - 1) / BlockSide);
        if (filled.Length < columns * rows)
        {
            filled = new bool[columns * rows];
        }

        Array.Clear(filled, 0, columns * rows);
        any = false;

        (foot, top, left) = (Math.Max(0, area.Bottom), Math.Max(0, area.Top), Math.Max(0, area.Left));
        // Grown only, so that a frame drawn into a narrower part of the window, as a held picture's is, makes nothing anew.
        filledColumns = Math.Max(0, area.Right);
        if (filledFrom.Length < filledColumns)
        {
            filledFrom = new int[filledColumns];
        }

        filledFrom.AsSpan(0, filledColumns).Fill(foot);
        anyFromFoot = false;
    }

    /// <summary>Whether opaque triangles fill the foot of any column, so that <see cref="FilledFrom"/> can be above it.</summary>
    public bool FillsAnyFoot => anyFromFoot;

    /// <summary>Whether what is opaque fills every pixel of the area, so that nothing drawn there before shows.</summary>
    public bool FillsArea => anyFromFoot && left < filledColumns && Max(filledFrom.AsSpan(left, filledColumns - left)) <= top;

    /// <summary>
    /// The first row of the scissor from which opaque triangles fill every row down to the foot of the area, in every column
    /// of the box within the scissor; the scissor's bottom where they do not.
    /// </summary>
    public int FilledFrom(Vector2 min, Vector2 max, Xna.Rectangle scissor)
    {
        var left = Math.Max(Math.Max(0, scissor.Left), (int)MathF.Floor(min.X));
        var right = Math.Min(Math.Min(filledColumns, scissor.Right), (int)MathF.Ceiling(max.X));
        return !anyFromFoot || left >= right
            ? scissor.Bottom
            : Math.Clamp(Max(filledFrom.AsSpan(left, right - left)), scissor.Top, scissor.Bottom);
    }

    /// <summary>
    /// Notes the pixels at the foot of each column that opaque triangles fill within the scissor, for what is drawn before
    /// them. Two triangles in turn that share a side are taken together, as the quad they make where it has no dent: a strip
    /// of ground is a row of such quads, each of which fills its columns from its top to its foot. Triangles whose first
    /// index is -1 are left out.
    /// </summary>
    public void AddOpaque(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, Vector2 scale, Vector2 offset, Xna.Rectangle scissor)
    {
        if (scissor.Bottom < foot || filledColumns == 0)
        {
            return;
        }

        polygons.Clear();
        for (var at = 0; at < triangles.Length; at += 3)
        {
            if (triangles[at] < 0)
            {
                continue;
            }

            var first = triangles.Slice(at, 3);
            if (at + 6 <= triangles.Length && triangles[at + 3] >= 0 && Quad(first, triangles.Slice(at + 3, 3), out var quad)
                && Keep(vertices, quad, scale, offset))
            {
                at += 3;
                continue;
            }

            Keep(vertices, new Corners(first[0], first[1], first[2], -1, 3), scale, offset);
        }

        var kept = polygons.Items.AsSpan(0, polygons.Count);
        for (var at = 0; at < kept.Length; at++)
        {
            Fill(kept, at, scissor);
        }
    }

    /// <summary>Whether whatever is drawn within this box and the scissor lies wholly in filled blocks.</summary>
    public bool Hides(Vector2 min, Vector2 max, Xna.Rectangle scissor)
    {
        var (left, right) = (MathF.Max(min.X, scissor.Left), MathF.Min(max.X, scissor.Right));
        var (top, bottom) = (MathF.Max(min.Y, scissor.Top), MathF.Min(max.Y, scissor.Bottom));
        if (left >= right || top >= bottom)
        {
            return true;
        }

        if (!any)
        {
            return false;
        }

        var (firstColumn, lastColumn) = (Math.Max(0, (int)(left / BlockSide)), Math.Min(columns - 1, (int)(right / BlockSide)));
        var (firstRow, lastRow) = (Math.Max(0, (int)(top / BlockSide)), Math.Min(rows - 1, (int)(bottom / BlockSide)));
        for (var row = firstRow; row <= lastRow; row++)
        {
            if (filled.AsSpan((row * columns) + firstColumn, lastColumn - firstColumn + 1).Contains(false))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Leaves out (marks <see cref="QuadCells.Kind.Empty"/>) the cells of a quad that filled blocks hide, and then fills the
    /// blocks that its opaque cells fill together within the scissor, if the quad is upright. Cells are left out only of a
    /// quad whose sides run exactly along the window's axes: the cells left are joined into rectangles whose corners then
    /// lie exactly on each other's sides, so that no pixel between them is missed or drawn twice.
    /// </summary>
    /// <param name="origin">The quad's corner a.</param>
    /// <param name="across">One cell's side from a towards b.</param>
    /// <param name="down">One cell's side from a towards d.</param>
    /// <param name="kinds">The cells, in rows from a towards d, <paramref name="cellsAcross"/> to a row.</param>
    public void Add(Vector2 origin, Vector2 across, Vector2 down, Span<QuadCells.Kind> kinds, int cellsAcross, Xna.Rectangle scissor)
    {
        var cellsDown = kinds.Length / cellsAcross;
        var alongAxes = (across.Y == 0 && down.X == 0) || (across.X == 0 && down.Y == 0);
        for (var row = 0; row < cellsDown && any && alongAxes; row++)
        {
            for (var column = 0; column < cellsAcross; column++)
            {
                ref var kind = ref kinds[(row * cellsAcross) + column];
                var corner = origin + (across * column) + (down * row);
                var far = corner + across + down;
                var (min, max) = (Vector2.Min(Vector2.Min(corner, far), Vector2.Min(corner + across, corner + down)), Vector2.Max(Vector2.Max(corner, far), Vector2.Max(corner + across, corner + down)));
                if (kind != QuadCells.Kind.Empty && Hides(min, max, scissor))
                {
                    kind = QuadCells.Kind.Empty;
                }
            }
        }

        if (kinds.Contains(QuadCells.Kind.Opaque))
        {
            Fill(origin, across, down, kinds, cellsAcross, scissor);
            if (across.Y == 0 && down.X == 0 && across.X != 0 && down.Y != 0)
            {
                FillColumns(origin, across, down, kinds, cellsAcross, scissor);
            }
        }
    }

    /// <summary>
    /// Lowers each column's <see cref="filledFrom"/> where opaque cells of an upright quad fill the rows just above it: a
    /// backdrop's bands that lie on each other down to the ground cover all that is drawn before them as the ground does.
    /// A pixel whose centre lies within the margin of a side between two columns of cells counts only where both are opaque,
    /// and within the margin of the quad's outer sides not at all.
    /// </summary>
    private void FillColumns(Vector2 origin, Vector2 across, Vector2 down, ReadOnlySpan<QuadCells.Kind> kinds, int cellsAcross, Xna.Rectangle scissor)
    {
        var (firstColumn, endColumn) = (Math.Max(0, scissor.Left), Math.Min(filledColumns, scissor.Right));
        Span<(int First, int Last)> runs = stackalloc (int, int)[(kinds.Length / cellsAcross) + 1];
        for (var cell = 0; cell < cellsAcross; cell++)
        {
            // The columns whose centres lie within this column of cells, clear of its sides.
            var (one, other) = (origin.X + (across.X * cell), origin.X + (across.X * (cell + 1)));
            var count = Runs(origin.Y, down.Y, kinds, cellsAcross, cell, cell, scissor, runs);
            var (firstInside, lastInside) = CentresClearInside(one, other);
            Lower(runs[..count], Math.Max(firstColumn, firstInside), Math.Min(endColumn, lastInside + 1));

            // The column whose centre lies on the side it shares with the next, give or take the margin.
            var shared = (int)MathF.Round(other - 0.5f);
            if (cell + 1 < cellsAcross && MathF.Abs(shared + 0.5f - other) < SideMargin && shared >= firstColumn && shared < endColumn)
            {
                count = Runs(origin.Y, down.Y, kinds, cellsAcross, cell, cell + 1, scissor, runs);
                Lower(runs[..count], shared, shared + 1);
            }
        }
    }

    /// <summary>The first and last pixel whose centres lie between these two edges, clear of both by the margin.</summary>
    private static (int First, int Last) CentresClearInside(float one, float other) =>
        ((int)MathF.Ceiling(MathF.Min(one, other) + SideMargin - 0.5f), (int)MathF.Floor(MathF.Max(one, other) - SideMargin - 0.5f));

    /// <summary>Lowers the <see cref="filledFrom"/> of these columns where each of these runs of rows, from the foot up, meets it.</summary>
    private void Lower(ReadOnlySpan<(int First, int Last)> runs, int firstColumn, int endColumn)
    {
        foreach (var (firstRow, lastRow) in runs)
        {
            for (var column = firstColumn; column < endColumn; column++)
            {
                if (lastRow + 1 >= filledFrom[column] && firstRow < filledFrom[column])
                {
                    filledFrom[column] = firstRow;
                    anyFromFoot = true;
                }
            }
        }
    }

    /// <summary>
    /// The runs of rows of pixels, from the foot up and within the scissor, whose centres lie in cells that are opaque in every
    /// one of these columns of cells.
    /// </summary>
    private static int Runs(
        float originY, float downY, ReadOnlySpan<QuadCells.Kind> kinds, int cellsAcross, int first, int last, Xna.Rectangle scissor, Span<(int First, int Last)> runs)
    {
        var cellsDown = kinds.Length / cellsAcross;
        var (nearest, step) = downY > 0 ? (cellsDown - 1, -1) : (0, 1);
        var count = 0;
        for (var row = nearest; row >= 0 && row < cellsDown;)
        {
            var end = row;
            while (end >= 0 && end < cellsDown && kinds.Slice((end * cellsAcross) + first, last - first + 1).IndexOfAnyExcept(QuadCells.Kind.Opaque) < 0)
            {
                end += step;
            }

            if (end != row)
            {
                var (lowest, highest) = (Math.Min(row, end - step), Math.Max(row, end - step));
                var (from, to) = (originY + (downY * lowest), originY + (downY * (highest + 1)));
                var (firstInside, lastInside) = CentresClearInside(from, to);
                var (firstRow, lastRow) = (Math.Max(scissor.Top, firstInside), Math.Min(scissor.Bottom - 1, lastInside));
                if (firstRow <= lastRow)
                {
                    runs[count++] = (firstRow, lastRow);
                }
            }

            row = end == row ? row + step : end;
        }

        return count;
    }

    private void Fill(Vector2 origin, Vector2 across, Vector2 down, ReadOnlySpan<QuadCells.Kind> kinds, int cellsAcross, Xna.Rectangle scissor)
    {
        // Which way the cells' columns run on the window: along its x axis or along its y.
        bool columnsAlongX;
        if (MathF.Abs(across.Y) <= MostLean && MathF.Abs(down.X) <= MostLean && across.X != 0 && down.Y != 0)
        {
            columnsAlongX = true;
        }
        else if (MathF.Abs(across.X) <= MostLean && MathF.Abs(down.Y) <= MostLean && across.Y != 0 && down.X != 0)
        {
            columnsAlongX = false;
        }
        else
        {
            return;
        }

        var cellsDown = kinds.Length / cellsAcross;
        var far = origin + (across * cellsAcross) + (down * cellsDown);
        var (min, max) = (Vector2.Min(origin, far), Vector2.Max(origin, far));
        var (firstColumn, endColumn) = (BlockAtOrAfter(MathF.Max(min.X, scissor.Left)), BlockAtOrBefore(MathF.Min(max.X, scissor.Right), columns));
        var (firstRow, endRow) = (BlockAtOrAfter(MathF.Max(min.Y, scissor.Top)), BlockAtOrBefore(MathF.Min(max.Y, scissor.Bottom), rows));
        if (firstColumn >= endColumn || firstRow >= endRow)
        {
            return;
        }

        // The cells that a column of blocks touches do not change from row to row, nor those of a row from column to column.
        Span<(int First, int Last)> ofColumns = stackalloc (int, int)[endColumn - firstColumn];
        Span<(int First, int Last)> ofRows = stackalloc (int, int)[endRow - firstRow];
        for (var blockColumn = firstColumn; blockColumn < endColumn; blockColumn++)
        {
            var (left, right) = (blockColumn * BlockSide, (blockColumn + 1) * BlockSide);
            ofColumns[blockColumn - firstColumn] = columnsAlongX
                ? Cells(left, right, origin.X, across.X, cellsAcross)
                : Cells(left, right, origin.X, down.X, cellsDown);
        }

        for (var blockRow = firstRow; blockRow < endRow; blockRow++)
        {
            var (top, bottom) = (blockRow * BlockSide, (blockRow + 1) * BlockSide);
            ofRows[blockRow - firstRow] = columnsAlongX
                ? Cells(top, bottom, origin.Y, down.Y, cellsDown)
                : Cells(top, bottom, origin.Y, across.Y, cellsAcross);
        }

        // A cell spans several blocks, so most blocks touch the same cells as the block before them: each row of blocks is
        // weighed a run of such blocks at a time, the same runs in every row.
        Span<int> runEnds = stackalloc int[endColumn - firstColumn];
        var runs = 0;
        for (var blockColumn = firstColumn + 1; blockColumn <= endColumn; blockColumn++)
        {
            if (blockColumn == endColumn || ofColumns[blockColumn - firstColumn] != ofColumns[blockColumn - 1 - firstColumn])
            {
                runEnds[runs++] = blockColumn;
            }
        }

        var (lastCells, lastLines, opaque) = ((-1, -1), (-1, -1), false);
        for (var blockRow = firstRow; blockRow < endRow; blockRow++)
        {
            var ofRow = ofRows[blockRow - firstRow];
            var runStart = firstColumn;
            foreach (var runEnd in runEnds[..runs])
            {
                var ofColumn = ofColumns[runStart - firstColumn];
                var (cells, lines) = columnsAlongX ? (ofColumn, ofRow) : (ofRow, ofColumn);
                if (cells.First >= 0 && lines.First >= 0)
                {
                    if (cells != lastCells || lines != lastLines)
                    {
                        (lastCells, lastLines, opaque) = (cells, lines, true);
                        for (var line = lines.First; line <= lines.Last && opaque; line++)
                        {
                            opaque = kinds.Slice((line * cellsAcross) + cells.First, cells.Last - cells.First + 1).IndexOfAnyExcept(QuadCells.Kind.Opaque) < 0;
                        }
                    }

                    if (opaque)
                    {
                        filled.AsSpan((blockRow * columns) + runStart, runEnd - runStart).Fill(true);
                        any = true;
                    }
                }

                runStart = runEnd;
            }
        }
    }

    /// <summary>The cells along one side that the span from one pixel edge to another touches; -1 where it leaves the quad.</summary>
    private static (int First, int Last) Cells(int from, int to, float origin, float step, int count)
    {
        var (start, end) = ((from - origin) / step, (to - origin) / step);
        (start, end) = (MathF.Min(start, end), MathF.Max(start, end));
        var (first, last) = ((int)MathF.Floor(start), (int)MathF.Ceiling(end) - 1);
        return first < 0 || last >= count || start < 0 ? (-1, -1) : (first, Math.Max(first, last));
    }

    /// <summary>The quad that two triangles sharing a side make, corner after corner round it.</summary>
    private static bool Quad(ReadOnlySpan<int> one, ReadOnlySpan<int> other, out Corners quad)
    {
        quad = default;
        for (var apart = 0; apart < 3; apart++)
        {
            // The corner of the first triangle that the other lacks, then the first's two others in its turn.
            var (own, next, last) = (one[apart], one[(apart + 1) % 3], one[(apart + 2) % 3]);
            if (other.Contains(own) || !other.Contains(next) || !other.Contains(last) || next == last)
            {
                continue;
            }

            var far = other[0] != next && other[0] != last ? other[0] : other[1] != next && other[1] != last ? other[1] : other[2];
            quad = new Corners(own, next, far, last, 4);
            return true;
        }

        return false;
    }

    /// <summary>Keeps the polygon with these corners on the window, unless it has a dent; one of no size is kept as nothing.</summary>
    private bool Keep(ReadOnlySpan<Vertex> vertices, in Corners corners, Vector2 scale, Vector2 offset)
    {
        var polygon = new Polygon { Count = corners.Count };
        for (var at = 0; at < corners.Count; at++)
        {
            polygon.Corners[at] = (vertices[corners[at]].Position * scale) + offset;
        }

        // Only a polygon without a dent fills each column in one run.
        var turn = 0f;
        for (var at = 0; at < polygon.Count; at++)
        {
            var (from, to, then) = (polygon[at], polygon[(at + 1) % polygon.Count], polygon[(at + 2) % polygon.Count]);
            var bend = Cross(to - from, then - to);
            if (bend != 0 && turn != 0 && MathF.Sign(bend) != MathF.Sign(turn))
            {
                return false;
            }

            turn = bend != 0 ? bend : turn;
        }

        if (turn != 0)
        {
            polygon.Turn = MathF.Sign(turn);
            polygons.Add([polygon]);
        }

        return true;
    }

    /// <summary>Lowers each column's <see cref="filledFrom"/> where this polygon fills the rows just above it.</summary>
    private void Fill(ReadOnlySpan<Polygon> kept, int at, Xna.Rectangle scissor)
    {
        ref readonly var polygon = ref kept[at];
        Span<Vector3> sides = stackalloc Vector3[4];
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var side = 0; side < polygon.Count; side++)
        {
            var (from, to) = (polygon[side], polygon[(side + 1) % polygon.Count]);
            (left, right) = (MathF.Min(left, from.X), MathF.Max(right, from.X));
            if (from == to)
            {
                sides[side] = new Vector3(0, 0, float.NegativeInfinity);
                continue;
            }

            // Within the side where inwards . (p - from) >= margin.
            var inwards = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X) * polygon.Turn);
            var margin = Shared(kept, at, from, to) ? 0 : SideMargin;
            sides[side] = new Vector3(inwards, Vector2.Dot(inwards, from) + margin);
        }

        var firstColumn = Math.Max(Math.Max(0, scissor.Left), (int)MathF.Ceiling(left - 0.5f));
        var endColumn = Math.Min(Math.Min(filledColumns, scissor.Right), (int)MathF.Floor(right - 0.5f) + 1);
        for (var column = firstColumn; column < endColumn; column++)
        {
            var x = column + 0.5f;
            var (top, bottom) = (float.MinValue, float.MaxValue);
            for (var side = 0; side < polygon.Count && top <= bottom; side++)
            {
                var (inwards, least) = (new Vector2(sides[side].X, sides[side].Y), sides[side].Z);
                var rest = least - (inwards.X * x);
                if (inwards.Y > 0)
                {
                    top = MathF.Max(top, rest / inwards.Y);
                }
                else if (inwards.Y < 0)
                {
                    bottom = MathF.Min(bottom, rest / inwards.Y);
                }
                else if (rest > 0)
                {
                    bottom = float.MinValue;
                }
            }

            // The rows whose centres lie in that run, within the scissor.
            var firstRow = Math.Max(scissor.Top, (int)MathF.Ceiling(MathF.Max(top, int.MinValue / 2) - 0.5f));
            var lastRow = Math.Min(scissor.Bottom - 1, (int)MathF.Floor(MathF.Min(bottom, int.MaxValue / 2) - 0.5f));
            if (firstRow <= lastRow && lastRow + 1 >= filledFrom[column] && firstRow < filledFrom[column])
            {
                filledFrom[column] = firstRow;
                anyFromFoot = true;
            }
        }
    }

    /// <summary>Whether the polygon before or after this one in the list has the same side, corner for corner.</summary>
    private static bool Shared(ReadOnlySpan<Polygon> kept, int at, Vector2 from, Vector2 to)
    {
        for (var near = Math.Max(0, at - 1); near <= Math.Min(kept.Length - 1, at + 1); near++)
        {
            ref readonly var other = ref kept[near];
            for (var side = 0; near != at && side < other.Count; side++)
            {
                var (start, end) = (other[side], other[(side + 1) % other.Count]);
                if ((start == to && end == from) || (start == from && end == to))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static int Max(ReadOnlySpan<int> values)
    {
        var most = int.MinValue;
        foreach (var value in values)
        {
            most = Math.Max(most, value);
        }

        return most;
    }

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);

    private static int BlockAtOrAfter(float edge) => Math.Max(0, (int)MathF.Ceiling(edge / BlockSide));

    private static int BlockAtOrBefore(float edge, int blocks) => Math.Min(blocks, (int)MathF.Floor(edge / BlockSide));

    /// <summary>Indices of three or four corners, in turn round.</summary>
    private readonly record struct Corners(int A, int B, int C, int D, int Count)
    {
        public int this[int at] => at switch { 0 => A, 1 => B, 2 => C, _ => D };
    }

    /// <summary>Three or four corners on the window, in turn round; <see cref="Turn"/> is which way round they go.</summary>
    private struct Polygon
    {
        public Points Corners;
        public int Count;
        public float Turn;

        public readonly Vector2 this[int at] => Corners[at];
    }

    [InlineArray(4)]
    private struct Points
    {
        private Vector2 first;
    }
}
