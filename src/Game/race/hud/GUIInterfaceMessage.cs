/*
 * Shows a praise word by looking up its text key, translating it, setting the label and restarting
 * the clip. A word without a key gives an empty label, but the clip still runs.
 */
namespace Skidfray.Race.Hud;

/// <summary>The word of praise that bursts over the track.</summary>
public sealed class GUIInterfaceMessage : Component
{
    public GUIMessagesWords tr = new();
    public Label label = null!;
    public ClipPlayer tween = null!;

    public enum Words
    {
        thunder,
        meteor,
        iceage,
        enigma,
        bosskiller,
        yourock,
        yumyum,
        wow,
        awesome,
    }

    public void AnimateWithText(Words word) => AnimateWithText(tr.KeyOf(word) is { } key ? GUIMessagesWords.GetTextValue(key) : "");

    public void AnimateWithText(string text)
    {
        label.Text = text;
        tween.Restart();
    }
}
