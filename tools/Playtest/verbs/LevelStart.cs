using Skidfray.Race;
using Skidfray.Race.Hud.Boosters;
using Skidfray.Race.Tutorial;

namespace Skidfray.Playtest.Verbs;

/// <summary>Opens one level's race on a fresh save whose lessons are learnt, and waits for the countdown to end.</summary>
public static class LevelStart
{
    /// <param name="upgrades">Every upgrade of the first car, weapon included, at this level.</param>
    /// <param name="prepare">Arranges the rest of the save, as an arena or a mission.</param>
    public static GameDriver Open(DriverOptions options, int world, int level, int upgrades = 0, Action? prepare = null)
    {
        var game = new GameDriver(GameDriver.EmptyScene, options, () =>
        {
            // The lessons wait for their keys; this player has learnt them.
            Prefs.SetInt(TutorialRace.DoneKey, 1);
            Prefs.SetInt(TutorialGUI.TicketsKey, 1);
            Prefs.SetInt(GUIBoosters.BoostersTutorialKey, GUIBoosters.TutorialDone);
            Prefs.SetInt(GUIBoosters.ReviveTutorialKey, GUIBoosters.TutorialDone);
            var levels = Progress.levels;
            levels.Pack(world).isOpen = true;
            levels.Pack(world).Level(level).isOpen = true;
            (levels.active_pack, levels.active_level) = ((byte)world, (byte)level);
            var car = Progress.shop.Car;
            (car.healthActLev, car.turboActLev, car.wheelsActLev, car.engineActLev, car.weaponActLev) = (upgrades, upgrades, upgrades, upgrades, upgrades);
            prepare?.Invoke();
        });
        game.Open(SceneNames.Race);

        // The first race of all starts without the boosters' offer.
        game.Until(() => Eyes.CanClick("Play") || Game.currentState == Game.gameState.Race, "the race offers its boosters", 20);
        if (Game.currentState != Game.gameState.Race)
        {
            game.Click("Play");
            game.Until(() => Game.currentState == Game.gameState.Race, "the race is on", 20);
        }

        return game;
    }
}
