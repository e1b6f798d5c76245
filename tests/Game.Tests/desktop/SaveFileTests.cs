/*
 * Tests that preferences reach a save file and come back, also when the file is damaged, is no
 * ordinary file or cannot be written. Play stands for one run of the game: it opens the save,
 * wires its store to a new Runtime, acts through the static Prefs and disposes the save, so two
 * calls in a row are a restart. Tests that watch the background writer hold the SaveFile
 * themselves and poll with Until. The folder and the log are new for each test, and the folder is
 * deleted afterwards. One test needs no file and counts the frames in which the warning banner is
 * drawn.
 */
using Skidfray.Desktop.Storage;
using Skidfray.Desktop.Window;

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

        // Tuples compare floats with Equals, under which NaN equals itself, so the NaN can be
        // checked like the rest.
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
        // Two runs are needed: the second save, with run 2, leaves the first, with run 1, behind
        // as the previous one.
        Play(() => Prefs.SetInt("run", 1));
        Play(() => Prefs.SetInt("run", 2));
        File.WriteAllText(Path.Combine(folder, SaveFile.FileName), damage);

        Play(() => Prefs.SetInt("run", Prefs.GetInt("run") + 10));

        // 11 is 1 + 10, so the value came from the previous save; 10 would mean that nothing was
        // read and 12 that the latest was.
        Play(() => Assert.Equal(11, Prefs.GetInt("run")));
        // The damaged text must survive unchanged under its new name.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
        Assert.NotEmpty(log);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    [InlineData("device")]
    [InlineData("oversized")]
    public void ASaveThatIsNoFileOrTooLargeIsSetAsideUnreadAndThePreviousOneUsed(string kind)
    {
        Play(() => Prefs.SetInt("run", 1));
        Play(() => Prefs.SetInt("run", 2));
        var save = Path.Combine(folder, SaveFile.FileName);
        // The path must be free before a pipe or a link can be made there.
        File.Delete(save);
        switch (kind)
        {
            // Opening a pipe for reading blocks while nobody writes to it, so a loader that tried
            // would hang here.
            case "pipe" or "link to a pipe":
                var pipe = kind == "pipe" ? save : Path.Combine(folder, "pipe");
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [pipe]))
                {
                    mkfifo.WaitForExit();
                }

                if (pipe != save)
                {
                    File.CreateSymbolicLink(save, pipe);
                }

                Assert.True(File.Exists(save));
                break;
            case "device":
                // This device never ends, so reading it to the end would not finish.
                File.CreateSymbolicLink(save, "/dev/zero");
                break;
            default:
                // The text alone has as many characters as the limit has bytes, and the JSON
                // around it takes the file over. It is otherwise well formed and holds run 3, so
                // reading it would show in the result.
                var text = new string('x', (int)SaveFile.MaxBytes);
                File.WriteAllText(save, $"{{\"integers\":{{\"run\":3}},\"floats\":{{}},\"texts\":{{\"note\":\"{text}\"}}}}");
                break;
        }

        Play(() => Assert.Equal(1, Prefs.GetInt("run")));

        Assert.Single(Directory.GetFiles(folder, "*damaged*"));
        Assert.Contains(log, line => line.Text.Contains("set aside", StringComparison.Ordinal));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndTheGamePlaysOn()
    {
        // An ordinary file stands where the data folder should be, so nothing can be created
        // inside it.
        var notAFolder = Path.Combine(folder, "file");
        File.WriteAllText(notAFolder, "");

        var save = Play(() => Prefs.SetInt("run", 1), notAFolder);

        // Play has disposed the save by now, so this and the last log line tell how the final
        // write on quitting ended.
        Assert.True(save.HasFailed);
        Assert.Contains("Quitting with progress that is not saved", log[^1].Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AFullDiskIsSaidSoEachNewRefusalCountsAndTheGameKeepsTryingUntilItQuits()
    {
        Play(() => Prefs.SetInt("run", 1));
        var draft = Path.Combine(folder, SaveFile.FileName + ".draft");
        // Writing to /dev/full fails as on a disk without room, and the link leads the draft there
        // while the real save with run 1 stays untouched.
        File.CreateSymbolicLink(draft, "/dev/full");
        var save = new SaveFile(folder, log.Add);
        _ = new Runtime(new Platform { Preferences = save.Store }, new Catalog());

        void Change(int run, int refusals)
        {
            Prefs.SetInt("run", run);
            save.Commit();
            // The refusal is noticed outside this thread, so the count is awaited. Waiting before
            // the next change keeps two changes from merging into one refused write.
            Until(() => save.Refusals == refusals);
        }

        Change(2, 1);
        Change(3, 2);
        Assert.Equal(Refusal.DiskFull, save.Refusal);
        Assert.Contains(log, line => line.Text.Contains("the disk is full", StringComparison.Ordinal));

        // Room again: what was refused reaches the disk without a new change.
        File.Delete(draft);
        Until(() => save.Refusal is null);
        // The write that succeeds adds nothing to the count of refusals.
        Assert.Equal(2, save.Refusals);

        File.CreateSymbolicLink(draft, "/dev/full");
        Prefs.SetInt("run", 4);
        save.Dispose();
        Assert.Contains("Quitting with progress that is not saved, as the disk is full", log[^1].Text, StringComparison.Ordinal);
        File.Delete(draft);
        // Run 3 got to the disk once there was room, and the refused run 4 left it in place.
        Play(() => Assert.Equal(3, Prefs.GetInt("run")));
    }

    [Fact]
    public void AStoreTooLargeToBeReadAgainIsNotWrittenAndTheGamePlaysOn()
    {
        Play(() => Prefs.SetInt("run", 1));

        // The note alone fills the limit, so the store with anything around it exceeds it.
        var save = Play(() => Prefs.SetString("note", new string('x', (int)SaveFile.MaxBytes)));

        Assert.Equal(Refusal.Other, save.Refusal);
        // The refused store leaves the earlier file whole: run is still 1 and the note was never
        // stored.
        Play(() => Assert.Equal((1, ""), (Prefs.GetInt("run"), Prefs.GetString("note"))));
        Assert.Empty(Directory.GetFiles(folder, "*damaged*"));
    }

    [Fact]
    public void TheBannerNamesTheCauseAndComesBackForEachNewRefusal()
    {
        _ = new Runtime(new Platform(), new Catalog());
        var list = new DrawList();
        (Refusal? Cause, int Times) refusal = (null, 0);
        var banner = new SaveWarning(list, () => refusal);
        // The list is not cleared between frames, so the growth in texts counts the frames in
        // which the banner drew its line.
        int FramesShown(int frames)
        {
            var before = list.Texts.Length;
            for (var frame = 0; frame < frames; frame++)
            {
                banner.AddToFrame();
            }

            return list.Texts.Length - before;
        }

        Assert.Equal(0, FramesShown(60));
        refusal = (Refusal.DiskFull, 1);
        // A refusal shows the banner for 600 frames, and the last 100 of the 700 pass without it.
        Assert.Equal(600, FramesShown(700));
        Assert.Contains("disk is full", list.Texts[^1].Line, StringComparison.Ordinal);
        refusal = (Refusal.NotAllowed, 1);
        // Another cause with the same count is no new refusal, so the banner stays away until the
        // count rises to 2.
        Assert.Equal(0, FramesShown(60));
        refusal = (Refusal.NotAllowed, 2);
        Assert.Equal(600, FramesShown(700));
        Assert.Contains("not writable", list.Texts[^1].Line, StringComparison.Ordinal);

        // A save that is written again takes the banner away, and the next refusal brings it back at once.
        refusal = (Refusal.DiskFull, 3);
        Assert.Equal(100, FramesShown(100));
        refusal = (null, 3);
        // After 100 frames the cause goes away; the banner stays for 20 more and not for the 500
        // it had left.
        Assert.Equal(20, FramesShown(60));
        refusal = (Refusal.DiskFull, 4);
        Assert.Equal(600, FramesShown(700));
    }

    private static void Until(Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            // The limit makes a writer that is stuck fail the test instead of hanging it.
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The save's writer never got there.");
            Thread.Sleep(20);
        }
    }

    [Fact]
    public void WhatThePlayerIsPaidIsOnDiskBeforeTheFrameIsShownAndTheRestWaitsForTheWriter()
    {
        // With an infinite delay the writer does not get round to ordinary changes by itself, so
        // what is on disk comes from SaveNow or Dispose.
        var save = new SaveFile(folder, log.Add, Timeout.InfiniteTimeSpan);
        _ = new Runtime(new Platform { Preferences = save.Store }, new Catalog());
        // Reads the file itself, as Prefs would answer from memory. A missing file or key counts
        // as 0.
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
        // The earlier SaveNow covers only its own commit, so 30 waits until the save is disposed.
        save.Commit();
        Assert.Equal(20, OnDisk());

        save.Dispose();
        Assert.Equal(30, OnDisk());
        Assert.Empty(log);
    }

    /// <summary>
    /// The save returned is already disposed, as the using ends with the method, and serves only to
    /// ask how the run ended.
    /// </summary>
    private SaveFile Play(Action play, string? dataFolder = null)
    {
        using var save = new SaveFile(dataFolder ?? folder, log.Add);
        // Prefs is static, so the new Runtime must be in place before the action runs.
        _ = new Runtime(new Platform { Preferences = save.Store }, new Catalog());
        play();
        return save;
    }
}
