/*
 * Lays out the help card that RoundScreen.Build adds to a round's interface, with a column of
 * keycaps for each human above a row for each help line. Both counts set the card's size, and
 * ShownFor hides it again.
 */
using Skidfray.Party.Seats;

namespace Skidfray.Party.Round;

/// <summary>The picture that opens a round: each human's keys as a cross of keycaps, and what the keys do in this game.</summary>
internal static class RoundHelpCard
{
    private const float Seconds = 3.2f;

    public static void Build(Box screen, Seating seating, RoundHelp[] help)
    {
        if (help.Length == 0)
        {
            return;
        }

        var humans = Enumerable.Range(0, Seat.Count).Where(seating.IsHuman).ToArray();
        // Four humans need 4 * 150 + 80 = 680; three would need 530, so the minimum of 560
        // applies.
        var width = Math.Max(560, (humans.Length * 150) + 80);
        var height = 150 + (help.Length * 78);
        var card = Ui.Paper(width, height).Named("HowToPlay").At(screen, 0, -90).PopIn(0.1f);
        // ShownFor reads Seconds when it starts, so the value must be set before then or its
        // default of 3 applies.
        card.Object.Add<ShownFor>().Seconds = Seconds;

        for (var i = 0; i < humans.Length; i++)
        {
            var seat = humans[i];
            // Centres the columns on the card: two humans stand at -75 and 75, three at -150, 0
            // and 150.
            var x = ((i - ((humans.Length - 1) / 2f)) * 150);
            var cluster = Ui.Group("Keys" + Seat.ColorNames[seat], 120, 90).At(card, Anchor.Top, x, -62);
            Ui.Image(Seat.Hues[seat].Of("ui/round_small"), 34).At(cluster, 0, 46);
            Ui.Image(Seat.Marks[seat], 20).At(cluster, 0, 46);
            var keys = Seat.Keys(seat)[0];
            Ui.Keycap(keys.Up).At(cluster, 0, 12);
            Ui.Keycap(keys.Left).At(cluster, -36, -24);
            Ui.Keycap(keys.Down).At(cluster, 0, -24);
            Ui.Keycap(keys.Right).At(cluster, 36, -24);
        }

        for (var line = 0; line < help.Length; line++)
        {
            var y = -150 - (line * 78);
            Ui.Image(help[line].Picture, 56).At(card, Anchor.Top, -(width / 2f) + 70, y);
            // The text width of 170 less than the card leaves this 120 on the left and 50 on the
            // right.
            var left = -(width / 2f) + 120;
            Ui.Label(Ui.Raw(help[line].Chinese), TextStyles.Body(28), width - 170).Aligned(Anchor.Left).At(card, Anchor.Top, left, y + 12);
            Ui.Label(Ui.Raw(help[line].English), TextStyles.Body(17) with { Color = Palette.FaintText }, width - 170)
                .Aligned(Anchor.Left).At(card, Anchor.Top, left, y - 18);
        }
    }
}
