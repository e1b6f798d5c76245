using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Ninja;

/// <summary>Each seat's health, a bar in its colour where the other games keep their score, with a heart at its left.</summary>
internal static class NinjaHud
{
    private const float Width = 170;
    private const float Height = 40;
    private const float Inside = 24;

    /// <summary>Builds the bar in place of a seat's score and returns the holder whose x scale shows the health.</summary>
    public static (SceneObject Line, SceneObject Bar) HealthLine(Label score, int seat)
    {
        var corner = score.Object.Parent!;
        var at = score.Object.LocalPosition;
        var line = Ui.Group("HealthLine" + Seat.ColorNames[seat], Width, Height).At(corner, at.X, at.Y);
        Ui.Pill(Width, Height).At(line);
        var fillWidth = Width - 44;
        var bar = Ui.Group("HealthBar", 0, 0).At(line, (-Width / 2) + 34, 0);
        Ui.Image(Seat.Hues[seat].Of("ui/bar_fill"), fillWidth, Inside).Pivoted(Anchor.Left).At(bar);
        Ui.Image(Icon.Heart, 46).At(line, (-Width / 2) + 10, 0);
        return (line.Object, bar.Object);
    }
}
