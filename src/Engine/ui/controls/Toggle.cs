namespace Skidfray.Engine.Ui.Controls;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Component, IClickListener
{
    private bool isOn;

    /// <summary>Raised by every change, also one made from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active only while the switch is on.</summary>
    public SceneObject? WhenOn { get; set; }

    /// <summary>Active only while the switch is off.</summary>
    public SceneObject? WhenOff { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetQuietly(value);
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        WhenOn?.SetActive(on);
        WhenOff?.SetActive(!on);
    }

    void IClickListener.OnClick() => IsOn = !IsOn;

    protected internal override void OnEnable() => SetQuietly(isOn);
}
