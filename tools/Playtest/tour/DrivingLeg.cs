/*
 * Walks through the driving game in four parts: the home screen, one drive per map design, the
 * ways a run can pause or end, and the older menus. Each part starts its own drivers, with any
 * saved values it needs written in the prepare step. The endings are forced by changing the
 * running game's state, not by playing up to them.
 */
using Skidfray.Party.Driving;
using Skidfray.Party.Driving.Maps;
using Skidfray.Party.Driving.Menus;
using Skidfray.Party.Driving.Run;

namespace Skidfray.Playtest.Tour;

/// <summary>The distance-driving game: its home screen's panels and overlays, a drive on each map, its windows, and the older menus.</summary>
public sealed class DrivingLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        Home(options);
        foreach (var map in MapDesigns.All)
        {
            Drive(options, map);
        }

        Windows(options);
        OlderMenus(options);
    }

    private static void Home(DriverOptions options)
    {
        using var game = new GameDriver(SceneNames.DrivingHome, options, () => DrivingSave.CoinTotal = 42000);
        game.Wait(2);
        game.Shot("loading");
        game.Wait(3.5f);
        game.Shot("maps");
        game.Click("Map0");
        game.Wait(0.5f);
        game.Shot("cars");
        game.Click("Car3");
        game.Click("Upgrade1");
        game.Wait(0.5f);
        game.Shot("garage");
        game.Click("Settings");
        game.Wait(0.6f);
        game.Shot("settings");
        game.Click("Close");
        game.Click("MoreCoins");
        game.Wait(0.6f);
        game.Shot("coins");
    }

    private static void Drive(DriverOptions options, MapDesign map)
    {
        // The selected level is saved to match the scene being opened, so the two name the same
        // map.
        using var game = new GameDriver(map.SceneName, options, () => Prefs.SetInt(DrivingSave.SelectedLevel, map.Number));
        game.Wait(0.6f);
        game.Down(Key.D);
        // A map with bridges gets a shorter first drive, 3 seconds instead of 6, because the car
        // is then moved to a bridge anyway.
        game.Wait(map.Bridges.Length > 0 ? 3 : 6);
        game.Shot($"{map.Look}");
        if (map.Bridges.Length > 0)
        {
            // The car is put 8 units before the first bridge with D still held, so it drives on
            // towards it during the wait.
            Stage.Find<GameManager>()!.player!.Position = new Vector2(map.Bridges[0].X - 8, 30);
            game.Wait(2.2f);
            game.Shot($"{map.Look}-bridge");
        }

        game.Up(Key.D);
    }

    private static void Windows(DriverOptions options)
    {
        using var game = new GameDriver("Level0", options);
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Shot("pause");
        // The second Escape closes the pause, so the run is going again when its fuel is taken
        // away.
        game.Press(Key.Escape);
        var run = Stage.Find<GameManager>()!;
        run.FuelVal = -200;
        game.Wait(2);
        game.Shot("lost");

        // These using declarations last until the method ends, so the earlier drivers are still
        // undisposed when the next one starts, and they are disposed in reverse order.
        using var head = new GameDriver("Level0", options);
        head.Wait(1);
        var overturned = Stage.Find<GameManager>()!.player!;
        (overturned.Position, overturned.Rotation) = (overturned.Position + new Vector2(0, 3), 180);
        head.Wait(2.5f);
        head.Shot("lost-head");

        using var win = new GameDriver("Level0", options);
        win.Wait(1);
        var car = Stage.Find<GameManager>()!;
        // Starting 3 units short of the target distance, the car needs only a short drive to
        // finish.
        car.player!.Position = new Vector2(car.targetDistance - 3, 40);
        win.Down(Key.D);
        win.Until(() => car.Finished, "the finish", 10);
        win.Wait(1.2f);
        win.Shot("won");
    }

    private static void OlderMenus(DriverOptions options)
    {
        using var game = new GameDriver(MenuScenes.OlderMenu, options);
        game.Wait(1);
        game.Shot("classic-menu");
        game.Click("Play");
        game.Wait(0.5f);
        game.Shot("classic-levels");
        game.Click("Level0");
        game.Wait(0.5f);
        game.Shot("classic-carousel");
        game.Click("Choose");
        game.Wait(0.6f);
        game.Shot("classic-upgrades");
        game.Press(Key.Escape);
        game.Click("Settings");
        game.Wait(0.6f);
        game.Shot("classic-settings");
    }
}
