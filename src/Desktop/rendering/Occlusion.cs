namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Which blocks of the window the opaque cells of upright quads drawn later fill, so that what those cells hide can be left
/// out: software drawing pays for every pixel, hidden or not, and the sky behind the mountains and the ground is most of a
/// screen. Coordinates are the window's pixels, down from the top left; a pixel is drawn where its centre lies.
/// </summary>
internal sealed class Occlusion
{
    private const int BlockSide = 16;

    /// <summary>How far a cell's side may lean, in pixels across a cell, for the quad to count as upright.</summary>
    private const float MostLean = 1e-3f;

    private bool[] filled = [];
    private int columns;
    private int rows;
    private bool any;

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
        }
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
        for (var blockRow = firstRow; blockRow < endRow; blockRow++)
        {
            var (top, bottom) = (blockRow * BlockSide, (blockRow + 1) * BlockSide);
            for (var blockColumn = firstColumn; blockColumn < endColumn; blockColumn++)
            {
                var (left, right) = (blockColumn * BlockSide, (blockColumn + 1) * BlockSide);
                var (cells, lines) = columnsAlongX
                    ? (Cells(left, right, origin.X, across.X, cellsAcross), Cells(top, bottom, origin.Y, down.Y, cellsDown))
                    : (Cells(top, bottom, origin.Y, across.Y, cellsAcross), Cells(left, right, origin.X, down.X, cellsDown));
                if (cells.First < 0 || lines.First < 0)
                {
                    continue;
                }

                var opaque = true;
                for (var line = lines.First; line <= lines.Last && opaque; line++)
                {
                    opaque = kinds.Slice((line * cellsAcross) + cells.First, cells.Last - cells.First + 1).IndexOfAnyExcept(QuadCells.Kind.Opaque) < 0;
                }

                if (opaque)
                {
                    filled[(blockRow * columns) + blockColumn] = true;
                    any = true;
                }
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

    private static int BlockAtOrAfter(float edge) => Math.Max(0, (int)MathF.Ceiling(edge / BlockSide));

    private static int BlockAtOrBefore(float edge, int blocks) => Math.Min(blocks, (int)MathF.Floor(edge / BlockSide));
}
