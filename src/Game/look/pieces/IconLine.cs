/*
 * Measures text and icon anew each late frame, so that changes to either are followed.
 */
namespace Skidfray.Look.Pieces;

/// <summary>Keeps a label and the icon after it centred together in its box.</summary>
public sealed class IconLine : Component
{
    private const float Gap = 6;

    public Label Label { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var hasText = Label.Object.IsActiveSelf && Label.Text.Length > 0;
        var iconRoom = Icon.Object.IsActiveSelf ? Icon.Box.Width + Gap : 0;
        Label.Box.Width = Object.Require<Box>().Width - iconRoom;
        Label.Object.LocalPosition = new Vector2(-iconRoom / 2, 0);
        // With text 100 wide and an icon 30 wide, centred text spans -68 to 32 and the icon 38 to
        // 68.
        Icon.Object.LocalPosition = new Vector2(hasText ? (Label.TextSize.X + Gap) / 2 : 0, 0);
    }
}
