using Skidfray.Party.Menu;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Round;

/// <summary>
/// The interface that every round shares, over its arena: seat corners, the opening picture of the keys, the start stamp,
/// the result banners and the end buttons, with the party's options beside them. It fills the controller's fields.
/// </summary>
public static class RoundScreen
{
    private static readonly string[] WinChinese = ["红方获胜!", "蓝方获胜!", "绿方获胜!", "黄方获胜!"];
    /// <summary>For a game that keeps no score in the corners.</summary>
    public static void HideScores(Label[] scores)
    {
        foreach (var score in scores)
        {
            score.Object.SetActive(false);
            score.Object.Parent?.FindChild("ScorePill")?.SetActive(false);
        }
    }

    private static readonly string[] WinEnglish = ["RED WINS!", "BLUE WINS!", "GREEN WINS!", "YELLOW WINS!"];

    /// <summary>Builds the interface and returns each seat's score label, in colour order.</summary>
    public static Label[] Build(RoundController round, string music, params RoundHelp[] help)
    {
        var screen = Ui.Screen("RoundHud");
        var scores = new Label[Seat.Count];
        var seating = Seating.Stored;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var (corner, stick, score) = SeatCorner.Build(screen, seat);
            round.PlayerJoystick[seat] = stick.Object;
            corner.Object.FindChild("Bot")!.SetActive(seating.IsBot(seat));
            corner.Object.SetActive(seating.IsSeated(seat) || !seating.IsValid);
            scores[seat] = score;
        }

        RoundHelpCard.Build(screen, seating, help);
        round.TimerAnimation = Ui.Bilingual("开始!", "GO!", 96).Named("StartAnimation").At(screen, 0, 190).StampIn().Hidden().Object;

        var panel = Ui.Group("GameOverPanel", Screen.Width, Screen.Height).At(screen).Hidden();
        Ui.Dimmer().At(panel).Object.Opacity = 0.55f;
        round.GameOverPanel = panel.Object;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var banner = Ui.Ribbon(Ui.Raw(""), 560, Seat.Hues[seat]).Named("Win" + Seat.ColorNames[seat]).At(screen, 0, 60);
            Ui.Bilingual(WinChinese[seat], WinEnglish[seat], 54, 520).At(banner, 0, 8);
            Ui.Image(Seat.Marks[seat], 86).At(banner, 0, 130).Bobbing(0, 8, 1);
            Ui.Confetti().At(banner, 0, 80);
            round.WinObject[seat] = banner.PopIn().Hidden().Object;
        }

        var tie = Ui.Ribbon(Ui.Raw(""), 560, Hue.Purple).Named("Tie").At(screen, 0, 60);
        Ui.Bilingual("平局!", "DRAW!", 54, 520).At(tie, 0, 8);
        round.GameOverTie = tie.PopIn().Hidden().Object;

        var options = OptionsWindow.Build(screen);
        round.GameOverButtons = Ui.Row(
                40,
                Ui.BilingualButton("MainMenuButton", "菜单", "MENU", round.MainMenuButton, Hue.Blue, 230),
                Ui.BilingualButton("RestartButton", "再来一局", "PLAY AGAIN", round.RestartButton, Hue.Green, 260),
                Ui.RoundButton("OptionsButton", Icon.Gear, options.OpenOption, Hue.Blue, 34))
            .At(screen, 0, -150).PopIn().Hidden().Object;

        // The options open over everything else.
        options.OptionsPanel?.SetSiblingIndex(int.MaxValue);

        round.BGMusic = screen.Object.AddChild("BGMusic");
        round.BGMusic.Add<SoundSource>(source => (source.Clip, source.Loop, source.PlayOnActivation) = (music, true, true));
        return scores;
    }
}
