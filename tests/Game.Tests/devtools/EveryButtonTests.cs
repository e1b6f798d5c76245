/*
 * Controls are discovered from the running interface instead of being listed by hand, so a new
 * button is covered without a change here. The scene test opens each developer scene, gathers the
 * names of its clickable controls and presses them one after another, going back to the scene
 * whenever a press has left it. The cheat test does the same with the labels of the cheat dialog.
 */
using Skidfray.Devtools.Cheats;
using Skidfray.Devtools.DebugModule;
using Skidfray.Devtools.Scenes;

namespace Skidfray.Tests.Devtools;

/// <summary>Every control of every developer scene, and every cheat, can be pressed without an error.</summary>
public sealed class EveryButtonTests
{
    // Buttons that leave the scene, or wait on a network that tests do not have.
    private static readonly string[] Leaving = ["Hub", "BACK", "Back", "Menu", "Shop", "Level", "LoadAll", "Clear"];

    public static TheoryData<string> Scenes => [.. DeveloperScenes.All];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachControlOfTheSceneCanBePressed(string scene)
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        game.ExpectError("Network is not reachable");
        game.ExpectError("scene doesn't exists!");
        game.Open(scene);
        game.Wait(1);
        // The names are fixed before the first press, because presses can add, hide or remove
        // controls.
        var names = UiQuery.Clickables().Select(control => control.Object.Name).Distinct().Except(Leaving).ToArray();
        foreach (var name in names)
        {
            if (Stage.SceneName != scene)
            {
                game.Open(scene);
                game.Wait(1);
            }

            // An earlier press may have hidden or covered this control; it is then skipped.
            if (Eyes.CanClick(name))
            {
                game.ClickAt(Eyes.FindControl(name)!.Centre);
                game.Wait(0.5f);
            }
        }
    }

    [Fact]
    public void EachCheatCanBePressed()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        var cheats = GameCheats.Install();
        cheats.Show();
        var labels = UiQuery.VisibleTexts().Where(text => text != "Some game cheats").ToArray();
        // The count keeps the loop from passing on an empty or shortened list.
        Assert.Equal(9, labels.Length);
        foreach (var label in labels)
        {
            // Hiding the active dialog can bring up the next in the queue, so this repeats until
            // none is left.
            while (ModalWindow.instance.activeWindow != -1)
            {
                ModalWindow.instance.Show(ModalWindow.instance.activeWindow, false);
            }

            cheats.Show();
            game.Click(label);
            // Four seconds give delayed effects of a cheat time to raise their errors.
            game.Wait(4);
        }
    }
}
