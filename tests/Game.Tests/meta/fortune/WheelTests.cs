/*
 * Tests the prize wheel in a garage test scene, on a save with two tickets. OpenWheel brings the
 * window up and waits until it has settled; a drag, the Spin button or Space then spends a ticket
 * and turns the wheel. forME stays true until the wheel has come to rest, and animating marks the
 * showing of the prize. Prizes takes a snapshot of rubies and boosts, and After works out what a
 * sector would add to it. Tests that kill the game restart it without quitting, so they see just
 * what was saved by then.
 */
using Skidfray.Meta.Fortune;
using Wheel = Skidfray.Meta.Fortune.Fortune;

namespace Skidfray.Tests.Meta.Fortune;

public class WheelTests : IDisposable
{
    private readonly GameDriver game = new("GarageTest", prepare: () => Progress.levels.tickets = 2);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Null until the wheel has been made, so OpenWheel or InitNoShow has to come first.
    /// </summary>
    private static FortuneModel Window => Wheel.pInstance!;

    private static (int currency, int healthBost, int turboBoost, int restoreBoost) Prizes() =>
        (Progress.shop.currency, Progress.shop.healthBost, Progress.shop.turboBoost, Progress.shop.restoreBoost);

    /// <summary>
    /// Only rubies use the sector's amount. A boost prize adds one, and a type not named here
    /// counts as a restore boost.
    /// </summary>
    private static (int currency, int healthBost, int turboBoost, int restoreBoost) After(
        (int currency, int healthBost, int turboBoost, int restoreBoost) before, FortuneSector prize) => prize.sectorType switch
        {
            FortuneSector.SectorType.rubins => before with { currency = before.currency + prize.amount },
            FortuneSector.SectorType.health => before with { healthBost = before.healthBost + 1 },
            FortuneSector.SectorType.turbo => before with { turboBoost = before.turboBoost + 1 },
            _ => before with { restoreBoost = before.restoreBoost + 1 },
        };

    /// <summary>
    /// Each sector takes as many draws as its weight: 10, 20 and 70 give 0 to 9, 10 to 29, and 30
    /// onwards. A draw past the total, such as 80 against 60, falls to the last sector.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 70 }, 0, 0)]
    [InlineData(new[] { 10, 20, 70 }, 9, 0)]
    [InlineData(new[] { 10, 20, 70 }, 10, 1)]
    [InlineData(new[] { 10, 20, 70 }, 29, 1)]
    [InlineData(new[] { 10, 20, 70 }, 100, 2)]
    [InlineData(new[] { 10, 20, 30 }, 80, 2)]
    [InlineData(new[] { 1 }, 57, 0)]
    public void TheDrawWalksTheWeights(int[] weights, int draw, int sector) => Assert.Equal(sector, FortuneBase.SectorOf(draw, weights));

    public enum Throw
    {
        OffTheWheel,
        LetGoOnTheWheel,
        Button,
    }

    [Theory]
    [InlineData(Throw.OffTheWheel)]
    [InlineData(Throw.LetGoOnTheWheel)]
    [InlineData(Throw.Button)]
    public void ASpinByDragOrButtonPaysThePrizeThatThePointerShows(Throw how)
    {
        OpenWheel();
        var wheel = Window.fortune;
        var hub = Canvas.ToScreen(wheel.wheelTransform!.Position);
        // Taken before the throw, since the prize is judged by what it adds.
        var before = Prizes();
        switch (how)
        {
            case Throw.OffTheWheel:
                game.Drag(new Vector2(760, 160), new Vector2(960, 400));
                break;
            case Throw.LetGoOnTheWheel:
                // Lifted a frame after the last movement, well inside the rim.
                game.Drag(hub + new Vector2(-120, 100), hub + new Vector2(120, 100));
                break;
            default:
                game.Click("Spin");
                break;
        }

        Assert.True(wheel.isSpinning);
        Assert.Equal(1, Progress.levels.tickets);
        game.Wait(1);
        // The back key must not leave a turning wheel, so the state is still Fortune at the end.
        game.Press(Key.Escape);
        game.Click("StopWheel");
        game.Until(() => !wheel.forME, "the wheel at rest", 5);

        // Eight sectors of 45 degrees: 100 degrees rounds to sector 2, and 350 rounds to 8, which
        // the remainder brings back to 0.
        var shown = wheel.sectors[(int)MathF.Round(wheel.CurrentAngle / 45) % 8];
        Assert.Equal(After(before, shown), Prizes());
        Assert.Equal(Game.gameState.Fortune, Game.currentState);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void AGameKilledWhileTheWheelTurnsKeepsTheSpentTicketWithItsPrize(float seconds)
    {
        OpenWheel();
        var before = Prizes();
        // The winning sector is not known while the wheel turns, so the balance is worked out for
        // each one, and the restarted game must show one of these.
        var oneOfThePrizes = Window.fortune.sectors.Select(sector => After(before, sector)).ToList();
        game.Click("Spin");
        game.Wait(seconds);
        Assert.True(Window.fortune.forME);

        game.Restart("GarageTest", quitFirst: false);

        Assert.Equal(1, Progress.levels.tickets);
        Assert.Contains(Prizes(), oneOfThePrizes);
    }

    [Fact]
    public void TheStartKeysSpinAgainAfterAThrownWheelWithoutAMouseMove()
    {
        OpenWheel();
        var wheel = Window.fortune;
        var hub = Canvas.ToScreen(wheel.wheelTransform!.Position);
        game.Drag(hub + new Vector2(-120, 100), hub + new Vector2(120, 100));
        game.Wait(1);
        // Pressed while the wheel turns, Space must not spend a ticket. Only the press after the
        // prize spends the second one and leaves 0.
        game.Press(Key.Space);
        game.Until(() => !wheel.forME && !Window.animating, "the wheel ready again", 8);

        game.Press(Key.Space);
        Assert.True(wheel.isSpinning);
        Assert.Equal(0, Progress.levels.tickets);
    }

    [Fact]
    public void AGameKilledUnderThePrizeKeepsThePrizeAndTheSpentTicket()
    {
        OpenWheel();
        var before = (Progress.shop.currency, Progress.shop.healthBost, Progress.shop.turboBoost, Progress.shop.restoreBoost);
        game.Click("Spin");
        game.Wait(1);
        game.Click("StopWheel");
        game.Until(() => Window.animating, "the prize", 8);
        // The prize is already paid when its animation starts. After the restart the balance must
        // be the same, with the prize neither lost nor paid twice.
        var paid = (Progress.shop.currency, Progress.shop.healthBost, Progress.shop.turboBoost, Progress.shop.restoreBoost);
        Assert.NotEqual(before, paid);

        game.Restart("GarageTest", quitFirst: false);

        Assert.Equal(paid, (Progress.shop.currency, Progress.shop.healthBost, Progress.shop.turboBoost, Progress.shop.restoreBoost));
        Assert.Equal(1, Progress.levels.tickets);
    }

    [Fact]
    public void TheLampsChaseFromAWheelAtRest()
    {
        OpenWheel();
        game.Click("Spin");
        game.Wait(1);

        Assert.Contains(Window.fortune.lamps, lamp => lamp.lightAnimation.IsPlaying);
    }

    [Fact]
    public void TheHiddenPreloadLeavesTheHandForTheFirstRealShowing()
    {
        Wheel.InitNoShow();
        game.Wait(4);
        // The preference records that the hand has been shown. If the hidden preload set it, the
        // first real opening would go without the hand.
        Assert.Equal(0, Prefs.GetInt(FortuneModel.HandPreference));
        Assert.False(Window.Object.IsActive);

        OpenWheel();
        Assert.Equal(1, Prefs.GetInt(FortuneModel.HandPreference));
        Assert.True(Window.tutor_hand.IsActive);
    }

    [Fact]
    public void WithoutTicketsOnlyTheWayOutIsOfferedAndTheBackKeyCloses()
    {
        Progress.levels.tickets = 0;
        OpenWheel();
        Assert.True(Eyes.CanClick("Exit"));
        Assert.False(Eyes.CanClick("Spin"));

        game.Press(Key.Escape);
        game.Wait(1.5f);
        Assert.False(Window.Object.IsActive);
        // Closing must leave the Fortune state as well as hide the window.
        Assert.Equal(Game.gameState.OpenWindow, Game.currentState);
    }

    [Fact]
    public void APlayerWithNeitherTicketsNorRubiesCanWatchAVideoForATicket()
    {
        (Progress.levels.tickets, Progress.shop.currency) = (0, 0);
        OpenWheel();
        // With no rubies to pay either, the price is hidden and the video is offered; its ticket
        // must make Spin clickable without reopening the window.
        Assert.False(Window.fortune.giftCostText.Object.IsActive);
        Assert.True(Eyes.CanClick("FreeTicket"));

        game.Click("FreeTicket");
        game.Until(() => Progress.levels.tickets == 1, "the video's ticket", 10);
        game.Wait(0.2f);
        Assert.True(Eyes.CanClick("Spin"));
    }

    private void OpenWheel()
    {
        game.Click("OpenWheel");
        // The window exists before it has stopped moving, so the wait goes on until Continue can
        // be clicked. A missing instance fails the pattern and keeps it waiting.
        game.Until(() => Wheel.pInstance is { isMoving: false } && Eyes.CanClick("Continue"), "the wheel");
    }
}
