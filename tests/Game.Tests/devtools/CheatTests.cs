/*
 * Drives the cheat dialogs through clicks in a game opened on an empty scene. The tests read the
 * outcome from the static ModalWindow and Progress, where an activeWindow of -1 means that no
 * dialog is up.
 */
using Skidfray.Devtools.Cheats;
using Skidfray.Devtools.DebugModule;

namespace Skidfray.Tests.Devtools;

public sealed class CheatTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCustomButtonOpensTheCheatsEvenAfterTheirSceneHasGone()
    {
        GameCheats.Install();
        // Opening a scene after the install removes the one in which the cheats were installed, so
        // the button must work without it.
        game.Open(GameDriver.EmptyScene);
        game.Frames(2);
        game.Press(Key.F12);
        game.Click("CUSTOM");
        Assert.True(Eyes.SeesText("Some game cheats"));
        Assert.Equal(2, ModalWindow.instance.dialogMap[ModalWindow.instance.activeWindow].Object.GetInChildren<Flow>()!.Columns);

        // A second press only queues the dialog that is up.
        game.Click("CUSTOM");
        Assert.Single(ModalWindow.instance.queueWindows);

        var before = Progress.achievements.rubiesHighscore;
        game.Click("Highscore add 1000");
        Assert.Equal(before + 1000, Progress.achievements.rubiesHighscore);
        Assert.Equal(-1, ModalWindow.instance.activeWindow);
        game.Click("CUSTOM");
        // The label ends in a space, which the click must match.
        game.Click("SHARE TO FB 2 ");
        Assert.Equal(-1, ModalWindow.instance.activeWindow);
    }

    [Fact]
    public void TheStatisticsTellTheCountersAtThePress()
    {
        Progress.achievements.obstaclesDestroyed = 12;
        Progress.achievements.bossesDestroyed[2] = 1;
        var cheats = GameCheats.Install();
        cheats.Show();
        game.Click("Show Statistics");
        // The counter changes while the dialog is up, and the text must still say 12. The boss at
        // index 2 is shown as number 3.
        Progress.achievements.obstaclesDestroyed = 99;
        Assert.True(Eyes.SeesText("Obstacles destroyed: 12\nBosses 1-no 2-no 3-yes 4-no\n"));
        game.Click("OK");
        Assert.Equal(-1, ModalWindow.instance.activeWindow);
    }
}
