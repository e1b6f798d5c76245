/*
 * Builds the two panels that settle the seats on the way to a cup. PlayerCount ties each card to
 * the controller's method for that number of players, and Bots ties its two buttons to NeedBotYes
 * and NeedBotNo. Nothing is stored here; the controller's methods write the settings and move on.
 */
using Skidfray.Party.Seats;

namespace Skidfray.Party.Menu;

/// <summary>How many play at the keyboard, with each seat's keys, and whether bots fill the rest.</summary>
internal static class MenuSeatPanels
{
    /// <summary>
    /// Indexed by players minus one, like choices in PlayerCount, so both need an entry for each
    /// number up to Seat.Count.
    /// </summary>
    private static readonly string[] CountChinese = ["一人", "二人", "三人", "四人"];

    public static Box PlayerCount(Box screen, MenuController menu)
    {
        var panel = MenuPieces.Panel(screen, "PlayerCount", "几名玩家?", "HOW MANY PLAYERS?");
        MenuPieces.Back(panel, menu.BackToMainMenu);
        Action[] choices = [menu.Player1, menu.Player2, menu.Player3, menu.Player4];
        var cards = Enumerable.Range(1, Seat.Count).Select(players => (Piece)Count(players, choices[players - 1]));
        Ui.Row(26, [.. cards]).At(panel, 0, 10);
        Ui.Caption(Ui.Raw("每人一组按键  ·  EACH PLAYER HAS A CLUSTER OF KEYS"), 18).Tinted(Palette.Light).At(panel, 0, -250);
        return panel;
    }

    /// <summary>
    /// ChooseFewPlayers opens this panel, for two or three players. It has no back button; Escape
    /// leaves it through the controller's OnFrame.
    /// </summary>
    public static Box Bots(Box screen, MenuController menu)
    {
        var panel = MenuPieces.Panel(screen, "BotsPanel", "加入电脑玩家?", "FILL THE EMPTY SEATS WITH BOTS?");
        Ui.Image(Icon.Robot, 170).At(panel, 0, 70).Bobbing(0, 10, 1.4f);
        Ui.Row(
                40,
                Ui.BilingualButton("NeedBotYes", "要", "YES, BOTS", menu.NeedBotYes, Hue.Green, 260),
                Ui.BilingualButton("NeedBotNo", "不要", "NO, ONLY US", menu.NeedBotNo, Hue.Red, 260))
            .At(panel, 0, -120);
        return panel;
    }

    // A card for a number of players: the seats' colours with their keys, the unused ones dimmed.
    private static Button Count(int players, Action choose)
    {
        var card = Ui.Card(250, 330, Hue.Blue);
        Ui.Title(Ui.Raw(players.ToString(System.Globalization.CultureInfo.InvariantCulture)), 96).At(card, 0, 102);
        Ui.Bilingual(CountChinese[players - 1], players == 1 ? "1 PLAYER" : $"{players} PLAYERS", 30, 220).At(card, 0, 28);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            // Two by two: even seats stand on the left, with seats 0 and 1 in the upper row and 2
            // and 3 below.
            var x = (seat % 2 == 0 ? -58 : 58);
            var y = seat < 2 ? -48 : -118;
            var mark = Ui.Image(Seat.Hues[seat].Of("ui/round_small"), 54).At(card, x, y);
            Ui.Image(Seat.Marks[seat], 28).At(mark);
            Ui.Caption(Ui.Raw(KeysName(seat)), 14).At(card, x, y - 36);
            // Seats fill from 0 upwards: the card for two players keeps seats 0 and 1 bright and
            // dims 2 and 3.
            mark.Object.Opacity = seat < players ? 1 : 0.3f;
        }

        return Ui.Button("Player" + players, card, choose);
    }

    /// <summary>
    /// The last case takes whichever seat isn't red, blue or green, so a further seat would also be
    /// labelled TFGH.
    /// </summary>
    private static string KeysName(int seat) => seat switch
    {
        Seat.Red => "WASD",
        Seat.Blue => "ARROWS",
        Seat.Green => "IJKL",
        _ => "TFGH",
    };
}
