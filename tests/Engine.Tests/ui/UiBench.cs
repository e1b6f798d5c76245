/*
 * Sets up a game run and a root canvas for UI tests and offers helpers that add boxes and buttons
 * and play input. The helpers for pointer and keys run a frame after setting the input, so the
 * controls have reacted when they return. Button events are noted in the order they are raised,
 * and TakeHeard hands them over and empties the list.
 */
namespace Skidfray.Engine.Tests.Ui;

/// <summary>A bare game with one canvas. Points are canvas coordinates, and what the buttons hear is written down.</summary>
public abstract class UiBench : IDisposable
{
    private readonly List<string> heard = [];

    protected UiBench()
    {
        // Run has an initializer, which C# executes before this body, so the game exists when the
        // canvas is made.
        Root = new SceneObject("Canvas").Add<Canvas>().Object;
    }

    protected TestRun Run { get; } = new();

    protected SceneObject Root { get; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Box AddBox(string name, float width, float height, float x = 0, float y = 0, SceneObject? parent = null) =>
        (parent ?? Root).AddChild(name, x, y).Add<Box>(box => box.Size = new Vector2(width, height));

    protected Button AddButton(string name, float x = 0, float y = 0, SceneObject? parent = null, params Key[] keys)
    {
        var button = AddBox(name, 100, 100, x, y, parent).Object.Add<Button>();
        // Without keys the array is empty, and only the pointer can press the button.
        button.Object.Add<Hotkey>(hotkey => hotkey.Keys = keys);
        button.Pressed += () => heard.Add($"{name} down");
        button.Released += () => heard.Add($"{name} up");
        button.Clicked += () => heard.Add($"{name} click");
        return button;
    }

    protected string TakeHeard()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    protected void Point(float x, float y, bool down)
    {
        Run.Runtime.Input.MovePointer(Canvas.ToScreen(new Vector2(x, y)));
        Run.Runtime.Input.SetPointerButton(down);
        Run.Frames();
    }

    protected void Click(float x = 0, float y = 0)
    {
        // Press and release fall in separate frames, so one click takes two.
        Point(x, y, down: true);
        Point(x, y, down: false);
    }

    protected void SetKey(Key key, bool down)
    {
        Run.Runtime.Input.SetKey(key, down);
        Run.Frames();
    }
}
