/*
 * Makes one paid, given or charged change per case and checks that it survives a restart without a
 * quit. Arrange builds a game for the named change and returns it with an action that makes the
 * change and a function that reads the affected values as text. The test reads before and after
 * the action, asks the store whether a write was requested, restarts on the same store and reads
 * again. The order matters: requests left over from the setup must be taken before the action, or
 * they would pass for its own.
 */
using Skidfray.Meta.Daily;
using Skidfray.Party;
using Skidfray.Party.Cups;
using Skidfray.Party.Driving;
using Skidfray.Party.Driving.Run;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Race;
using Skidfray.Services.Host;
using Skidfray.Tests.Race;

namespace Skidfray.Tests.Shell;

/// <summary>
/// Every kind of thing that the player is paid, given or charged is in the store and asked onto the disk in the frame that
/// makes it, so that a kill right after it neither loses it nor lets it be had again. The kill here is a new start on the
/// store as it stands, without the quit that would store the rest.
/// </summary>
public sealed class KilledRightAfterTests
{
    public static TheoryData<string> Changes =>
    [
        "the daily bonus", "the rubies of a video", "an arena's prize", "a won race", "a map of the driving game", "a cup's totals",
        "a total as the cup's board shows it", "the cup points of a game",
        "a coin of a drive",
    ];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeIsOnDiskBeforeItIsShownAndOutlivesAKill(string change)
    {
        // Created outside the game and handed in through the options, so that it outlives the
        // restart and is all that the new start has to go by.
        var store = new PreferenceStore();
        var options = new DriverOptions { Preferences = store };
        var (game, act, read) = Arrange(change, options);
        using (game)
        {
            var before = read();
            // Takes away any request that the setup made, so that the one asserted below can only
            // stem from the action.
            store.TakeWriteNow();

            act(game);

            var after = read();
            // Guards the case itself: if the action had changed nothing, comparing the values
            // after the restart would prove nothing.
            Assert.NotEqual(before, after);
            Assert.True(store.TakeWriteNow(), $"After {change} nothing asked for the save to be written.");
            game.Restart(GameDriver.EmptyScene, quitFirst: false);
            // The reader runs again after the restart, so it must look the values up afresh; one
            // that captured an object of the old game would compare stale data with itself.
            Assert.Equal(after, read());
        }
    }

    private static (GameDriver Game, Action<GameDriver> Act, Func<string> Read) Arrange(string change, DriverOptions options)
    {
        switch (change)
        {
            case "the daily bonus":
                {
                    var game = new GameDriver(GameDriver.EmptyScene, options, prepare: () => Progress.levels.TakeDate = Clock.Now);
                    ShellTest.AddMissingScenes();
                    Game.OnStateChange(Game.gameState.Menu);
                    Template.Named(DailyView.TemplateName).Make();
                    game.Wait(0.5f);
                    // Reads the currency together with the day marker: if only the money were
                    // stored, the same day could be claimed again after a kill.
                    return (game, game => Click(game, "Day1/Claim/CLAIM"), () => $"{Progress.shop.currency} {Progress.levels.dayEnded}");
                }

            case "the rubies of a video":
                {
                    var game = new GameDriver(GameDriver.EmptyScene, options);
                    var bridge = new SceneObject("Bridge").Add<Service>();
                    game.Frames(2);
                    return (game, game =>
                    {
                        bridge.CallVideo(VideoRewards.Rubies100);
                        game.Wait(3.5f);
                    }, () => $"{Progress.shop.currency}");
                }

            case "an arena's prize":
                {
                    var game = new GameDriver(GameDriver.EmptyScene, options);
                    return (game, game =>
                    {
                        Arenas.Win(1);
                        game.Frames(1);
                    }, () => $"{Progress.levels.winArena1} {string.Join(',', Progress.shop.Cars[0].premiumBougth)}");
                }

            case "a won race":
                {
                    var track = new RaceTrack(options: options);
                    track.Start();
                    return (track.Game, _ =>
                    {
                        // Sets the car down 4 units beyond the finish rather than driving the
                        // whole track, then waits up to 10 seconds for the state to follow.
                        track.MoveCarTo(RaceTrack.Race.race.finish.Position.X + 4);
                        track.Game.Until(() => RaceTrack.State == Game.gameState.Finish, "the finish", 10);
                    }, () => $"{Progress.shop.currency} {Progress.levels.Pack(1).Level(2).rewarded} {Progress.levels.Max_Active_Level}");
                }

            case "a map of the driving game":
                {
                    // The coins are set in prepare so that they are there before the home scene
                    // opens, and give the player the means to buy the map.
                    var game = new GameDriver(SceneNames.DrivingHome, options, prepare: () => DrivingSave.CoinTotal = 30500);
                    game.Wait(5.2f);
                    // Price and purchase are read as a pair, since storing one without the other
                    // would either lose the coins or give the map away.
                    return (game, game => Click(game, "Map1"), () => $"{DrivingSave.CoinTotal} {Prefs.GetInt("Level1")}");
                }

            case "a coin of a drive":
                {
                    var game = new GameDriver("Level0", options);
                    game.Wait(0.6f);
                    return (game, game =>
                    {
                        Stage.Find<GameManager>()!.AddCoin(5);
                        // One frame is all the action allows, so a total stored only at the end of
                        // the drive would fail here.
                        game.Frames(1);
                    }, () => $"{DrivingSave.CoinTotal}");
                }

            case "the cup points of a game":
                {
                    var game = new GameDriver(GameDriver.EmptyScene, options);
                    return (game, game =>
                    {
                        CupPoints.ByPosition([5, 2], 2, [false, false]);
                        game.Frames(1);
                    }, () => $"{CupKeys.NewCount(Seat.Red)} {CupKeys.NewCount(Seat.Blue)}");
                }

            // Serves both cases of the cup's board. A new name in Changes without a case of its
            // own would also land here and silently test the cup instead.
            default:
                {
                    // Red's points are added first; the board is killed there, or left to crown the totals.
                    var whole = change == "a cup's totals";
                    var game = new GameDriver(GameDriver.EmptyScene, options);
                    Prefs.SetInt(Seating.PlayersKey, 2);
                    CupChain.Begin([PartyGames.RaceMaps[0]], big: false);
                    // Red has 3 points and 3 new ones to be added, Blue 1 new one. The reader
                    // shows total and new count side by side, so points that were stored in the
                    // total but left in the new count would show up as a difference.
                    CupKeys.SetTotal(Seat.Red, 3);
                    CupKeys.SetNewCount(Seat.Red, 3);
                    CupKeys.SetNewCount(Seat.Blue, 1);
                    return (game, game =>
                    {
                        game.Open(PartyScenes.Tournament);
                        // The whole run waits out three steps and the ending. The other case stops
                        // half a step after the first one, between two additions, where a kill
                        // would meet a half-finished board.
                        game.Wait(whole
                            ? TournamentScript.FirstStepAfter + (3 * TournamentScript.StepSeconds) + TournamentScript.EndAfter
                            : TournamentScript.FirstStepAfter + (TournamentScript.StepSeconds / 2));
                    }, () => $"{CupKeys.Total(Seat.Red)}+{CupKeys.NewCount(Seat.Red)} {CupKeys.Total(Seat.Blue)}+{CupKeys.NewCount(Seat.Blue)}");
                }
        }
    }

    private static void Click(GameDriver game, string control)
    {
        game.Click(control);
        game.Wait(0.5f);
    }
}
