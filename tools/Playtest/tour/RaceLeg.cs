/*
 * Takes one session through a first race with its lesson, a second with boosters, pause, revive
 * and game over, then an arena and a mission. Races are cut short by acting on their state:
 * DriveTo moves the car, Kill empties its health, and the mission's count is set by hand. After
 * each such step the code waits for a text or state with a time limit, so a race that does not
 * react stops the leg there. Arena and Mission set the progress fields before they open the race
 * scene, which reads them.
 */
using Skidfray.Race;
using Skidfray.Race.Windows;

namespace Skidfray.Playtest.Tour;

/// <summary>A race from its loading screen through the lessons, boosters, pause, revive and both ends, then an arena and a mission.</summary>
public sealed class RaceLeg : TourLeg
{
    /// <summary>
    /// Looked up at each use, because the session opens several races and a stored reference could
    /// belong to an earlier one.
    /// </summary>
    private static RaceLogic Race => RaceLogic.instance;

    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(GameDriver.EmptyScene, options);
        void Shot(string name, float after = 1)
        {
            game.Wait(after);
            game.Shot(name);
        }

        game.Open(SceneNames.Race);
        Shot("loading", 0.6f);
        game.Until(() => Game.currentState == Game.gameState.PreRace, "the race is set up", 10);
        Shot("countdown", 1.2f);
        game.UntilText("TILT!", 40);
        Shot("lesson");

        // The hint lets the buttons be pressed once they have pulsed a few times.
        game.Wait(1);
        game.Press(Key.D);
        Shot("running", 4);
        // Lands 4 units beyond the finish, which ends the race without driving the course.
        DriveTo(game, Race.race.finish.Position.X + 4);
        game.UntilText("LEVEL COMPLETE!");
        Shot("finish", 2.5f);

        game.Press(Key.Enter);
        game.Until(() => Eyes.CanClick("Play"), "Play can be clicked", 10);
        Shot("boosters");
        game.Press(Key.D1);
        game.Press(Key.Enter);
        UntilRacing(game);
        game.Press(Key.Escape);
        Shot("pause");
        game.Press(Key.Escape);
        Kill(game);
        game.UntilText("REVIVE?");
        Shot("revive");
        game.Press(Key.Enter);
        Shot("revived", 2);
        // The revive has been used by now, so this second wreck leads on to the game over screen.
        Kill(game);
        game.UntilText("GAME OVER", 10);
        Shot("gameover", 2);
        Offer(game, CANT_PASS_A_LEVEL_script2.TemplateName, "offer-tank");
        Offer(game, Never_giveup_window.TemplateName, "offer-tickets");

        Arena(game);
        Shot("arena", 4);
        Mission(game);
        Shot("mission", 3);
    }

    /// <summary>The game-over offers lie dormant, so they are opened by hand.</summary>
    private static void Offer(GameDriver game, string template, string name)
    {
        var offer = Template.Named(template).Make();
        game.Wait(1);
        game.Shot(name);
        // Removed before the next offer is made, with a frame to take effect, so that two offers
        // never share a picture.
        offer.Destroy();
        game.Frames();
    }

    private static void UntilRacing(GameDriver game) => game.Until(() => Game.currentState == Game.gameState.Race, "the race is on", 15);

    private static void DriveTo(GameDriver game, float x)
    {
        // Sets x outright and adds 6 to the present height, so that the car drops onto the ground
        // there: from a height of 2 it starts at 8.
        Race.car.Object.Position = new Vector2(x, Race.car.Object.Position.Y + 6);
        game.Frames(2);
    }

    private static void Kill(GameDriver game)
    {
        // The amount is far above what a car can survive. This only begins the ending, so callers
        // wait for the text that follows.
        Race.car.HealthModule.ChangeHealth(-1_000_000);
        game.Frames();
    }

    /// <summary>A run of the first world's arena that ends far past its goal.</summary>
    private static void Arena(GameDriver game)
    {
        (Progress.shop.endlessLevel, Progress.levels.active_level, Progress.levels.arena_pack) = (true, GameConstants.ARENA_LEVEL, 1);
        game.Open(SceneNames.Race);
        game.Until(() => Eyes.CanClick("Play"), "Play can be clicked", 15);
        game.Press(Key.Enter);
        UntilRacing(game);
        DriveTo(game, Arenas.Goal + 60);
        game.Wait(1);
        // Set before the kill, so that the revive counts as already shown and the run goes to its
        // result.
        Race.isRestoreBoostWasShowed = true;
        Kill(game);
        game.UntilText("ARENA 1", 10);
    }

    /// <summary>A mission to wreck one car, won on the spot.</summary>
    private static void Mission(GameDriver game)
    {
        // Leaves the arena's race first, so that the mission's fields change while no race is
        // running.
        game.Open(GameDriver.EmptyScene);
        (Progress.shop.MissionLevel, Progress.shop.ActiveMissionType, Progress.shop.MissionNumToAnd) = (true, Progress.MissionType.Kills, 1);
        Progress.shop.MissionReward = 150;
        game.Open(SceneNames.Race);
        game.Until(() => Eyes.CanClick("Play"), "Play can be clicked", 15);
        game.Press(Key.Enter);
        UntilRacing(game);
        // Meets the goal of one set in MissionNumToAnd above, so the mission is won without an
        // opponent being wrecked.
        Race.MissionEnemyKilledInLev = 1;
        game.UntilText("EXCELLENT!", 10);
    }
}
