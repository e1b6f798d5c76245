/*
 * Gathers typed characters into Text on each frame and shows them with a trailing underscore;
 * Shown must be set before the first frame.
 */
namespace Skidfray.Party.Driving.Menus;

/// <summary>A one-line box that takes what is typed, for the developers' codes.</summary>
public sealed class CheatBox : Component
{
    private const int Longest = 32;

    public Label Shown = null!;

    public string Text { get; private set; } = "";

    protected override void OnFrame()
    {
        foreach (var typed in Keyboard.TypedText)
        {
            // Other control characters are dropped, as is anything beyond 32 characters; a
            // backspace on empty text leaves it empty.
            Text = typed == '\b' ? Text[..Math.Max(0, Text.Length - 1)] : char.IsControl(typed) || Text.Length >= Longest ? Text : Text + typed;
        }

        // Covers a Backspace that arrives as a key but not as typed text; the last test keeps one
        // press from deleting twice.
        if (Keyboard.WentDown(Key.Backspace) && Text.Length > 0 && !Keyboard.TypedText.Contains('\b', StringComparison.Ordinal))
        {
            Text = Text[..^1];
        }

        Shown.Text = Text + "_";
    }
}
