namespace Skidfray.Shell.Widgets;

/// <summary>Underlines a run of characters in the first line of its object's label.</summary>
public sealed class Underline : Component
{
    // Shares of the line's height.
    private const float Thickness = 0.1f;
    private const float BelowBaseline = 0.18f;

    public int underlineStart;

    /// <summary>The character before which the line ends; the text must have one there.</summary>
    public int underlineEnd;

    private Label text = null!;
    private Box line = null!;

    protected override void OnStart()
    {
        text = Object.Require<Label>();
        line = Object.AddChild(nameof(Underline)).Add<Image>(image => image.Tint = text.Color).Box;
    }

    protected override void OnFrame()
    {
        if (underlineStart >= underlineEnd || underlineEnd >= text.Text.Length)
        {
            return;
        }

        var (start, end) = (text.PositionOf(underlineStart), text.PositionOf(underlineEnd));
        line.Object.LocalPosition = new Vector2((start.X + end.X) / 2, start.Y - (text.LineHeight * BelowBaseline));
        line.Size = new Vector2(MathF.Abs(end.X - start.X), text.LineHeight * Thickness);
    }
}
