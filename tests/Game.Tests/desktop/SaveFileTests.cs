using Skidfray.Desktop.Storage;

namespace Skidfray.Tests.Desktop;

public sealed class SaveFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("skidfray").FullName;
    private readonly List<LogLine> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EveryKindOfValueSurvivesARestart()
    {
        Play(() =>
        {
            Prefs.SetInt("whole", -3);
            Prefs.SetFloat("fraction", 0.1f);
            Prefs.SetFloat("none", float.NaN);
            Prefs.SetString("text", "<a b=\"金币\">\n</a>");
        });

        Play(() => Assert.Equal(
            (-3, 0.1f, float.NaN, "<a b=\"金币\">\n</a>"),
            (Prefs.GetInt("whole"), Prefs.GetFloat("fraction"), Prefs.GetFloat("none"), Prefs.GetString("text"))));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"run\": 2")]
    [InlineData("{}")]
    [InlineData("null")]
    public void ADamagedSaveIsSetAsideAndThePreviousOneUsed(string damage)
    {
        Play(() => Prefs.SetInt("run", 1));
        Play(() => Prefs.SetInt("run", 2));
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), damage);

        Play(() => Prefs.SetInt("run", Prefs.GetInt("run") + 10));

        Play(() => Assert.Equal(11, Prefs.GetInt("run")));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
        Assert.NotEmpty(log);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndTheGamePlaysOn()
    {
        var notAFolder = Path.Combine(folder, "file");
        File.WriteAllText(notAFolder, "");

        var save = Play(() => Prefs.SetInt("run", 1), notAFolder);

        Assert.True(save.HasFailed);
        Assert.Single(log);
    }

    private SaveFile Play(Action play, string? dataFolder = null)
    {
        using var save = new SaveFile(dataFolder ?? folder, log.Add);
        _ = new Runtime(new Platform { Preferences = save.Store }, new Catalog());
        play();
        return save;
    }
}
