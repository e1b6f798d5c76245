/*
 * Builds the sheets and the button for the developer dialogs. Sheet makes what the dialog box and
 * the pop-up share, with a height of 0, because its DialogFrame fits the height to the content on
 * late frames.
 */
namespace Skidfray.Devtools.DebugModule;

/// <summary>The plain looks of the developer dialogs.</summary>
internal static class DialogLayouts
{
    public const string Dialog = "DialogBoxPrefab";
    public const string Button = "DialogBoxButtonPrefab";
    public const string PopUp = "PopUpPrefab";

    private const float Width = 700;
    private const float ButtonWidth = 310;

    public static SceneObject DialogBox()
    {
        var dialog = Sheet(Dialog);
        var grid = Ui.Grid(2, 14).Named("ButtonPanel").At(dialog);
        // The frame leaves room for buttons only when it knows their box; a pop-up has none and
        // leaves this null.
        dialog.Object.Require<DialogFrame>().Buttons = grid.Box;
        return dialog.Object;
    }

    public static SceneObject DialogButton()
    {
        var button = Ui.WideButton("DialogBoxButton", null, null, Ui.Raw(" "), Hue.Blue, ButtonWidth, 64);
        button.Face().Label.Object.Name = "Text";
        return button.Object;
    }

    public static SceneObject PopUpBox() => Sheet(PopUp).Object;

    private static Box Sheet(string name)
    {
        var sheet = Ui.Group(name, Width, 0);
        sheet.Blocks = true;
        var paper = Ui.Paper(Width, 0).At(sheet);
        // DialogQueue.MakeSheet finds the label by this name to fill in the question, so the two
        // must change together.
        var question = Ui.Text(Ui.Raw(""), 24, Width - 60).Named("QuestionText").At(sheet);
        (question.Wraps, question.Shrinks) = (true, false);
        sheet.Object.Add<DialogFrame>(frame => (frame.Paper, frame.Question) = (paper.Box, question));
        return sheet;
    }
}
