namespace Skidfray.Devtools.DebugModule;

/// <summary>
/// One dialog at a time over a shade, the rest waiting first come, first shown. The canvas belongs to the scene that first
/// asked; the next scene builds its own, and its ids start again at 1.
/// </summary>
public abstract class DialogQueue<TDialog> : Component
    where TDialog : DialogQueue<TDialog>.DialogEntry
{
    public SceneObject panel = null!;
    public int resID;
    public InputHandler inputHandler = null!;
    public readonly Dictionary<int, TDialog> dialogMap = [];
    public readonly List<int> queueWindows = [];
    public int activeWindow = -1;

    public enum DialogType
    {
        DialogBox,
        InfoPopUp,
    }

    public bool HasWindow(int id) => dialogMap.ContainsKey(id);

    public void Show(int id, bool show)
    {
        if (show)
        {
            if (panel.IsActiveSelf)
            {
                queueWindows.Add(id);
            }
            else
            {
                ForceShow(id, true);
            }
        }
        else if (id == activeWindow)
        {
            ForceShow(id, false);
            queueWindows.Remove(id);
            ExecuteLastInQueue(id, false);
        }
        else
        {
            queueWindows.Remove(id);
        }
    }

    public virtual void ForceShow(int id, bool show)
    {
        activeWindow = show ? id : -1;
        UpdateInputHandler(id);
        panel.SetActive(show);
        HideAllDialogs();
        if (dialogMap.TryGetValue(id, out var dialog) && dialog.Object.Exists())
        {
            dialog.Object.SetActive(show);
        }
        else
        {
            Log.Error($"Can't find dialog with id: {id}");
        }
    }

    /// <summary>Brings up the oldest waiting dialog; its arguments are not used.</summary>
    public void ExecuteLastInQueue(int id, bool show)
    {
        if (queueWindows.Count > 0)
        {
            Show(queueWindows[0], true);
        }
    }

    public void HideAllDialogs()
    {
        foreach (var dialog in dialogMap.Values)
        {
            if (dialog.Object.Exists() && dialog.Object.IsActiveSelf)
            {
                dialog.Object.SetActive(false);
            }
        }
    }

    public bool DestroyDialog(int id)
    {
        if (!dialogMap.Remove(id, out var dialog))
        {
            Log.Error($"Can't find dialog ID: {id}");
            return false;
        }

        dialog.Object.OrNull()?.Destroy();
        return true;
    }

    public void DestroyAll()
    {
        foreach (var dialog in dialogMap.Values)
        {
            dialog.Object.OrNull()?.Destroy();
        }

        dialogMap.Clear();
        resID = 0;
    }

    public virtual void UpdateInputHandler(int id)
    {
    }

    /// <summary>Makes a hidden copy of the template under the panel with the question in it.</summary>
    protected SceneObject MakeSheet(Template template, string question, string name)
    {
        var sheet = template.Make(panel);
        sheet.Name = name;
        sheet.FindChild("QuestionText")!.Require<Label>().Text = question;
        sheet.LocalScale = Vector2.One;
        sheet.SetActive(false);
        return sheet;
    }

    /// <summary>The canvas, its shade and the relay of presses on the shade.</summary>
    protected static T Build<T>(string canvasName, float depth, Color shade)
        where T : DialogQueue<TDialog>, new()
    {
        var canvas = Ui.Screen(canvasName, depth);
        var queue = canvas.Object.Add<T>();
        var panel = Ui.Blocker("Panel").At(canvas);
        panel.Object.Add<Image>().Tint = shade;
        queue.panel = panel.Object;
        queue.inputHandler = panel.Object.Add<InputHandler>();
        panel.Object.SetActive(false);
        return queue;
    }

    public abstract class DialogEntry
    {
        public DialogType Type { get; init; }

        public SceneObject Object { get; init; } = null!;
    }
}
