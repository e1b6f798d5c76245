using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Soccer;

/// <summary>
/// Over the shared round screen: the scoreboard at the top, Red's goals, the clock and Blue's goals, and the cheer shown
/// for each side's goal. Only the seats that play keep their corner.
/// </summary>
internal static class SoccerScreen
{
    public static void Build(SoccerGameController match, Label[] seatScores)
    {
        RoundScreen.HideScores(seatScores);
        var screen = seatScores[0].Object.Root.Require<Box>();
        Corners(screen);

        var board = Ui.Pill(470, 70).Named("Scoreboard").At(screen, Anchor.Top, 0, -46);
        match.RedGoalsText = [Side(board, Seat.Red, -178)];
        match.BlueGoalsText = [Side(board, Seat.Blue, 178)];
        Ui.Image(Icon.Clock, 34).At(board, -62, 0);
        match.TimerText = [Ui.Title(Ui.Raw("02 : 00"), 32, 130).At(board, 20, 2)];

        match.GoalAnimation[0] = Cheer(screen, Hue.Red, "红队进球!", "RED SCORES!");
        match.GoalAnimation[1] = Cheer(screen, Hue.Blue, "蓝队进球!", "BLUE SCORES!");
    }

    private static Label Side(Image board, int seat, float x)
    {
        var plate = Ui.Rounded(Seat.Colors[seat], 104, 56, 28).Named(Seat.ColorNames[seat] + "Goals").At(board, x, 0);
        Ui.Image(Seat.Marks[seat], 26).At(plate, x < 0 ? -30 : 30, 0);
        return Ui.Title(Ui.Raw("0"), 38, 50).At(plate, x < 0 ? 16 : -16, 2);
    }

    private static SceneObject Cheer(Box screen, Hue hue, string chinese, string english)
    {
        var cheer = Ui.Ribbon(Ui.Raw(""), 520, hue).Named("Goal" + hue).At(screen, 0, 120);
        Ui.Bilingual(chinese, english, 50, 480).At(cheer, 0, 8);
        Ui.Confetti().At(cheer, 0, 60);
        return cheer.StampIn().Hidden().Object;
    }

    // One human plays with a bot on Blue; more humans play alone.
    private static void Corners(Box screen)
    {
        var humans = Seating.Stored.Humans;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var corner = screen.Object.FindChild("Corner" + Seat.ColorNames[seat]);
            corner?.SetActive(SoccerGameController.Plays(humans, seat) || !Seating.Stored.IsValid);
            corner?.FindChild("Bot")?.SetActive(humans == 1 && seat == Seat.Blue);
        }
    }
}
