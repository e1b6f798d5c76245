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

    [Fact]
    public void WhatThePlayerIsPaidIsOnDiskBeforeTheFrameIsShownAndTheRestWaitsForTheWriter()
    {
        var save = new SaveFile(folder, log.Add, Timeout.InfiniteTimeSpan);
        _ = new Runtime(new Platform { Preferences = save.Store }, new Catalog());
        int OnDisk() => File.Exists(Path.Combine(folder, SaveFile.FileName))
            ? (int)SaveFormat.Read(File.ReadAllBytes(Path.Combine(folder, SaveFile.FileName)))!.GetValueOrDefault("rubies", 0)
            : 0;

        Prefs.SetInt("rubies", 10);
        save.Commit();
        Assert.Equal(0, OnDisk());

        Prefs.SetInt("rubies", 20);
        Prefs.SaveNow();
        save.Commit();
        Assert.Equal(20, OnDisk());

        Prefs.SetInt("rubies", 30);
        save.Commit();
        Assert.Equal(20, OnDisk());

        save.Dispose();
        Assert.Equal(30, OnDisk());
        Assert.Empty(log);
    }

    private SaveFile Play(Action play, string? dataFolder = null)
    {
        using var save = new SaveFile(dataFolder ?? folder, log.Add);
        _ = new Runtime(new Platform { Preferences = save.Store }, new Catalog());
        play();
        return save;
    }
}
