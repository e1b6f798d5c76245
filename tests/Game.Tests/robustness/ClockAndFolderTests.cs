/*
 * Checks that the games stay playable when the surroundings misbehave: a clock moved by a year, or
 * a folder that refuses writes. Both tests run the game twice on the same saved data, first to
 * create it and then under the changed condition. The temporary folder belongs to one test case
 * and is deleted after it.
 */
using Skidfray.Desktop.Storage;
using Skidfray.Meta.Fuel;

namespace Skidfray.Tests.Robustness;

public sealed class ClockAndFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skidfray-folder").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(366)]
    [InlineData(-366)]
    public void AClockMovedByAYearLeavesFuelAndRubiesInBounds(int days)
    {
        var save = new PreferenceStore();
        var options = new DriverOptions { Preferences = save };
        // The first game is closed before the second opens, and the shared store carries its
        // progress over.
        using (var game = new GameDriver(options: options))
        {
            Journey.Walk(game);
        }

        // The copied options keep the same store and differ only in the start time, 366 days later
        // or earlier.
        using var later = new GameDriver(options: options with { StartsAt = options.StartsAt.AddDays(days) });
        Journey.Walk(later);
        later.Restart();
        Journey.ToHub(later);
        later.Click("CarGame");
        later.UntilScene(SceneNames.Menu, 20);

        Assert.InRange(GameEnergyLogic.GetEnergy, 0, 100);
        Assert.True(Progress.shop.currency >= 0 && Progress.levels.tickets >= 0);
    }

    [Fact]
    public void AFolderThatRefusesWritesKeepsItsSaveAndTheGamesPlayOn()
    {
        using (var first = new SaveFile(folder, _ => { }))
        {
            using var game = new GameDriver(GameDriver.EmptyScene, new DriverOptions { Preferences = first.Store });
            Prefs.SetInt("run", 1);
            game.Frames();
            first.Commit();
        }

        var written = File.ReadAllText(Path.Combine(folder, SaveFile.FileName));

        // Every write goes through a draft beside the save; a folder in its way refuses it as a read-only folder would.
        Directory.CreateDirectory(Path.Combine(folder, SaveFile.FileName + ".draft"));
        List<LogLine> log = [];
        using (var save = new SaveFile(folder, log.Add))
        {
            using var game = new GameDriver(options: new DriverOptions { Preferences = save.Store });
            Assert.Equal(1, Prefs.GetInt("run"));
            Journey.Walk(game);
            // Disposed by hand, while the game is still open, so that the last attempt to write is
            // over before HasFailed is read.
            save.Dispose();
            Assert.True(save.HasFailed);
        }

        Assert.Equal(written, File.ReadAllText(Path.Combine(folder, SaveFile.FileName)));
        // One warning while it plays on, however often it tries again, and one as it quits with what is still not written.
        Assert.Equal(2, log.Count(line => line.Level == LogLevel.Warning));
        Assert.Single(log, line => line.Text.StartsWith("Quitting", StringComparison.Ordinal));
    }
}
