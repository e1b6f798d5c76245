using Skidfray.Desktop.Launch;

namespace Skidfray.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("skidfray-data").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void OnlyOneGameAtATimeHoldsAFolder()
    {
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
        File.WriteAllText(Path.Combine(root, "file"), "");
        using var folder = new DataFolder(Path.Combine(root, "file", "data"));
        using var desktop = new DesktopPlatform(folder);

        desktop.Platform.WriteLog(new LogLine(LogLevel.Information, "Lost, but harmless."));

        Assert.True(desktop.CannotSave);
    }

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
