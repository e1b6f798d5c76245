namespace Skidfray.Shell.Widgets;

/// <summary>The click sound, for a button to bind.</summary>
public sealed class ButtonPush : Component
{
    public const string ClickSound = "gui_button_02_sn";

    public void OnClick() => Audio.PlayAsync(ClickSound);
}
