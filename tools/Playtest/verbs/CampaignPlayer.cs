using Skidfray.Meta.Fuel;
using Skidfray.Meta.Garage;
using Skidfray.Race;
using Skidfray.Shell.Saves;
using static Skidfray.Playtest.Driver.Piloting;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// A player on a new save: through the hub, the menu and the gallery to the first level, then from each finish window to the garage
/// and on to the next level or the same again. It drives by the autopilot's keys, clicks only what it sees and, when the tank is
/// dry, waits for the fuel to come back by moving the clock.
/// </summary>
internal sealed partial class CampaignPlayer
{
    // Long enough for every attempt to have been a slow one.
    private const float SecondsPerAttempt = 240;
    private const float FuelWait = 20 * 60;
    private const float SettleSeconds = 2;

    // Levels last about a minute and a half at most; a car held far longer is stuck, and the player starts again.
    private const float GiveUpSeconds = 240;

    private readonly GameDriver game;
    private readonly Pilot pilot;
    private readonly CampaignRecord record;
    private readonly int mostAttempts;
    private bool isRacing;
    private float attemptSeconds;
    private bool hasShopped;
    private bool shops;
    private string scene = "";
    private float sceneSeconds;

    private CampaignPlayer(GameDriver game, CampaignRecord record, int mostAttempts)
    {
        (this.game, this.record, this.mostAttempts) = (game, record, mostAttempts);
        pilot = new Pilot(game);
    }

    private static int WorldsWon => Enumerable.Range(1, GameConstants.WORLDS_COUNT).Count(world =>
        Enumerable.Range(1, GameConstants.LEVELS_PER_WORLD).All(level => Progress.levels.Pack(world).Level(level).rewarded));

    /// <summary>The first level not yet won, or null once all are.</summary>
    private static (int World, int Level)? NextToWin
    {
        get
        {
            for (var world = 1; world <= GameConstants.WORLDS_COUNT; world++)
            {
                for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
                {
                    if (!Progress.levels.Pack(world).Level(level).rewarded)
                    {
                        return (world, level);
                    }
                }
            }

            return null;
        }
    }

    /// <param name="shops">False for a player who never buys an upgrade.</param>
    public static CampaignRecord Play(DriverOptions options, int mostAttempts, bool shops = true)
    {
        var record = new CampaignRecord(options.Seed);
        using var game = new GameDriver(GameCatalog.StartScene, options);

        // The last win is worth a line in the log, not a failure.
        game.ExpectError("The last level is won.");
        var player = new CampaignPlayer(game, record, mostAttempts) { shops = shops };
        var frames = 0;
        var limit = (int)(SecondsPerAttempt * mostAttempts * Clock.FramesPerSecond);
        while (NextToWin is not null && record.Attempts <= mostAttempts && frames++ < limit)
        {
            player.Step();
        }

        player.pilot.LetGo();
        if (player.isRacing)
        {
            player.EndAttempt();
        }

        record.Won = NextToWin is null && record.Attempts <= mostAttempts;
        record.StoppedBy = record.Won ? "" : record.Attempts > mostAttempts ? "attempts" : NextToWin is null ? "" : "time";
        record.Seconds = frames / (float)Clock.FramesPerSecond;
        return record;
    }

    private void Step()
    {
        // Windows slide in over a new scene; a player looks before tapping.
        if (Stage.SceneName != scene)
        {
            (scene, sceneSeconds) = (Stage.SceneName, 0);
        }

        sceneSeconds += Clock.RealFrameTime;
        if (sceneSeconds < SettleSeconds && scene != SceneNames.Race)
        {
            game.Frames();
            return;
        }

        switch (Stage.SceneName)
        {
            case SceneNames.Hub:
                ClickIfShown("CarGame");
                break;
            case SceneNames.Menu:
                _ = ClickIfShown("CLAIM") || ClickIfShown("Close") || ClickIfShown("Play");
                break;
            case "Comics":
                ClickIfShown("TapToGoOn");
                break;
            case SceneNames.Levels:
                Gallery();
                break;
            case SceneNames.Race:
                Race();
                return;
        }

        game.Frames();
    }

    /// <summary>Pauses and restarts, which ends this attempt as a loss.</summary>
    private void GiveUp()
    {
        EndAttempt();
        pilot.LetGo();
        game.Press(Key.Escape);
        game.Wait(1);
        if (!ClickIfShown("Restart"))
        {
            game.Press(Key.Escape);
        }

        game.Frames();
    }

    /// <summary>Taps a control once it is shown and has stopped moving; false if it is not there.</summary>
    private bool ClickIfShown(string control)
    {
        if (Eyes.FindControl(control)?.Centre is not { } before)
        {
            return false;
        }

        game.Frames();
        if (Eyes.FindControl(control)?.Centre is not { } point || Vector2.Distance(before, point) > 1)
        {
            return false;
        }

        game.ClickAt(point);
        return true;
    }

    private void Gallery()
    {
        if (NextToWin is not var (world, level))
        {
            return;
        }

        WaitForFuel();
        _ = ClickIfShown("StartFirstRace") || ClickIfShown("Close") || ClickIfShown($"Level{world}-{level}")
            || PageTo(world);
    }

    // The gallery turns to a world by its number key.
    private bool PageTo(int world)
    {
        game.Press(Key.D1 + world - 1);
        return true;
    }

    /// <summary>A dry tank fills up with time; the player goes away and comes back.</summary>
    private void WaitForFuel()
    {
        if (!GameEnergyLogic.isEnoughForRace)
        {
            game.Calendar.Now += TimeSpan.FromSeconds(FuelWait);
            game.Frames(2);
        }
    }

    private void Race()
    {
        var state = Game.currentState;
        if (state == Game.gameState.Race && !isRacing)
        {
            BeginAttempt();
        }
        else if (state == Game.gameState.Finish && isRacing)
        {
            EndAttempt();
        }

        if (state == Game.gameState.Race)
        {
            CountDamage();
            attemptSeconds += Clock.RealFrameTime;
            if (attemptSeconds > GiveUpSeconds)
            {
                GiveUp();
                return;
            }
        }

        if (GUI_shop.instance.Model is { isShopOpen: true })
        {
            Shop();
        }
        else if (state == Game.gameState.Finish)
        {
            FinishWindow();
        }
        else if (Eyes.SeesText("REVIVE?") && Progress.shop.restoreBoost == 0)
        {
            // A revive without one in stock costs a video; this player lets the offer run out.
            pilot.LetGo();
        }
        else
        {
            pilot.Act();
        }

        game.Frames();
    }
}
