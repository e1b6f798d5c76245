/*
 * Draws a small still picture of a course from the same grid that the course is built from, so a
 * change to the rows shows on the button too. For looks a course up by its scene and passes it to
 * Make, which layers sky, hills, cells, a runner's body and a number badge on a card.
 */
namespace Skidfray.Party.Run;

/// <summary>A course's button on the run maps panel: the opening stretch of its own rows, over its world's sky and hills.</summary>
internal static class RunThumb
{
    private const float Width = 200;
    private const float Height = 150;
    private const float Cell = 9;
    /// <summary>
    /// Columns 26 to 45 are read without a check, so each row needs at least 46 characters.
    /// </summary>
    private const int FirstColumn = 26;
    private const int Columns = 20;

    public static Button Make(string name, RunCourse course, int number, Action open)
    {
        var look = Ui.Card(Width, Height, Hue.Teal);
        var view = Ui.Group("Course", Columns * Cell, RunCourse.Rows * Cell).At(look, 0, 8);
        Ui.Solid(course.Sky, view.Size.X, view.Size.Y).At(view);
        Ui.Image(course.World + "/far", view.Size.X, view.Size.Y * 0.7f).At(view, 0, -view.Size.Y * 0.1f);

        var grid = course.Grid();
        for (var row = 0; row < RunCourse.Rows; row++)
        {
            for (var column = FirstColumn; column < FirstColumn + Columns; column++)
            {
                // Centres the stretch on the view: column 26 lands at -85.5 and column 45 at 85.5,
                // with row 0 at the top.
                var at = new Vector2((column - FirstColumn - ((Columns - 1) / 2f)) * Cell, (((RunCourse.Rows - 1) / 2f) - row) * Cell);
                // Bumps, the finish line and empty cells give null and leave the background
                // showing.
                string? picture = grid[row][column] switch
                {
                    '#' or '/' or '=' or '\\' => course.World + "/soil",
                    'W' => "party_run/saw",
                    'B' => "party_tank/crate",
                    '^' or 'v' => "party_run/spikes",
                    '>' => "party_run/pad",
                    _ => null,
                };
                if (picture is not null)
                {
                    Ui.Image(Sprite.Named(picture), Cell, Cell).At(view, at.X, at.Y).Turned(grid[row][column] == 'v' ? 180 : 0);
                }
            }
        }

        // The body's place is fixed, 2.8 cells above the view's lower edge, whatever the grid
        // holds there.
        Ui.Image("party_run/body", 30).At(view, -60, -(RunCourse.Rows / 2f - 2.8f) * Cell);
        var badge = Ui.Image(Hue.Yellow.Of("ui/round_small"), 46).At(look, Anchor.BottomLeft, 22, 22);
        Ui.Title(Ui.Raw(number.ToString(System.Globalization.CultureInfo.InvariantCulture)), 26).At(badge, 0, 2);
        return Ui.Button(name, look, open);
    }

    /// <summary>The button of a run scene, or none for a scene of another game.</summary>
    public static Button? For(string name, string scene, int number, Action open) =>
        RunCourses.All.FirstOrDefault(course => course.Scene == scene) is { } course ? Make(name, course, number, open) : null;
}
