using Skidfray.Party.Seats;

namespace Skidfray.Party.Round;

/// <summary>
/// A seat's corner of the screen: its colour, its stick with its keys for a human or a robot for a bot, and a pill for its
/// score. Red is top left, Blue top right, Green bottom left, Yellow bottom right.
/// </summary>
internal static class SeatCorner
{
    private const float Inset = 96;

    public static readonly Vector2[] Anchors = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];

    public static (Box Corner, Stick Stick, Label Score) Build(Box screen, int seat)
    {
        var anchor = Anchors[seat];
        var (sx, sy) = (anchor.X < 0.5f ? 1 : -1, anchor.Y > 0.5f ? -1 : 1);
        var corner = Ui.Group("Corner" + Seat.ColorNames[seat], 300, 300).At(screen, anchor, sx * 150, sy * 150);
        Ui.Image(Seat.Hues[seat].Of("party/corner"), 250).At(corner, -sx * 25, -sy * 25)
            .Turned(seat switch { Seat.Blue => -90, Seat.Green => 90, Seat.Yellow => 180, _ => 0 });

        var score = Ui.Caption(Ui.Raw(""), 26, 120).Named("Score");
        Ui.Pill(150, 46).Named("ScorePill").At(corner, (-sx * 150) + (sx * 250), (-sy * 150) + (sy * 40));
        score.At(corner, (-sx * 150) + (sx * 250), (-sy * 150) + (sy * 40));

        var robot = Ui.Image(Icon.Robot, 74).Named("Bot").At(corner, (-sx * 150) + (sx * 74), (-sy * 150) + (sy * 74));
        robot.Object.SetActive(false);

        var stick = Ui.Stick("Joystick" + Seat.ColorNames[seat], Seat.Hues[seat], Seat.Marks[seat], Seat.Keys(seat))
            .At(corner, (-sx * 150) + (sx * Inset), (-sy * 150) + (sy * Inset));
        (stick.HorizontalAxis, stick.VerticalAxis) = (Seat.HorizontalAxis(seat), Seat.VerticalAxis(seat));
        return (corner, stick, score);
    }
}
