namespace Skidfray.Party.Driving.Home;

/// <summary>Pieces that the home screen's panels share.</summary>
internal static class HomePanels
{
    /// <summary>The panel's ribbon, in Chinese, with its step and an English line under it.</summary>
    public static void Heading(Box panel, string chinese, string english)
    {
        Ui.Ribbon(Ui.Raw(chinese), 420, Hue.Orange).Scaled(0.8f).At(panel, Anchor.Top, 0, -62);
        Ui.Caption(english, 18).At(panel, Anchor.Top, 0, -118);
    }

    /// <summary>A button back to the panel before.</summary>
    public static void StepBack(Box panel, string name, Action open, string caption) =>
        Ui.RoundButton(name, Icon.Left, open, Hue.Blue, 30).WithCaption(caption, 16).At(panel, Anchor.TopLeft, 150, -54);

    /// <summary>A short bar with an icon and an English word, for a car's speed and power.</summary>
    public static void Stat(Piece card, Sprite icon, string english, float share, float y)
    {
        Ui.Image(icon, 26).At(card, -108, y);
        Ui.Caption(english, 14).At(card, -60, y);
        Ui.Bar(english, 116, 22, Hue.Green).At(card, 52, y).Value = Math.Clamp(share, 0.1f, 1);
    }
}
