namespace Skidfray.Devtools.DebugModule;

/// <summary>Timed developer messages without buttons, one at a time. Nothing in the game calls it yet.</summary>
public sealed class PopUpWindow : DialogQueue<PopUpWindow.DialogObject>
{
    private const float Depth = 1100;

    public Template QuestionDialogPrefab = null!;

    public static PopUpWindow instance => Singleton<PopUpWindow>.Find() ?? Create();

    public int CreateDialogBox(string text, float seconds)
    {
        var id = ++resID;
        dialogMap[id] = new DialogObject
        {
            Type = DialogType.InfoPopUp,
            DuringTime = seconds,
            Object = MakeSheet(QuestionDialogPrefab, text, "PopUp"),
        };
        return id;
    }

    public int Show(string text, float seconds)
    {
        var id = CreateDialogBox(text, seconds);
        Show(id, true);
        return id;
    }

    public override void ForceShow(int id, bool show)
    {
        if (show && dialogMap.TryGetValue(id, out var popUp))
        {
            After(popUp.DuringTime, () => Show(id, false));
        }

        base.ForceShow(id, show);
    }

    private static PopUpWindow Create()
    {
        var popUps = Build<PopUpWindow>("Canvas Debug 2", Depth, Color.Clear);
        // A message over the game, not a question: the screen behind it stays in use.
        popUps.panel.Require<Box>().Blocks = false;
        popUps.inputHandler.takesPointer = false;
        popUps.QuestionDialogPrefab = Template.Named(DialogLayouts.PopUp);
        Singleton<PopUpWindow>.Current = popUps;
        return popUps;
    }

    public sealed class DialogObject : DialogEntry
    {
        public float DuringTime { get; init; }
    }
}
