namespace Skidfray.PartyArena.Shared;

/// <summary>
/// The strip along the bottom of a round that stays after the opening picture has gone: the game's name and its aim in a
/// line, so that anyone who walks up to the screen mid-round sees what is being played and how it is won. It fits between
/// the score pills of the two lower corners.
/// </summary>
public static class ArenaGoal
{
    public const float Width = 610;
    public const float Height = 58;
    private const float NameWidth = 128;

    public static Image Build(Label[] scores, string chinese, string english, string aimChinese, string aimEnglish)
    {
        var screen = scores[0].Object.Root.Require<Box>();
        var strip = Ui.Pill(Width, Height).Named("Goal").At(screen, Anchor.Bottom, 0, (Height / 2) + 4);
        Ui.Bilingual(chinese, english, 24, NameWidth - 20).At(strip, Anchor.Left, 12 + (NameWidth / 2), 1);
        Ui.Solid(Palette.Light, 2, Height - 18).At(strip, Anchor.Left, NameWidth, 0).Object.Opacity = 0.35f;
        var aimWidth = Width - NameWidth - 44;
        var left = NameWidth + 16;
        Ui.Caption(Ui.Raw(aimChinese), 21, aimWidth).Aligned(Anchor.Left).At(strip, Anchor.Left, left, 10);
        Ui.Caption(Ui.Raw(aimEnglish), 14, aimWidth).Tinted(Palette.Light).Aligned(Anchor.Left).At(strip, Anchor.Left, left, -13);

        // Under the dimmer of the game over, like the arena itself.
        var panel = screen.Object.Children.ToList().FindIndex(child => child.Name == "GameOverPanel");
        if (panel >= 0)
        {
            strip.Object.SetSiblingIndex(panel);
        }

        return strip;
    }
}
