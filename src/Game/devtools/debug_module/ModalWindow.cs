/*
 * Builds question dialogs and keeps them by id in the inherited dialogMap. CreateDialogBox makes
 * and registers a dialog without showing it, while Show with a question does both and returns the
 * same kind of id. A click on a button runs its own action and then hides the dialog; a press on
 * the shade runs the dialog's background actions. The other methods that take an id change a
 * dialog already registered.
 */
namespace Skidfray.Devtools.DebugModule;

/// <summary>Developer questions with a row or grid of buttons over a dimmed screen. Every button closes its dialog.</summary>
public sealed class ModalWindow : DialogQueue<ModalWindow.DialogObject>
{
    private const float Depth = 1000;

    public Template ButtonPrefab = null!;
    public Template QuestionDialogPrefab = null!;

    public static ModalWindow instance => Singleton<ModalWindow>.Find() ?? Create();

    public int CreateDialogBox(string question, ButtonInfo[] buttons)
    {
        // Taken before the dialog is built, because the closing actions made below capture it.
        var id = ++resID;
        var dialog = new DialogObject
        {
            Type = DialogType.DialogBox,
            Object = MakeSheet(QuestionDialogPrefab, question, "QuestionDialog"),
        };
        // By default the shade closes the dialog. SetBackgroundClick clears this action too, so
        // its caller must pass one that hides the dialog if the shade is still to close it.
        dialog.BackgroundClickActionList.Add(() => Show(id, false));
        var holder = dialog.Object.FindChild("ButtonPanel")!;
        foreach (var info in buttons)
        {
            var made = ButtonPrefab.Make(holder);
            made.Tree().First(part => part.Name == "Text").Require<Label>().Text = info.Name;
            made.LocalScale = Vector2.One;
            var button = made.Require<Button>();
            // The caller's action runs first and the dialog is hidden only once it has returned.
            button.Clicked += () =>
            {
                info.OnClickEvent();
                Show(id, false);
            };
            // Keyed by the caller's ID, which should be unique within a dialog: with two buttons
            // of ID 1, EnableButtons reaches only the later one.
            dialog.ButtonList[info.ID] = button;
        }

        dialogMap[id] = dialog;
        return id;
    }

    public int Show(string question, ButtonInfo[] buttons)
    {
        var id = CreateDialogBox(question, buttons);
        Show(id, true);
        return id;
    }

    public void SetDialogLinesCount(int id, int count)
    {
        if (dialogMap.TryGetValue(id, out var dialog) && dialog.Object.Exists())
        {
            Log.Info($"find dialog with id:{id}");
            if (dialog.Object.GetInChildren<Flow>() is { } grid)
            {
                // Held between 1 and 9 columns: a count of 0 gives 1, and 12 gives 9.
                grid.Columns = Math.Clamp(count, 1, 9);
            }
        }
        else
        {
            Log.Info($"can't find dialog with id:{id}");
        }
    }

    public void SetBackgroundClick(int id, Action[] actions)
    {
        var dialog = dialogMap[id];
        dialog.BackgroundClickActionList.Clear();
        dialog.BackgroundClickActionList.AddRange(actions);
        dialogMap[id] = dialog;
    }

    public void EnableButtons(int id, bool enabled, IEnumerable<int> buttonIds)
    {
        foreach (var buttonId in buttonIds)
        {
            // Ids the dialog has no button for are skipped. The dialog itself is looked up without
            // a check, so its id must be registered.
            if (dialogMap[id].ButtonList.TryGetValue(buttonId, out var button))
            {
                button.Interactable = enabled;
            }
        }
    }

    /// <summary>
    /// Picks buttons by the names of their scene objects, not by their label text or ID. Without a
    /// "ButtonPanel" the loop has nothing to visit.
    /// </summary>
    public void EnableDialogBoxButtons(SceneObject dialog, bool enabled, List<string> names)
    {
        foreach (var child in dialog.FindChild("ButtonPanel")?.Children ?? [])
        {
            if (names.Contains(child.Name) && child.Get<Button>() is { } button)
            {
                button.Interactable = enabled;
            }
        }
    }

    public void MakePartOfDialog(int id, SceneObject part)
    {
        // Read before the move and written back after it, so the part keeps its local scale under
        // the new parent.
        var scale = part.LocalScale;
        part.SetParent(dialogMap[id].Object, keepWorldPose: false);
        part.LocalScale = scale;
    }

    /// <summary>A press and release on the shade runs the shown dialog's background actions as they stand then.</summary>
    public override void UpdateInputHandler(int id) => inputHandler.SetPointerUpAction(() =>
    {
        if (dialogMap.TryGetValue(id, out var dialog))
        {
            // Loops over a copy, since an action may call SetBackgroundClick and change the list
            // while it is being run.
            foreach (var action in dialog.BackgroundClickActionList.ToArray())
            {
                action();
            }
        }
    });

    private static ModalWindow Create()
    {
        var modal = Build<ModalWindow>("Canvas Debug", Depth, new Color(0, 0, 0, 0.5f));
        modal.ButtonPrefab = Template.Named(DialogLayouts.Button);
        modal.QuestionDialogPrefab = Template.Named(DialogLayouts.Dialog);
        Singleton<ModalWindow>.Current = modal;
        return modal;
    }

    public sealed class DialogObject : DialogEntry
    {
        public Dictionary<int, Button> ButtonList { get; } = [];

        public List<Action> BackgroundClickActionList { get; } = [];
    }
}
