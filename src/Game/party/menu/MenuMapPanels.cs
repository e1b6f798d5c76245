/*
 * Builds the three map panels that the controller keeps in Cam at RunPanel, TankPanel and
 * RacePanel. Maps turns a list of scenes into numbered thumbnails that call OpenMap, and Modes
 * makes the pairs of faces that ShowChoice later switches. The face arrays and tank groups are
 * stored on the controller, so their order must agree with the numbers in its GameMode methods.
 */
using Skidfray.Party.Race;

namespace Skidfray.Party.Menu;

/// <summary>The map panels of the run, the tanks and the race, with the modes of the last two.</summary>
internal static class MenuMapPanels
{
    public static Box Race(Box screen, MenuController menu)
    {
        var panel = MenuPieces.Panel(screen, "RaceMaps", "赛车地图", "RACE MAPS");
        MenuPieces.Back(panel, menu.BackToPlayers);
        (menu.GameModeRaceNo, menu.GameModeRaceYes) = Modes(
            panel, 160, [("普通赛", "THREE LAPS", menu.GameMode1Race), ("淘汰赛", "LAST ONE OUT", menu.GameMode2Race)]);
        var maps = RaceTracks.All.Select((track, i) =>
            (Piece)MapThumb.Race("RaceButton" + (i + 1), track, i + 1, () => menu.OpenMap(track.Scene)));
        Ui.Grid(3, 22, [.. maps]).At(panel, 0, -110);
        return panel;
    }

    public static Box Tanks(Box screen, MenuController menu)
    {
        var panel = MenuPieces.Panel(screen, "TankMaps", "坦克地图", "TANK MAPS");
        MenuPieces.Back(panel, menu.BackToPlayers);
        (menu.GameModeTankNo, menu.GameModeTankYes) = Modes(
            panel,
            160,
            [("混战", "LAST TANK", menu.GameMode1Tank), ("夺旗", "FLAGS", menu.GameMode2Tank), ("死斗", "DEATHMATCH", menu.GameMode3Tank)]);
        // The order is fixed by ChooseTankMode: last tank shows group 0, deathmatch group 1 and
        // flags group 2. Only the first group starts visible, to match the mode that starts
        // chosen.
        menu.TankMaps =
        [
            Maps(panel, "Battle", "TankButton", PartyGames.TankMaps, 4, menu).Object,
            Maps(panel, "Deathmatch", "TankButtonDeath", PartyGames.DeathmatchMaps, 4, menu).Hidden().Object,
            Maps(panel, "Flag", "TankButtonFlag", PartyGames.FlagMaps, 4, menu).Hidden().Object,
        ];
        return panel;
    }

    public static Box Run(Box screen, MenuController menu)
    {
        var panel = MenuPieces.Panel(screen, "RunMaps", "跑酷地图", "RUN MAPS");
        MenuPieces.Back(panel, menu.BackToPlayers);
        // A run has no modes, so its grid is never switched and needn't be kept.
        Maps(panel, "Run", "RunMap", PartyGames.RunMaps, 4, menu);
        return panel;
    }

    private static Box Maps(Box panel, string name, string buttonPrefix, string[] scenes, int columns, MenuController menu)
    {
        // Numbers follow the place in scenes, playable or not: scenes[0] with the prefix
        // TankButton gives TankButton1. A map that isn't playable keeps its number but gets no
        // action.
        var buttons = scenes.Select((scene, i) => (Piece)(PartyGames.IsPlayable(scene)
            ? MapCatalog.Thumb(buttonPrefix + (i + 1), scene, i + 1, () => menu.OpenMap(scene))
            : MapThumb.Soon(buttonPrefix + (i + 1), Icon.Map, i + 1)));
        return Ui.Grid(columns, 22, [.. buttons]).Named(name).At(panel, 0, -90).Object.Require<Box>();
    }

    // Each mode is a pair of faces at one place: the chosen one green with a tick, the other plain.
    private static (SceneObject[] No, SceneObject[] Yes) Modes(Box panel, float y, (string Chinese, string English, Action Choose)[] modes)
    {
        var no = new SceneObject[modes.Length];
        var yes = new SceneObject[modes.Length];
        for (var i = 0; i < modes.Length; i++)
        {
            // Centres the row: two modes stand at -135 and 135, three at -270, 0 and 270. Dividing
            // by 2f keeps the half that integer division would drop.
            var x = (i - ((modes.Length - 1) / 2f)) * 270;
            var (chinese, english, choose) = modes[i];
            no[i] = Ui.BilingualButton("Mode" + (i + 1), chinese, english, choose, Hue.Blue, 250, 86).At(panel, x, y).Object;
            var chosen = Ui.BilingualButton("Mode" + (i + 1) + "On", chinese, english, choose, Hue.Green, 250, 86).At(panel, x, y);
            Ui.Image(Icon.Check, 40).At(chosen, Anchor.TopRight, -6, -6);
            yes[i] = chosen.Object;
            // Exactly one face of each pair is active, with mode 0 chosen at first; BackToPlayers
            // restores this same state for the race.
            no[i].SetActive(i != 0);
            yes[i].SetActive(i == 0);
        }

        return (no, yes);
    }
}
