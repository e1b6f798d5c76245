namespace Skidfray.Race.Hud;

/// <summary>A driving control that acts for as long as it is held.</summary>
public sealed class GUIControllsButton : Component, IPressListener, IHoverListener
{
    public Type type = Type.Normal;
    public SceneObject buttonContainer = null!;
    public Action? on;
    public Action? off;
    public Vector2 pressedScale = new(0.9f);

    /// <summary>It was disabled while held, which takes effect at the release.</summary>
    public bool isLateDisable;

    private bool owesOff;

    // Pressed by a finger that slid onto it; the pointer's own release never reaches this button, so it watches for it.
    private bool isHeldBySlide;

    public enum Type
    {
        Normal = 1,
        Pressed,
        Disabled,
    }

    public ButtonFace Face { get; set; } = null!;

    /// <summary>Its colour while it can be used.</summary>
    public Hue Hue { get; set; }

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void Set(Type state)
    {
        switch (state)
        {
            case Type.Pressed:
                Become(Type.Pressed);
                owesOff = true;
                on?.Invoke();
                break;
            case Type.Normal:
                Become(Type.Normal);
                if (!TakeTurboFlag())
                {
                    RunOff();
                }

                break;
            case Type.Disabled when type == Type.Pressed && !isLateDisable:
                isLateDisable = true;
                break;
            default:
                Dis();
                RunOff();
                break;
        }
    }

    public void Dis() => Become(Type.Disabled);

    public void onPress()
    {
        if (type == Type.Normal)
        {
            Set(Type.Pressed);
        }
    }

    public void onRelease()
    {
        if (type == Type.Pressed)
        {
            Set(isLateDisable ? Type.Disabled : Type.Normal);
        }

        // A nitro pickup may excuse the return to normal, but letting go must always let go.
        if (owesOff)
        {
            RunOff();
        }
    }

    void IPressListener.OnPress(bool pressed)
    {
        if (pressed)
        {
            onPress();
        }
        else
        {
            onRelease();
        }
    }

    /// <summary>A held pointer that slides onto a control presses it, and one that slides off lets it go.</summary>
    void IHoverListener.OnHover(bool hovered)
    {
        if (!Pointer.IsDown || Pointer.WentDown)
        {
            return;
        }

        if (hovered)
        {
            isHeldBySlide = type == Type.Normal;
            onPress();
        }
        else
        {
            isHeldBySlide = false;
            onRelease();
        }
    }

    protected override void OnFrame()
    {
        if (isHeldBySlide && !Pointer.IsDown)
        {
            isHeldBySlide = false;
            onRelease();
        }
    }

    private static bool TakeTurboFlag()
    {
        var race = RaceLogic.instance;
        var wasRaised = race.TakeTurbo;
        race.TakeTurbo = false;
        return wasRaised;
    }

    private void RunOff()
    {
        owesOff = false;
        off?.Invoke();
    }

    private void Become(Type state)
    {
        (type, isLateDisable) = (state, false);
        buttonContainer.LocalScale = state == Type.Pressed ? pressedScale : Vector2.One;
        Face.Hue = state == Type.Disabled ? Hue.Grey : Hue;
        Face.Icon.Tint = Color.White.WithAlpha(state == Type.Disabled ? 0.5f : 1);
    }
}
