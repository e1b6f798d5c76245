namespace Skidfray.Devtools.DebugModule;

/// <summary>
/// Fits a dialog's paper round its question and its buttons, whatever their number. The dialog's own box takes the paper's
/// size, so that a press on the dialog off its buttons stays on it and does not reach the shade behind.
/// </summary>
internal sealed class DialogFrame : Component
{
    private const float Margin = 30;
    private const float Gap = 20;

    public Box Paper { get; set; } = null!;

    public Label Question { get; set; } = null!;

    public Box? Buttons { get; set; }

    protected override void OnLateFrame()
    {
        Buttons?.Object.Get<Flow>()?.Arrange();
        var textHeight = MathF.Max(30, Question.TextSize.Y);
        var buttonsHeight = Buttons is { } buttons && buttons.Height > 0 ? buttons.Height + Gap : 0;
        var height = (2 * Margin) + textHeight + buttonsHeight;
        Paper.Size = new Vector2(Paper.Width, height);
        Object.Require<Box>().Size = Paper.Size;
        Question.Box.Size = new Vector2(Question.Box.Width, textHeight);
        Question.Object.LocalPosition = new Vector2(0, (height / 2) - Margin - (textHeight / 2));
        if (Buttons is not null)
        {
            Buttons.Object.LocalPosition = new Vector2(0, (-height / 2) + Margin + (Buttons.Height / 2));
        }
    }
}
