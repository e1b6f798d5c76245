namespace Skidfray.Engine.Input;

/// <summary>
/// Takes key and pointer events between frames. Each key and the pointer change at most once a frame and later changes
/// wait their turn, so a press shorter than a frame still counts.
/// </summary>
public sealed class InputFeed
{
    private readonly ButtonState[] keys = [.. Enum.GetValues<Key>().Select(_ => new ButtonState())];
    private readonly Queue<Vector2> pointerChanges = new();
    private Vector2 latestPointer = new(-1, -1);
    private float pendingWheel;
    private string pendingText = "";
    private bool pendingInterruption;

    internal ButtonState PointerButton { get; } = new();

    internal Vector2 PointerPosition { get; private set; } = new(-1, -1);

    internal Vector2 PointerMovement { get; private set; }

    internal float Wheel { get; private set; }

    internal string TypedText { get; private set; } = "";

    internal bool WasInterrupted { get; private set; }

    public void SetKey(Key key, bool down) => keys[(int)key].Feed(down);

    /// <summary>Moves the pointer, in <see cref="Screen"/> pixels from the bottom-left corner.</summary>
    public void MovePointer(Vector2 position) => latestPointer = position;

    public void SetPointerButton(bool down)
    {
        if (PointerButton.Feed(down))
        {
            pointerChanges.Enqueue(latestPointer);
        }
    }

    /// <summary>Positive notches roll away from the player.</summary>
    public void TurnWheel(float notches) => pendingWheel += notches;

    public void Type(char character) => pendingText += character;

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        Array.ForEach(keys, key => key.Feed(false));
        SetPointerButton(false);
        pendingInterruption = true;
    }

    internal ButtonState StateOf(Key key) => keys[(int)key];

    internal void BeginFrame()
    {
        Array.ForEach(keys, static key => key.BeginFrame());
        PointerButton.BeginFrame();
        var position = pointerChanges.TryDequeue(out var changedAt) ? changedAt : latestPointer;
        PointerMovement = PointerButton.WentDown ? Vector2.Zero : position - PointerPosition;
        PointerPosition = position;
        (Wheel, TypedText, WasInterrupted) = (pendingWheel, pendingText, pendingInterruption);
        (pendingWheel, pendingText, pendingInterruption) = (0, "", false);
    }
}
