namespace Skidfray.Look.Pieces;

/// <summary>Replaces the click of every button at or below its object.</summary>
public sealed class ClickSound : Component
{
    private const string UsualClip = "gui_button_02_sn";

    /// <summary>Null for silence.</summary>
    public Action? Play { get; set; }

    public static void PlayFor(SceneObject button)
    {
        if (button.GetInParents<ClickSound>() is { } own)
        {
            own.Play?.Invoke();
        }
        else
        {
            Audio.PlayAsync(UsualClip);
        }
    }
}
