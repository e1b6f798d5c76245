/*
 * Builds the podium screen of a cup and ties it to the scoreboard script that runs it. Build adds
 * the script first, then calls Slot for each seat, which puts the stand's label, stars, plus,
 * confetti, cover and clip player into the script's arrays under the slot's index. The script
 * reaches the stands through those arrays and skips null entries, so a part left out here goes
 * missing without an error.
 */
using Skidfray.Party.Seats;

namespace Skidfray.Party.Cups;

/// <summary>The podium: four figures in the seats' colours on their stands, each with its total, under a banner.</summary>
internal static class TournamentLayout
{
    private static readonly string[] Figures = ["hub/bumper_red", "hub/bumper_blue", "hub/bumper_green", "hub/bumper_yellow"];

    public static void Build(bool teams)
    {
        Camera.CreateMain(5, Color.Hex(0x1F9AA8));
        var screen = Ui.Screen(teams ? "TournamentVS" : "Tournament");
        Ui.Backdrop("party/menu_bg").At(screen);
        Ui.Image("brand/rays", 1700).At(screen, 0, 120).Spinning(-5).Object.Opacity = 0.3f;
        TournamentScript board = teams ? screen.Object.Add<TournamentScriptVS>() : screen.Object.Add<TournamentScript>();
        (board.CountPlusSound, board.LuserSound, board.WinnerSound, board.ButtonSound) =
            ("party_cup_point", "party_lose", "party_cup_winner", "party_button");
        screen.Object.Add<SoundSource>();
        board.TextPrefab = text =>
        {
            var popup = Ui.Gold(Ui.Raw(text), 56);
            popup.Object.Add<FloatingPoints>();
            return popup;
        };

        // The stored count is of games already scored, so with 1 stored this board shows game 2.
        // TournamentScript.OnCreate adds the same 1, and a team cup has three games whatever
        // BigKey says.
        var game = Prefs.GetInt(CupChain.LevelCountKey) + 1;
        var games = teams || Prefs.GetInt(CupChain.BigKey) != 1 ? 3 : 5;
        var ribbon = Ui.Ribbon(Ui.Raw(""), 560, teams ? Hue.Purple : Hue.Orange).At(screen, 0, 276);
        Ui.Bilingual($"第 {game} / {games} 场", teams ? $"TEAM CUP · GAME {game} OF {games}" : $"CUP · GAME {game} OF {games}", 40, 520)
            .At(ribbon, 0, 8);

        for (var slot = 0; slot < Seat.Count; slot++)
        {
            var red = TournamentScriptVS.TeamSlots[0].Contains(slot);
            var stand = Slot(screen, board, slot, teams ? (red ? Hue.Red : Hue.Blue) : Seat.Hues[slot]);

            // Each stand names its team, under the seat's mark, clear of the button that comes up at the end.
            if (teams)
            {
                Ui.Bilingual(red ? "红队" : "蓝队", red ? "RED TEAM" : "BLUE TEAM", 22, 200).At(stand, 0, 70);
            }
        }

        board.ButtonMenu = Ui.BilingualButton("MainMenuButton", "返回菜单", "BACK TO THE MENU", board.MainMenuButton, Hue.Green, 300)
            .At(screen, 0, -250).PopIn().Hidden().Object;

        var music = screen.Object.AddChild("Music").Add<SoundSource>();
        (music.Clip, music.Loop, music.PlayOnActivation) = ("party_music_podium", true, true);
    }

    private static Image Slot(Box screen, TournamentScript board, int slot, Hue hue)
    {
        // Centres the four stands on the screen: slots 0 to 3 land at -450, -150, 150 and 450.
        var x = (slot - 1.5f) * 300;
        var stand = Ui.Card(230, 250, hue).At(screen, x, -60);
        var mark = Ui.Image(Seat.Hues[slot].Of("ui/round_small"), 58).At(stand, 0, 125);
        Ui.Image(Seat.Marks[slot], 30).At(mark);
        board.CountText[slot] = Ui.Gold(Ui.Raw(""), 76, 200).Named("Total").At(stand, 0, 10);
        Ui.Caption(Ui.Raw("POINTS"), 16).Tinted(Palette.Light).At(stand, 0, -40);
        board.Stars[slot] = Ui.Row(4, Ui.Image(Icon.Star, 40), Ui.Image(Icon.Star, 50), Ui.Image(Icon.Star, 40))
            .At(stand, 0, -80).PopIn().Hidden().Object;
        board.PlusObj[slot] = Ui.Image(Icon.Plus, 44).At(stand, Anchor.TopRight, -20, -60).PopIn().Hidden().Object;

        var dancer = Ui.Group("Dancer" + slot, 200, 170).At(screen, x, 160);
        // The podium clips move the child named "Figure", so the name must match. The quarter turn
        // sits on the image inside it, because the clips set the group's own rotation starting
        // from 0.
        var figure = Ui.Group("Figure", 200, 170).At(dancer);
        Ui.Image(Figures[slot], 190).At(figure).Turned(90);
        board.Anim[slot] = dancer.Object.Add<ClipPlayer>().With(PodiumClips.All());

        // The winners' confetti comes with a cup on the corner of the stand, which stays once the confetti has settled.
        var winner = Ui.Group("Winner", 200, 170).At(dancer);
        Ui.Confetti().At(winner, 0, 40);
        Ui.Image(Icon.Cup, 72).At(winner, -96, -92).Turned(-12).Pulsing(0.06f, 1.4f);
        board.Confetti[slot] = winner.Object;
        winner.Object.SetActive(false);

        // Spans y -200 to 280, enough to hide both stand and dancer until Reveal switches it off.
        var cover = Ui.Group("BlackLight" + slot, 250, 480).At(screen, x, 40);
        Ui.Rounded(Palette.Dimmer, 250, 480, 24).At(cover);
        board.BlackLight[slot] = cover.Object;
        return stand;
    }
}
