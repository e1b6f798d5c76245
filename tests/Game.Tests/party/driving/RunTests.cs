/*
 * Tests a run on a driving map, from the start to a win, a loss or a pause. Runs.Open prepares the
 * save and opens the level, and Ready has to follow before the car is touched, since it arrives a
 * little later. Carry, Overturn or fields set on the GameManager then bring about a situation, and
 * after a wait the windows, coins, record and Clock.Scale are read. A loss stops the clock at 0,
 * while a win leaves it at 1.
 */
using Skidfray.Party.Driving;
using Skidfray.Party.Driving.Run;

namespace Skidfray.Tests.Party.Driving;

public class RunTests
{
    /// <summary>
    /// The record is kept per map; this one belongs to map 0, which Runs.Open uses by default.
    /// </summary>
    private static int Best => Prefs.GetInt(DrivingSave.BestDistanceKey(0));

    [Fact]
    public void AWinPaysThePrizeHidesTheCarAndKeepsTimeRunning()
    {
        using var game = Runs.Open(prepare: () => DrivingSave.CoinTotal = 700);
        game.Ready();
        // Sets the car down two short of the finish, so that the gas pedal takes it across.
        game.Carry(Runs.Run.targetDistance - 2);
        game.Down(Key.D);
        game.Until(() => Runs.Run.Finished, "the win", 5);
        game.Up(Key.D);
        game.Wait(0.5f);

        Assert.True(Runs.Run.youWinMenu.IsActive);
        Assert.Equal(700 + 30000, DrivingSave.CoinTotal);
        Assert.Equal("金币+ 30000", Runs.Run.ShowEarnCoin1.Text);
        // The hidden car is no longer found by its tag.
        Assert.Null(Stage.FindByTag(DrivingLayers.CarTag));
        Assert.Equal(1, Clock.Scale);
        Assert.True(Best >= Runs.Run.targetDistance);
    }

    [Fact]
    public void TheHeadOnTheGroundForASecondLosesAndKeepsTheLongerRecord()
    {
        using var game = Runs.Open(prepare: () => Prefs.SetInt(DrivingSave.BestDistanceKey(0), 5000));
        game.Ready();
        game.Overturn();
        // The head must stay down for about a second before the run is lost, and this wait
        // outlasts that check.
        game.Wait(1.5f);

        Assert.True(Runs.Run.youLostMenu.IsActive);
        Assert.Equal(("司机倒地", 0f), (Runs.Run.DieReason.Text, Clock.Scale));
        // The car came nowhere near 5000, so the stored record must not be replaced by the shorter
        // distance.
        Assert.Equal(5000, Best);
    }

    [Fact]
    public void AShortTouchOfTheHeadLetsTheRunGoOnAndARecordIsWrittenOverNothing()
    {
        using var game = Runs.Open();
        game.Ready();
        Runs.Run.isDead = true;
        Runs.Run.StartDead();
        game.Wait(0.2f);
        // Clearing the flag before the second is up cancels the loss, as the check looks at it
        // again when it ends.
        Runs.Run.isDead = false;
        game.Wait(1.5f);
        Assert.False(Runs.Run.IsOver);

        game.Overturn();
        game.Wait(1.5f);
        Assert.True(Runs.Run.IsOver);
        // The record is the car's position rounded up to a whole number: 12.3 would be stored as
        // 13.
        Assert.Equal((int)MathF.Ceiling(Runs.Car.Object.Position.X), Best);
    }

    [Fact]
    public void AnEmptyTankLosesASecondLaterEvenWithACanAndWritesNoRecord()
    {
        using var game = Runs.Open();
        game.Ready();
        Runs.Run.FuelVal = -60;
        game.Until(() => Runs.Run.fuelFinished, "an empty tank", 3);
        // Unlike a raised head, fuel added during the last second does not save the run. This kind
        // of loss also leaves the record unwritten.
        Runs.Run.AddFuel(100);
        game.Wait(1.2f);

        Assert.True(Runs.Run.youLostMenu.IsActive);
        Assert.Equal("燃油不足", Runs.Run.DieReason.Text);
        Assert.Equal(0, Best);
        Assert.Equal(0, Clock.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACheckStillPendingAtTheWinDoesNothing(bool head)
    {
        using var game = Runs.Open();
        game.Ready();
        if (head)
        {
            Runs.Run.isDead = true;
            Runs.Run.StartDead();
        }
        else
        {
            Runs.Run.fuelFinished = true;
            Runs.Run.StartFuelFinish();
        }

        // The car passes the finish while the one-second check is still running. The wait of two
        // seconds lets that check end, and it must neither open the lost window nor stop the
        // clock.
        game.Carry(Runs.Run.targetDistance + 1);
        game.Wait(2);

        Assert.True(Runs.Run.youWinMenu.IsActive);
        Assert.False(Runs.Run.youLostMenu.IsActive);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ACoinPaysOnceThoughTheCarMeetsItAgainWhileItFades()
    {
        using var game = Runs.Open(prepare: () => DrivingSave.CoinTotal = 0);
        game.Ready();
        var coin = Stage.FindAll<ScoreItem>().First(item => item.type == ScoreItem.ScoreType.Coin);
        var reach = Stage.FindByTag(DrivingLayers.CoinTriggerTag)!.Require<BoxCollider>();

        coin.OnTriggerEnter(reach);
        game.Frames(3);
        // The coin is still there, fading, when it is met again; a second payment would make the
        // total 200.
        coin.OnTriggerEnter(reach);
        game.Wait(1);

        Assert.Equal((100, "100"), (DrivingSave.CoinTotal, Runs.Run.CoinTXT.Text));
        Assert.False(coin.Object.Exists());
    }

    [Fact]
    public void DrivingOverTheFirstCoinsAndACanPaysAndFillsTheTank()
    {
        using var game = Runs.Open(prepare: () => DrivingSave.CoinTotal = 0);
        game.Ready();
        Runs.Run.TotalFuel = 40;
        var can = Stage.FindAll<ScoreItem>().First(item => item.type == ScoreItem.ScoreType.Fuel);
        game.Carry(can.Object.Position.X - 1);
        game.Wait(0.3f);
        Assert.True(Runs.Run.TotalFuel > 95);

        game.Carry(40);
        game.Down(Key.D);
        game.Wait(3);
        // At 100 a coin, this asks for five coins picked up on the way.
        Assert.True(DrivingSave.CoinTotal >= 500);
        Assert.Equal(DrivingSave.CoinTotal, Runs.Run.Coins);
    }

    [Fact]
    public void EscapePausesAndResumesAndLeavesAResultWhichCannotBePaused()
    {
        using var game = Runs.Open();
        game.Ready();
        game.Press(Key.Escape);
        Assert.Equal((0f, true), (Clock.Scale, Stage.Find("Pause_Menu") is not null));
        game.Click("Resume");
        Assert.Equal(1, Clock.Scale);

        game.Overturn();
        game.Wait(1.5f);
        Assert.False(Eyes.CanClick("Pause"));
        // Calls the method directly, past the button that can no longer be clicked: a finished run
        // must refuse the pause by itself.
        Stage.Find<Pause>()!.Pausing();
        game.Frames(2);
        Assert.Null(Stage.Find("Pause_Menu"));

        game.Press(Key.Escape);
        game.UntilScene(SceneNames.DrivingHome);
        // The loss had stopped the clock, so leaving has to start it again or the home screen
        // would stand still.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TheLevelSaysItsNumberAndPlaysOneOfItsTwoTunes()
    {
        using var game = Runs.Open(map: 2);
        game.Ready();

        // Maps count from 0 but the label counts from 1, so map 2 is shown as level 3.
        Assert.Equal("第 3 关", Stage.Find("Level_Text")!.Require<Label>().Text);
        var music = Stage.Find(SettingsLoader.MusicName)!.Require<SoundSource>();
        Assert.True(music.IsPlaying);
        Assert.Contains(music.Clip!.Name, new[] { "gameLevel_1", "gameLevel_2" });
    }

    [Fact]
    public void TheResultWindowsVideosPayFiveThousandCoins()
    {
        using var game = Runs.Open(prepare: () => DrivingSave.CoinTotal = 0);
        game.Ready();
        Assert.Equal(4, Stage.Find<Pause>()!.videos.Count);
        game.Overturn();
        game.Wait(1.5f);

        game.Click("Video2");
        game.Wait(4.5f);
        Assert.Equal(5000, DrivingSave.CoinTotal);
    }
}
