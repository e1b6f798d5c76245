namespace Skidfray.Shell.Widgets;

/// <summary>
/// A button that shrinks while it is pressed and runs its callbacks on a click. While one button of a class is being handled, the
/// others of that class ignore their presses and clicks, so a callback cannot set off another.
/// </summary>
public abstract class ShrinkingButton<TButton> : Component, IPressListener, IClickListener
    where TButton : ShrinkingButton<TButton>
{
    /// <summary>Its own object when not set.</summary>
    public SceneObject? scaleTarget;
    public Vector2 pressedScale = new(0.95f);
    public float scaleDuration = 0.05f;
    public bool sound = true;
    public List<Action> onClick = [];

    private Vector2? mScale;

    /// <summary>The button whose click is being handled.</summary>
    public static TButton? current
    {
        get => RunState.Of<Handling>().button;
        private set => RunState.Of<Handling>().button = value;
    }

    private SceneObject Target => scaleTarget ?? Object;

    public void OnPress(bool pressed)
    {
        if (current != null || !Enabled)
        {
            return;
        }

        var from = Target.LocalScale;
        var to = (mScale ??= from) * (pressed ? pressedScale : Vector2.One);
        StopRoutines();
        Run(Tween.Over(scaleDuration, share => Target.LocalScale = Vector2.Lerp(from, to, share), Ease.InOut));
    }

    public void OnClick()
    {
        if (current != null)
        {
            return;
        }

        current = (TButton)this;
        try
        {
            Array.ForEach(onClick.ToArray(), callback => callback());
        }
        finally
        {
            current = null;
        }

        if (sound)
        {
            Audio.PlayAsync(ButtonPush.ClickSound);
        }
    }

    protected override void OnStart() => mScale ??= Target.LocalScale;

    // A click that hides the button ends its tween, and it must not come back shrunk.
    protected override void OnDisable()
    {
        StopRoutines();
        Target.LocalScale = mScale ?? Target.LocalScale;
    }

    private sealed class Handling
    {
        public TButton? button;
    }
}

/// <summary>The shrinking button of the race interface and the world map.</summary>
public sealed class ButtonClickEvent : ShrinkingButton<ButtonClickEvent>;

/// <summary>The shrinking button of the gallery, the garage and their windows.</summary>
public sealed class ButtonPressTween : ShrinkingButton<ButtonPressTween>;
