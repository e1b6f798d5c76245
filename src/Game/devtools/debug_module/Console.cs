namespace Skidfray.Devtools.DebugModule;

/// <summary>A screen-wide page of text that scrolls; it outlives the scene that made it.</summary>
public sealed class Console : Component
{
    public const string TemplateName = "ConsolePrefab";

    public Label text = null!;

    public ScrollView scroll = null!;

    /// <summary>The width of the text, taken from the screen on first use.</summary>
    public int fixedSizeX;

    public void Toggle() => Object.SetActive(!Object.IsActiveSelf);

    public void AddText(string added)
    {
        text.Text = "\n" + text.Text + added;
        UpdateSize();
    }

    public void ClearText()
    {
        text.Text = "";
        UpdateSize();
    }

    public void UpdateSize()
    {
        if (fixedSizeX == 0)
        {
            fixedSizeX = (int)scroll.Box.Width;
        }

        text.Box.Size = new Vector2(fixedSizeX, MathF.Floor(text.TextSize.Y));
        scroll.Position = 0;
    }
}
