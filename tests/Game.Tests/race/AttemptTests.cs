/*
 * Checks that a race attempt which is finished, lost or restarted has no late effect on rubies,
 * tickets, windows or controls. The tests bring two events close together, such as a death just
 * past the flag or a restart just after a death, and then watch for several seconds for a window
 * that must not come. RaceTrack drives the game, and Cross puts the car past the finish.
 */
using Skidfray.Race;
using Skidfray.Race.Hud.Boosters;
using Skidfray.Race.Tutorial;
using Item = Skidfray.Race.RaceLogic.enItem;

namespace Skidfray.Tests.Race;

/// <summary>Each attempt ends once, pays once, and leaves nothing pending for the next.</summary>
public class AttemptTests
{
    private static void Cross(RaceTrack track) => track.MoveCarTo(RaceTrack.Race.race.finish.Position.X + 4);

    [Fact]
    public void ADeathJustPastTheFlagNeitherPaysAgainNorFollowsIntoTheNextLevel()
    {
        using var track = new RaceTrack();
        track.Start();
        var rubies = Progress.shop.currency;
        Cross(track);
        // MoveCarTo has run only two frames since the crossing, so the death falls between the win
        // and its window.
        track.Kill();
        track.UntilText("LEVEL COMPLETE!", 5);
        // Taken once the window is up. Any later payment, in this level or the next, breaks the
        // last check.
        var paid = Progress.shop.currency - rubies;
        track.Game.Wait(3);

        track.Game.Press(Key.Enter);
        track.Start();
        Assert.False(track.Game.TryUntil(() => Eyes.SeesText("REVIVE?") || Eyes.SeesText("GAME OVER"), 5));
        Assert.Equal(rubies + paid, Progress.shop.currency);
    }

    /// <summary>
    /// Half a second after the death the revive offer is not up yet; after three seconds it is. The
    /// restart has to cancel both the pending step and the open offer.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void ARestartCancelsTheStepAfterADeathAndTheReviveOffer(float afterDeath)
    {
        using var track = new RaceTrack(prepare: () =>
        {
            Prefs.SetInt(GUIBoosters.BoostersTutorialKey, GUIBoosters.TutorialDone);
            Prefs.SetInt(GUIBoosters.ReviveTutorialKey, GUIBoosters.TutorialDone);
        });
        track.Start();
        track.Kill();
        track.Game.Wait(afterDeath);
        Assert.Equal(afterDeath > 2, Eyes.SeesText("REVIVE?"));

        track.Game.Press(Key.Escape);
        track.Game.Press(Key.R);
        track.Start();

        // Eight seconds is well beyond the three after which the offer is known to show, so a step
        // left pending would be caught.
        Assert.False(track.Game.TryUntil(() => Eyes.SeesText("REVIVE?") || Eyes.SeesText("GAME OVER"), 8));
        Assert.True(RaceTrack.Race.car.Object.IsActive);
    }

    [Fact]
    public void AFirstTicketTakenPastTheFlagLeavesTheFinishWindowAlone()
    {
        // This runs after RaceTrack has set the same key to 1, so the player counts as one who has
        // not had the ticket lesson.
        using var track = new RaceTrack(prepare: () => Prefs.SetInt(TutorialGUI.TicketsKey, 0));
        track.Start();
        var tickets = Progress.levels.tickets;
        Cross(track);

        RaceTrack.Race.Collect(Item.Ticket, 1);
        RaceTrack.Race.CollectTicket(1200);

        track.UntilText("LEVEL COMPLETE!", 5);
        Assert.False(Eyes.SeesText("TICKET!"));
        Assert.Equal(tickets, Progress.levels.tickets);
        // Still 0, so the lesson is left for the first ticket that really counts.
        Assert.Equal(0, Prefs.GetInt(TutorialGUI.TicketsKey));
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.A)]
    public void LettingGoOfAControlAlwaysLetsGoEvenAfterANitro(Key tilt)
    {
        using var track = new RaceTrack();
        track.Start();
        var car = RaceTrack.Race.car;

        // A nitro that re-arms an empty turbo raises the flag, which excuses one return to normal.
        track.Game.Down(tilt);
        track.Game.Frames(2);
        // Makes sure that the tilt took hold, since otherwise the zero at the end would prove
        // nothing.
        Assert.NotEqual(0, car.rotationUse);
        RaceTrack.Race.TakeTurbo = true;
        track.Game.Up(tilt);
        track.Game.Frames(2);

        Assert.Equal(0, car.rotationUse);
    }

    [Fact]
    public void ADistanceMissionCountsFromTheStartAndIsWonAtItsGoal()
    {
        using var track = new RaceTrack(level: GameConstants.ARENA_LEVEL, prepare: () =>
        {
            Progress.shop.endlessLevel = true;
            (Progress.shop.MissionLevel, Progress.shop.ActiveMissionType) = (true, Progress.MissionType.Distance);
            (Progress.shop.MissionNumToAnd, Progress.shop.MissionReward) = (300, 150);
        });
        Assert.Equal(0, RaceTrack.Race.MissionCurrentDistance);
        var rubies = Progress.shop.currency;

        track.Start();
        track.MoveCarTo(320);
        track.UntilText("EXCELLENT!", 8);

        // The goal is 300 and the car is set down at 320. The range leaves room for it to roll on
        // before the window shows.
        Assert.InRange(RaceTrack.Race.MissionCurrentDistance, 300, 340);
        Assert.True(Progress.shop.currency >= rubies + 150);
    }

    [Fact]
    public void ClosingTheBoostersLeavesTheRubiesAlone()
    {
        using var track = new RaceTrack();
        track.Game.Until(() => Eyes.CanClick("Play"), "the boosters are offered");
        // Added while the panel is open: a panel that wrote back the amount it had read on opening
        // would lose these 500.
        Progress.shop.currency += 500;
        var rubies = Progress.shop.currency;

        track.Game.Press(Key.Enter);
        track.Game.Wait(1);

        Assert.Equal(rubies, Progress.shop.currency);
    }
}
