namespace Skidfray.Party.Run;

/// <summary>One run course: its scene, the world it is painted as, and the pieces it is strung from, left to right.</summary>
/// <param name="World">The backdrop and ground of one of the car game's worlds, as "worlds/NAME".</param>
/// <param name="Sky">The colour behind everything, at the top of the screen.</param>
public sealed record RunCourse(string Scene, string World, Color Sky, params string[][] Pieces)
{
    public const int Rows = 12;

    /// <summary>The whole course as rows of cells, the ceiling's row first.</summary>
    public string[] Grid()
    {
        var rows = new string[Rows];
        for (var row = 0; row < Rows; row++)
        {
            rows[row] = string.Concat(Pieces.Select(piece => piece[row]));
        }

        return rows;
    }

    /// <summary>The centre of a cell; the rows are centred on y = 0 and the first column begins at x = 0.</summary>
    public static Vector2 CellCentre(int column, int row) => new(column + 0.5f, (Rows / 2f) - row - 0.5f);
}
