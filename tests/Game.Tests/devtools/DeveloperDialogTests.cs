/*
 * Dialogs and pop-ups are shown here through their shared instances, and presses are then sent
 * through the driver. Show hands back an id; one dialog at a time is in activeWindow, later ones
 * wait in queueWindows, and -1 means that nothing is up. Closing the active dialog brings up the
 * next in the queue, so the order of Show calls and presses decides each expected id. Button
 * actions write to the clicks list, which tells a press that ran an action from one that only
 * closed a dialog.
 */
using Skidfray.Devtools.DebugModule;

namespace Skidfray.Tests.Devtools;

public sealed class DeveloperDialogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each starts with its own empty
    /// scene and an empty click list.
    /// </summary>
    private readonly GameDriver game = new(GameDriver.EmptyScene);
    private readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    private static ModalWindow Modal => ModalWindow.instance;

    [Fact]
    public void DialogsComeUpFirstComeFirstShownAndEachButtonClosesItsOwn()
    {
        var a = Modal.Show("A", [new ButtonInfo("Yes A", () => clicks.Add("A"), -1)]);
        var b = Modal.Show("B", [new ButtonInfo("Yes B", () => Modal.Show("D", []), -1)]);
        var c = Modal.Show("C", [new ButtonInfo("Yes C", () => clicks.Add("C"), -1)]);
        game.Frames();
        Assert.Equal(a, Modal.activeWindow);
        Assert.Equal([b, c], Modal.queueWindows);

        game.Click("Yes A");
        Assert.Equal(["A"], clicks);
        Assert.Equal(b, Modal.activeWindow);

        // An action that shows a dialog queues it behind those already waiting.
        game.Click("Yes B");
        Assert.Equal(c, Modal.activeWindow);
        game.Click("Yes C");
        // Ids count up from 1, so A, B and C hold 1 to 3, and the dialog D opened by B's action is
        // 4.
        Assert.Equal(4, Modal.activeWindow);

        // A dialog without buttons closes by a press on the shade.
        game.ClickAt(new Vector2(40, 40));
        Assert.Equal((-1, false), (Modal.activeWindow, Modal.panel.IsActiveSelf));
    }

    [Fact]
    public void APressOnTheDialogOffItsButtonsLeavesItUp()
    {
        var id = Modal.Show("Read this first", [new ButtonInfo("OK", () => clicks.Add("OK"), -1)]);
        game.Frames();
        var dialog = Modal.dialogMap[id].Object;
        var question = dialog.FindChild("QuestionText")!.Require<Box>().ScreenRect;
        var sheet = dialog.Require<Box>().ScreenRect;
        // The question's centre and two points 12 units inside opposite corners of the sheet are
        // on the dialog but off its button.
        foreach (var point in new[] { question.Center, sheet.Min + new Vector2(12, 12), sheet.Max - new Vector2(12, 12) })
        {
            game.ClickAt(point);
            Assert.Equal(id, Modal.activeWindow);
        }

        Assert.Empty(clicks);
        // The same kind of press outside the sheet does close the dialog, which shows that the
        // earlier presses failed to close it because of where they landed.
        game.ClickAt(new Vector2(40, 40));
        Assert.Equal(-1, Modal.activeWindow);
    }

    [Fact]
    public void WithdrawnAndDestroyedDialogsAreGoneAndIdsStartAgain()
    {
        var a = Modal.Show("A", []);
        var b = Modal.Show("B", []);
        // B is taken out of the queue first; hiding A while B still waited would bring B up.
        Modal.Show(b, false);
        Modal.Show(a, false);
        Assert.Equal(-1, Modal.activeWindow);

        // An empty list of background actions makes A stay up when the shade is pressed.
        Modal.SetBackgroundClick(a, []);
        Modal.Show(a, true);
        game.ClickAt(new Vector2(40, 40));
        Assert.Equal(a, Modal.activeWindow);

        game.ExpectError("Can't find dialog ID: 99");
        Assert.False(Modal.DestroyDialog(99));
        Modal.DestroyAll();
        // Destroying all dialogs also resets the counter, so the next id is 1 again.
        Assert.Equal(1, Modal.CreateDialogBox("again", []));
    }

    [Fact]
    public void AShownDialogAskedForAgainComesBackOnlyIfTheQueueBroughtIt()
    {
        var a = Modal.Show("A", [new ButtonInfo("OK", () => { }, -1)]);
        var b = Modal.Show("B", [new ButtonInfo("OK", () => { }, -1)]);
        Modal.Show(a, true);
        // Asking for A while it is showing adds it behind B, but closing A drops that entry too:
        // once B is finished below, nothing is left.
        Assert.Equal([b, a], Modal.queueWindows);
        game.Click("OK");
        Assert.Equal(b, Modal.activeWindow);

        // B came up from the queue, so asking for it again brings it back once after its first OK,
        // and the second OK ends it.
        Modal.Show(b, true);
        game.Click("OK");
        Assert.Equal(b, Modal.activeWindow);
        game.Click("OK");
        Assert.Equal(-1, Modal.activeWindow);
    }

    [Fact]
    public void APopUpLeavesTheScreenInUseAndHidesItselfAfterItsTime()
    {
        var screen = Ui.Screen("Behind", 10);
        Ui.TextButton(Ui.Raw("BEHIND"), () => clicks.Add("behind"), Hue.Blue, 200, 60).Named("Behind").At(screen, Anchor.BottomLeft, 150, 60);
        var popUps = PopUpWindow.instance;
        // The second argument is the time in seconds. The waits below run 0.1 past 1 and then 2
        // seconds, so each message has gone by the time it is checked.
        var first = popUps.Show("first", 1);
        var second = popUps.Show("second", 2);

        // A message does not keep the screen behind it from being used.
        game.Click("Behind");
        Assert.Equal(["behind"], clicks);
        game.Wait(1.1f);
        Assert.Equal(second, popUps.activeWindow);
        game.Wait(2.1f);
        Assert.Equal(-1, popUps.activeWindow);
        Assert.NotEqual(first, second);
    }
}
