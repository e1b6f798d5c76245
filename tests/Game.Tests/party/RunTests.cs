/*
 * Plays the gravity-flipping run game and checks its start, flips, speed pads, scoring and
 * endings. Course opens a map through SeatedGame, and Runner, Zone and Run look objects up in the
 * current scene at each use. Die and Finish end runners by handing their trigger handler the
 * collider of a zone, so a test decides who ends in which frame without steering anyone. Results
 * are then read from the controller's banners and from the points kept under CupKeys.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Run;
using Skidfray.Party.Seats;

namespace Skidfray.Tests.Party;

public class RunTests
{
    private static RunGameController Run => Camera.Main!.Object.Get<RunGameController>()!;

    private static GameDriver Course(int humans, int bots = 1, int cups = 0, int map = 0) =>
        SeatedGame.Open(PartyGames.RunMaps[map], humans, bots != 0, cups != 0);

    private static PlayerScript_Party Runner(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<PlayerScript_Party>()!;

    private static Collider Zone(string name) => Stage.Find(name)!.Get<Collider>()!;

    /// <summary>
    /// Every seat of one call dies within the same frame, as no frame runs between the handlers.
    /// Tests that need an order make separate calls with frames between them; the tie test relies
    /// on a single call.
    /// </summary>
    private static void Die(params int[] seats) => Array.ForEach(seats, seat => Runner(seat).OnTriggerEnter(Zone("EdgeBelow")));

    private static void Finish(params int[] seats) => Array.ForEach(seats, seat => Runner(seat).OnTriggerEnter(Zone("FinishLine")));

    /// <summary>
    /// Points of the last game in seat order: Red, Blue, Green, Yellow.
    /// </summary>
    private static int[] Points => [.. Enumerable.Range(0, Seat.Count).Select(CupKeys.NewCount)];

    [Theory]
    [InlineData(1, 1, "PlayerRed,PlayerBlue,PlayerGreen,PlayerYellow", "-BBB")]
    [InlineData(2, 0, "PlayerRed,PlayerBlue", "--")]
    [InlineData(2, 1, "PlayerRed,PlayerBlue,PlayerGreen,PlayerYellow", "--BB")]
    [InlineData(3, 1, "PlayerRed,PlayerBlue,PlayerGreen,PlayerYellow", "---B")]
    [InlineData(4, 0, "PlayerRed,PlayerBlue,PlayerGreen,PlayerYellow", "----")]
    [InlineData(0, 1, "", "")]
    public void FreeSeatsRunAsBots(int humans, int bots, string names, string kinds)
    {
        using var game = Course(humans, bots);
        var runners = Stage.FindAllByTag(Seat.Tag);
        Assert.Equal(names, string.Join(',', runners.Select(runner => runner.Name)));
        Assert.Equal(kinds, string.Concat(runners.Select(runner => runner.Get<PlayerScript_Party>()!.IsAIPlayer ? 'B' : '-')));
        // Only humans get a stick. With 0 humans the field stays empty even though bots are on.
        Assert.Equal(Math.Clamp(humans, 0, 4), Stage.FindAll<Stick>().Count);
    }

    [Fact]
    public void TheRunnersStandThenRunAndTheCameraFollows()
    {
        using var game = Course(humans: 4);
        var red = Runner(Seat.Red);
        var camera = Camera.Main!.Object;
        game.Wait(1);
        Assert.Equal((false, PlayerScript_Party.StayClip), (red.IsSMove, red.Object.FindChild("Look")!.Get<ClipPlayer>()!.Current?.Name));
        // Both positions are taken while everything still stands, as the base for the distances
        // below.
        var start = (Runner: red.Object.Position.X, Camera: camera.Position.X);

        game.Wait(0.4f);
        Assert.True(red.IsSMove);
        Assert.Equal(PlayerScript_Party.RunClip, red.Object.FindChild("Look")!.Get<ClipPlayer>()!.Current?.Name);
        // At 1.4 s the runners already move but the camera has not, so the exact comparison holds.
        Assert.Equal(start.Camera, camera.Position.X);

        game.Wait(1.3f);
        Assert.True(Run.IsStart);
        // By 2.7 s the camera has gone 4 to 5 units and Red 6 to 8, because Red set off first.
        Assert.InRange(camera.Position.X - start.Camera, 4, 5);
        Assert.InRange(red.Object.Position.X - start.Runner, 6, 8);
    }

    [Fact]
    public void AHumanFlipsOnlyFromASurfaceOrJustAfterLeavingIt()
    {
        using var game = Course(humans: 4);
        game.Wait(1.5f);
        var red = Runner(Seat.Red);
        var body = red.Object.Get<Body>()!;

        game.Press(Key.W);
        // NumCount switches between 0 and 1 with each flip, and the gravity and the vertical scale
        // change sign along with it.
        Assert.Equal((1, -PlayerScript_Party.Gravity, -1f), (red.NumCount, body.GravityScale, red.Object.LocalScale.Y));

        // Well after leaving the floor a press does nothing; on the ceiling it flips back, and once more just after leaving.
        game.Wait(0.4f);
        Assert.False(red.IsGrounded);
        game.Press(Key.W);
        Assert.Equal(1, red.NumCount);
        // Long enough for Red to land on the ceiling, where a press counts again.
        game.Wait(0.8f);
        game.Press(Key.W);
        Assert.Equal((0, PlayerScript_Party.Gravity, 1f), (red.NumCount, body.GravityScale, red.Object.LocalScale.Y));
        // A press 0.08 s after leaving a surface still flips, while the one 0.4 s after did not.
        game.Wait(0.08f);
        game.Press(Key.W);
        Assert.Equal(1, red.NumCount);

        // A bot's keys are nobody's, and a human's button does nothing to a bot.
        Runner(Seat.Blue).IsAIPlayer = true;
        game.Wait(1);
        Runner(Seat.Blue).PlayerButton();
        Assert.Equal(0, Runner(Seat.Blue).NumCount);
    }

    [Fact]
    public void ASecondPadDuringABoostStillEndsWithGravity()
    {
        using var game = Course(humans: 4);
        game.Wait(1.5f);
        var red = Runner(Seat.Red);
        var body = red.Object.Get<Body>()!;
        var pad = Stage.FindByTag(PlayerScript_Party.SpeedUpTag)!.Get<Collider>()!;
        var before = red.Object.Position.X;

        red.OnTriggerEnter(pad);
        // The boost takes gravity away while it lasts, so its end has to put it back.
        Assert.Equal((1, 0f), (red.IsSpeedUp, body.GravityScale));
        game.Wait(0.2f);
        red.OnTriggerEnter(pad);
        game.Press(Key.W);
        // A press during the boost is ignored: NumCount stays 0.
        Assert.Equal(0, red.NumCount);
        Assert.NotNull(Stage.Find("AfterImage"));

        // This is 0.7 s after the first pad and 0.5 s after the second. By then the boost must be
        // over, with gravity back and no sideways velocity left on the body.
        game.Wait(0.5f);
        Assert.Equal((0, PlayerScript_Party.Gravity, 0f), (red.IsSpeedUp, body.GravityScale, body.Velocity.X));
        // More than 1.4 units in those 0.7 s, which is an average above 2 units a second.
        Assert.True(red.Object.Position.X - before > 0.7f * 2);
    }

    /// <summary>
    /// Each outcome is a seat letter and a sign: + finishes, - dies, and a dot leaves the runner
    /// alone. Letters joined together end in the same frame; a space puts frames between them.
    /// Finishers take points from the top and the dead from the bottom: in "R+ B- G+ Y-" Red gets
    /// 3, Blue 0, Green 2 and Yellow 1. A last survivor gets the top 3, as Yellow does in the
    /// second row. When the last two die together, points 2 and 3 are still given but no banner
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("R+ B- G+ Y-", "3,0,2,1", Seat.Red)]
    [InlineData("B- G- R- Y.", "2,0,1,3", Seat.Yellow)]
    [InlineData("B- G- R-Y-", "2,0,1,3", -1)]
    [InlineData("G+Y+ R- B-", "0,1,3,2", Seat.Green)]
    public void ACupScoresTheFinishersAndTheDeadOnceAllAreKnown(string outcomes, string points, int winner)
    {
        using var game = Course(humans: 1, cups: 1);
        game.Wait(2);
        foreach (var step in outcomes.Split(' '))
        {
            for (var i = 0; i < step.Length; i += 2)
            {
                // The position in "RBGY" is the seat number, so the letters must keep the seat
                // order.
                var seat = "RBGY".IndexOf(step[i]);
                switch (step[i + 1])
                {
                    case '+':
                        Finish(seat);
                        break;
                    case '-':
                        Die(seat);
                        break;
                }
            }

            game.Frames(2);
        }

        game.Frames(3);
        Assert.Equal(points, string.Join(',', Points));
        // FindIndex gives -1 when no banner is active, which is the expected value for a round
        // without a winner.
        Assert.Equal(winner, Array.FindIndex(Run.WinObject, banner => banner!.IsActive));
        Assert.True(Run.IsCupCounted);

        game.Wait(RoundController.ScoreboardAfter + 0.2f);
        Assert.Equal(PartyScenes.Tournament, Stage.SceneName);
    }

    [Fact]
    public void TheLastRunnerAliveWinsASingleGameAndStops()
    {
        using var game = Course(humans: 1);
        // A leftover score is planted so that the check below can show that a single game leaves
        // cup points alone.
        Prefs.SetInt(CupKeys.NewCountKey(Seat.Red), 2);
        game.Wait(2);
        // Two deaths leave Red and Yellow running; only Yellow's death, frames later, makes Red
        // the last one.
        Die(Seat.Blue, Seat.Green);
        game.Frames(2);
        Die(Seat.Yellow);
        game.Frames(2);

        var red = Runner(Seat.Red);
        Assert.True(Run.WinObject[Seat.Red]!.IsActive);
        Assert.Equal((false, true), (red.IsSMove, Run.IsGameOver));
        Assert.Equal(PlayerScript_Party.StayClip, red.Object.FindChild("Look")!.Get<ClipPlayer>()!.Current?.Name);
        Assert.Equal(2, CupKeys.NewCount(Seat.Red));
        game.Wait(RoundController.ButtonsAfter + 0.1f);
        Assert.True(Run.GameOverButtons!.IsActive);

        // The party's options are at hand in a game too, beside its end buttons.
        game.Click("OptionsButton");
        game.Click("SoundOn");
        // Go by the effect, not the button's name: clicking SoundOn sets the volume to 0 and
        // AudioCheck to 1, and SoundOff brings the volume back to 1.
        Assert.Equal((0f, 1), (Speakers.MasterVolume, Prefs.GetInt("AudioCheck")));
        game.Click("SoundOff");
        Assert.Equal(1f, Speakers.MasterVolume);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RunnersThatEndInTheSameFrameTie(bool atTheFinish)
    {
        using var game = Course(humans: 2, bots: 0);
        game.Wait(2);
        if (atTheFinish)
        {
            // One call for both seats, so that neither ends a frame ahead of the other.
            Finish(Seat.Red, Seat.Blue);
        }
        else
        {
            Die(Seat.Red, Seat.Blue);
        }

        game.Frames(2);
        Assert.True(Run.GameOverTie!.IsActive);
        Assert.DoesNotContain(Run.WinObject, banner => banner!.IsActive);
        Assert.Equal("0,0,0,0", string.Join(',', Points));
    }

    [Fact]
    public void AFinisherStopsTheCameraButNotTheBackground()
    {
        using var game = Course(humans: 1, cups: 1);
        game.Wait(2.5f);
        Finish(Seat.Blue);
        game.Frames();
        var camera = Camera.Main!.Object.Position;
        game.Wait(0.5f);
        // The camera must stand exactly still for half a second after the first finisher, while
        // the background layers keep their speeds.
        Assert.Equal(camera, Camera.Main!.Object.Position);
        Assert.Equal((RunGameController.NearLayerSpeed, RunGameController.FarLayerSpeed), (Run.FP[0]!.Speed, Run.FP[1]!.Speed));
        // One finisher does not settle a cup; the points wait for the other runners.
        Assert.False(Run.IsCupCounted);
    }

    [Fact]
    public void TheMenuButtonReopensTheRunMaps()
    {
        using var game = Course(humans: 1);
        Run.MainMenuButton();
        game.UntilScene(PartyScenes.Menu);
        // Gives the menu time to open its run maps before the button is tested.
        game.Frames(30);
        Assert.True(Eyes.CanClick("RunMap1"));
    }

    [Fact]
    public void RoundsEndOnEveryCourseAndAPlayerWhoWatchesTheCourseBeatsOneWhoDoesNot()
    {
        foreach (var course in PartyGames.RunMaps)
        {
            var single = Playtest.Verbs.PartyRounds.Play(new DriverOptions(), course, 0, cup: false);
            Assert.True(single.Ended, course);
        }

        Assert.Equal(Seat.Red, Playtest.Verbs.PartyRounds.Play(new DriverOptions(), PartyGames.RunMaps[0], 0, cup: false).Winner);

        // Red at the keyboard but idle runs into the first gap and is the first out of the cup.
        using var idle = Course(humans: 1, cups: 1);
        idle.UntilScene(PartyScenes.Tournament, 120);
        // 0 points is the score of the first runner out, so this also shows that every bot
        // outlasted the idle Red.
        Assert.Equal(0, CupKeys.NewCount(Seat.Red));
        // Exactly one seat may hold the top score.
        Assert.Equal(1, Points.Count(points => points == CupKeys.TopPoints));
    }
}
