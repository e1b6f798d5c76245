/*
 * Draws map buttons from the maps' own data, so a changed track or arena changes its thumbnail
 * too. Race, Tank and Soon each start from the numbered card that Frame makes, add their picture
 * and wrap the card in a button. Race draws meshes in world units and scales them down to the
 * card, while Tank places one image for each marked cell.
 */
using Skidfray.Party.Effects;
using Skidfray.Party.Race;
using Skidfray.Party.Tank;

namespace Skidfray.Party.Menu;

/// <summary>A map's button: a small picture of the map itself, drawn from the same data as the arena, and its number.</summary>
internal static class MapThumb
{
    private const float Width = 200;
    private const float Height = 150;

    public static Button Race(string name, RaceTrack track, int number, Action open)
    {
        var look = Frame(number);
        var mini = look.Object.AddChild("Map");
        // At this scale the 29 by 19 ground covers about 180 by 118 of the 200 by 150 card.
        mini.LocalScale = new Vector2(6.2f);
        mini.LocalPosition = new Vector2(0, 8);
        // Only the line shrinks to 0.8; the road keeps its full width, so it looks broader here
        // for its length.
        var curve = new TrackCurve([.. track.Loop.Select(point => point * 0.8f)]);
        Ribbon.Floor(mini, "Ground", Rect.Around(Vector2.Zero, new Vector2(29, 19)), track.Ground, 5, 1);
        // The kerb reaches 0.4 past the road on both sides and is drawn beneath it, so only its
        // rims show. A width of 4 gives a kerb from 2.4 to -2.4.
        Ribbon.Along(mini, "Kerb", curve.Points, (track.Width / 2) + 0.4f, -(track.Width / 2) - 0.4f, "party_race/kerb", 0.9f, 2);
        Ribbon.Along(mini, "Road", curve.Points, track.Width / 2, -track.Width / 2, track.Road, 2.2f, 3);
        return Ui.Button(name, look, open);
    }

    public static Button Tank(string name, TankMap map, int number, Action open)
    {
        const float cell = 10;
        var look = Frame(number);
        var mini = Ui.Group("Map", map.Columns * cell, map.Rows.Length * cell).At(look, 0, 8);
        Ribbon.Floor(mini.Object, "Floor", Rect.Around(Vector2.Zero, mini.Size), map.Floor, 36, 1);
        foreach (var (mark, position) in map.Cells())
        {
            // Dividing by TankMap.Cell gives a position in cells, and each cell is 10 units wide
            // here.
            var at = position / TankMap.Cell * cell;
            string? picture = mark switch { '#' => map.Wall, 'x' => "party_tank/crate", _ => null };
            if (picture is not null)
            {
                Ui.Image(picture, cell, cell).At(mini, at.X, at.Y);
            }
            else if (mark is >= '1' and <= '4')
            {
                // Marks '1' to '4' become seats 0 to 3, each shown as a dot in that seat's hue.
                // Other marks draw nothing.
                Ui.Image(Seats.Seat.Hues[mark - '1'].Of("ui/round_small"), cell * 1.4f).At(mini, at.X, at.Y);
            }
        }

        return Ui.Button(name, look, open);
    }

    public static Button Soon(string name, Sprite picture, int number)
    {
        var look = Frame(number);
        Ui.Image(picture, 80).At(look, 0, 10);
        var button = Ui.Button(name, look);
        // This button has no action and cannot be pressed.
        button.Interactable = false;
        Ui.Tag(Ui.Raw("即将 SOON"), 110, Hue.Purple).At(button, 0, 50).Turned(-8);
        return button;
    }

    private static Image Frame(int number)
    {
        var look = Ui.Card(Width, Height, Hue.Teal);
        var badge = Ui.Image(Hue.Yellow.Of("ui/round_small"), 46).At(look, Anchor.BottomLeft, 22, 22);
        Ui.Title(Ui.Raw(number.ToString(System.Globalization.CultureInfo.InvariantCulture)), 26).At(badge, 0, 2);
        return look;
    }
}
