/*
 * Checks the desktop data folder and the log and settings files kept in it, against real files in
 * a temporary directory. A DataFolder claims its directory until it is disposed, so the tests
 * release it before opening it again and before Dispose deletes the directory.
 */
using Skidfray.Desktop.Launch;

namespace Skidfray.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("skidfray-data").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void OnlyOneGameAtATimeHoldsAFolder()
    {
        // The second folder must fail while the first is open and succeed once the block has
        // disposed it, so the claim ends with the object.
        using (new DataFolder(root))
        {
            Assert.Throws<LaunchException>(() => new DataFolder(root));
        }

        using var next = new DataFolder(root);
        Assert.True(next.IsWritable);
    }

    [Fact]
    public void AFolderThatCannotBeMadeStillGivesAPlatform()
    {
        // A plain file stands where a parent directory would have to be, so the folder cannot be
        // created. Logging must still not throw, and the reason is kept in SaveRefusal.
        File.WriteAllText(Path.Combine(root, "file"), "");
        using var folder = new DataFolder(Path.Combine(root, "file", "data"));
        using var desktop = new DesktopPlatform(folder);

        desktop.Platform.WriteLog(new LogLine(LogLevel.Information, "Lost, but harmless."));

        Assert.NotNull(desktop.SaveRefusal.Cause);
    }

    [Fact]
    public void TheLogHasEachLineOnDiskAtOnceAndKeepsTheRunBeforeBesideIt()
    {
        using var folder = new DataFolder(root);
        // The first log must be closed before the second opens, since opening moves the earlier
        // text to log.previous.txt.
        using (var first = new LogFile(folder))
        {
            first.Write(new LogLine(LogLevel.Information, "first run"));
        }

        using var log = new LogFile(folder);
        log.Write(new LogLine(LogLevel.Information, "one"));
        log.Write(new LogLine(LogLevel.Warning, "two"));

        // Read while the game still holds the file, as a player or a script tailing it would.
        using var reader = new StreamReader(new FileStream(folder.PathOf("log.txt"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // What precedes the first space differs from run to run, so it is cut off before
        // comparing.
        Assert.Equal(["Information: one", "Warning: two"], lines.Select(line => line[(line.IndexOf(' ') + 1)..]));
        Assert.EndsWith("Information: first run", File.ReadAllText(folder.PathOf("log.previous.txt")).TrimEnd());
    }

    /// <summary>
    /// Numbers and booleans come out as the text they had in the file. The second row breaks off
    /// inside a string, which gives no settings and one warning, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": "text", "b": 1.5, "c": true }""", "a=text b=1.5 c=true", 0)]
    [InlineData("""{ "a": "te""", "", 1)]
    public void SettingsAreReadAsTextAndABrokenFileIsIgnored(string json, string expected, int warnings)
    {
        using var folder = new DataFolder(root);
        File.WriteAllText(folder.PathOf("settings.json"), json);
        List<LogLine> log = [];

        var settings = SettingsFile.Read(folder, log.Add);

        Assert.Equal(expected, string.Join(' ', settings.Select(setting => $"{setting.Key}={setting.Value}")));
        Assert.Equal(warnings, log.Count);
    }
}
