/*
 * Tests the fuel tank: a race takes 5 units, a new tank holds 100, and one unit returns every
 * three minutes. Tests move the calendar forward and run a frame so that GameEnergyLogic catches
 * up, then compare the fuel or the time of the pending reminder.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Offline.Services;
using Skidfray.Services.Notifications;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Meta;

public class FuelTests : ShellTest
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(3);

    private static IEnumerable<DateTime> Reminders =>
        ((StoredNotifications)RunState.Get<INotifications>()).Pending.Select(entry => entry.due);

    [Fact]
    public void ANewTankIsFullAndRunsDry()
    {
        var starts = Enumerable.Range(0, 25).Count(_ => GameEnergyLogic.GetFuelForRace());

        // 100 units at 5 a race allow 20 of the 25 starts.
        Assert.Equal((20, 0, 100), (starts, GameEnergyLogic.GetEnergy, Progress.achievements.fuelSpend));
    }

    [Fact]
    public void SurplusFuelIsKeptAndSpentFirstAndUnlimitedFuelIsOnlyCounted()
    {
        GameEnergyLogic.AddFuel(20);
        Restart();
        GameEnergyLogic.GetFuelForRace();
        Progress.gameEnergy.isInfinite = true;
        GameEnergyLogic.GetFuelForRace();

        // 120 less one race is 115. The unlimited race leaves the tank alone but still adds 5 to
        // the total spent. Above 100 there is no refill to wait for, hence no reminder.
        Assert.Equal((115, 10), (GameEnergyLogic.GetEnergy, Progress.achievements.fuelSpend));
        Assert.Empty(Reminders);
    }

    [Theory]
    [InlineData(0.99, 90)]
    [InlineData(2.9, 92)]
    [InlineData(5000, 100)]
    public void FuelComesBackByTheClockAcrossARestart(double intervalsAway, int fuel)
    {
        GameEnergyLogic.GetFuelForRace();
        GameEnergyLogic.GetFuelForRace();

        game.Calendar.Now += Interval * intervalsAway;
        // No quit comes first, so the fuel and its time must be stored already. Two races leave
        // 90, and 2.9 intervals give back only the two whole ones.
        game.Restart(GameDriver.EmptyScene, quitFirst: false);
        GameEnergyLogic.Init();
        game.Frames();

        Assert.Equal(fuel, GameEnergyLogic.GetEnergy);
    }

    [Fact]
    public void TheReminderFallsWhenTheTankWillBeFull()
    {
        GameEnergyLogic.GetFuelForRace();
        Assert.Equal([Clock.UtcNow + (5 * Interval)], Reminders);
        game.Wait(10.5f);
        // 10.5 of 180 seconds are gone; the 169.5 left show as 02:49.
        Assert.Equal("02:49", GameEnergyLogic.NextFuelTimer);

        game.Calendar.Now += 2 * Interval;
        game.Frames();
        // The tank has grown from 95 to 97, so three units are missing. Adding them by hand
        // withdraws the reminder.
        Assert.Equal([Clock.UtcNow + (3 * Interval)], Reminders);

        GameEnergyLogic.AddFuel(3);
        Assert.Empty(Reminders);
    }

    /// <summary>
    /// The stamp has no year. 31.12 read ten minutes later in January gives three units, and 29.02
    /// is found in 2028 and, from January 2029, in the year before. Near March 2027 no such day
    /// exists, so nothing is added, and the same goes for garbage and for a stamp two days ahead.
    /// </summary>
    [Theory]
    [InlineData("31.12 23:55:00", "2027-01-01T00:05:00", 53)]
    [InlineData("29.02 12:00:00", "2028-02-29T12:07:00", 52)]
    [InlineData("29.02 12:00:00", "2029-01-10T12:00:00", 100)]
    [InlineData("29.02 12:00:00", "2027-03-10T12:00:00", 50)]
    [InlineData("garbage", "2027-03-10T12:00:00", 50)]
    [InlineData("12.03 12:00:00", "2027-03-10T12:00:00", 50)]
    public void NoStampStopsTheRefill(string stamp, string now, int fuel)
    {
        game.Calendar.Now = TextDate.Parse(now)!.Value;
        Progress.gameEnergy = new Progress.GameEnergy { energy = 50, lastAddedDate = stamp };
        GameEnergyLogic.Reset();

        game.Frames();
        Assert.Equal(fuel, GameEnergyLogic.GetEnergy);

        // Even after an unusable stamp the count must have started afresh, so one interval later
        // one more unit arrives.
        game.Calendar.Now += Interval;
        game.Frames();
        Assert.Equal(Math.Min(fuel + 1, 100), GameEnergyLogic.GetEnergy);
    }
}
