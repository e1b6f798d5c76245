/*
 * Builds the console at the bottom of the screen: a dark sheet with one wrapping label in a scroll
 * view, both handed to the Console on the root object.
 */
namespace Skidfray.Devtools.DebugModule;

internal static class ConsoleLayout
{
    private const float Width = 1240;
    private const float Height = 420;

    public static SceneObject Build()
    {
        var screen = Ui.Screen(Console.TemplateName, Depths.Toast + 50);
        var sheet = Ui.Rounded(new Color(0.05f, 0.04f, 0.09f, 0.86f), Width, Height).At(screen, Anchor.Bottom, 0, 12);
        sheet.Box.Blocks = true;
        var lines = Ui.Label(Ui.Raw(""), new TextStyle(FontFace.Label, 15, new Color(0.86f, 0.95f, 0.86f)), Width - 40);
        (lines.Wraps, lines.Shrinks, lines.Align) = (true, false, Anchor.TopLeft);
        // With the pivot at the top, the text grows downwards when Console.UpdateSize changes its
        // height.
        lines.Box.Pivot = Anchor.Top;
        var scroll = Ui.Scroll("Lines", Width - 40, Height - 24, lines).At(sheet);
        screen.Object.Add<Console>(console => (console.text, console.scroll) = (lines, scroll));
        return screen.Object;
    }
}
