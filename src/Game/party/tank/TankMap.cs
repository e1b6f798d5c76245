namespace Skidfray.Party.Tank;

/// <summary>
/// A tank arena drawn as rows of cells: '#' a wall, 'x' a crate that shells break, '1' to '6' a tank's start (seat order),
/// 'R' and 'B' the red and blue bases, 'r' and 'b' their flags, '.' open floor.
/// </summary>
public sealed partial record TankMap(string Scene, string Floor, string Wall, string[] Rows)
{
    public const float Cell = 1.8f;

    public int Columns => Rows[0].Length;

    /// <summary>The middle of a cell; row 0 is at the top.</summary>
    public Vector2 At(int column, int row) =>
        new((column - ((Columns - 1) / 2f)) * Cell, (((Rows.Length - 1) / 2f) - row) * Cell);

    public IEnumerable<(char Mark, Vector2 Position)> Cells() =>
        Rows.SelectMany((line, row) => line.Select((mark, column) => (mark, At(column, row))));

    public Vector2 Find(char mark) => Cells().First(cell => cell.Mark == mark).Position;
}
