/*
 * Builds the prize wheel's object tree and hands its pieces to two holders: the FortuneModel
 * passed in gets the gears, push button, tint and blocker, and a Fortune added to the root gets
 * the disc, sectors, lamps, pointer and cost label. Build makes the Fortune first, then Sectors
 * and Lamps fill its lists in index order. Only the sectors hang under the disc, so turning it
 * leaves lamps, pointer and hub in place.
 */
using System.Globalization;

namespace Skidfray.Meta.Fortune;

/// <summary>The wheel on its stand: a big gear behind it, the framed disc of eight sectors, twenty lamps, the pointer and the hub.</summary>
internal static class FortuneWheelLayout
{
    public const int LampCount = 20;
    /// <summary>
    /// Puts the lamps between the disc's edge at 198 and the frame's at 230, half of its 460.
    /// </summary>
    private const float LampRadius = 212;
    private const float DiscRadius = 198;

    public static Box Build(FortuneModel model)
    {
        var whole = Ui.Group("AllWheel", 520, 560);
        model.TopGear = Ui.Image("fortune/gear", 500).At(whole).Object;
        Ui.Image("fortune/stand", 260, 200).At(whole, 0, -200);
        model.BotGear = Ui.Image("fortune/small_gear", 120).At(whole, 0, -250).Object;
        model.gears =
        [
            new() { go = Ui.Image("fortune/small_gear", 90).At(whole, -190, -220).Object, radius = 45, right = true },
            new() { go = Ui.Image("fortune/small_gear", 90).At(whole, 190, -220).Object, radius = 45, right = true },
        ];
        Ui.Image("fortune/frame", 460).At(whole);

        var fortune = whole.Object.Add<Fortune>();
        model.fortune = fortune;
        // The touch radii set next fit the art: 62 is just outside the hub's 60, and 226 just
        // inside the frame's 230.
        var disc = Ui.Group("Disc", 2 * DiscRadius, 2 * DiscRadius).At(whole);
        (fortune.wheelTransform, fortune.minTouchRadius, fortune.maxTouchRadius) = (disc.Object, 62, 226);
        (fortune.omission, fortune.ZeroSectorAngle) = (0.6f, 0);
        Sectors(fortune, disc);
        Lamps(fortune, whole);

        var arrow = Ui.Group("Pointer").At(whole, 0, 232);
        Ui.Image("fortune/pointer", 80, 100).At(arrow, 0, -20);
        fortune.arrow = arrow.Object;
        model.pushButton = Ui.Button("Push", Ui.Image("fortune/hub", 120), model.DoSpin).At(whole);
        model.pushButton.Object.Require<Box>().IsRound = true;
        model.tintForStart = Ui.Image("ui/disc", 112).Tinted(Palette.Ink.WithAlpha(0.45f)).At(whole).Hidden().Object;
        model.blocker = Ui.Image(Icon.Lock, 56).At(whole).Hidden().Object;

        var price = Ui.Pill(120, 36).At(whole, 0, -176);
        fortune.giftCostText = Ui.Title(Ui.Raw("0"), 22, 70).At(price, -12, 1);
        Ui.Image(Icon.Ruby, 30).At(price, 34, 0);
        return whole;
    }

    /// <summary>
    /// The spreads copy prizes and weights into new collections, so changing them on the Fortune
    /// leaves FortuneSettings as it was.
    /// </summary>
    private static void Sectors(Fortune fortune, Box disc)
    {
        (fortune.Prizes, fortune.weight) = ([.. FortuneSettings.Prizes], [.. FortuneSettings.World1]);
        (fortune.weight1, fortune.weight2) = ([.. FortuneSettings.World1], [.. FortuneSettings.World2]);
        (fortune.weight3, fortune.weight4) = ([.. FortuneSettings.World3], [.. FortuneSettings.World4]);
        // Kinds and Colors are read with the same index, so each needs at least as many entries as
        // Prizes.
        var count = FortuneSettings.Prizes.Length;
        for (var i = 0; i < count; i++)
        {
            // Holders sit at the disc's centre and only turn, which carries their children round
            // the rim. With eight prizes, i = 2 gives -90 degrees.
            var holder = Ui.Group("Sector_" + (i + 1).ToString(CultureInfo.InvariantCulture)).At(disc).Turned(-i * 360f / count);
            var kind = FortuneSettings.Kinds[i];
            var face = Ui.Image("fortune/sector", 2 * DiscRadius, DiscRadius).At(holder, 0, DiscRadius / 2);
            var picture = Ui.Image(FortuneSettings.PictureOf(kind), 52).At(holder, 0, 138);
            var label = Ui.Title(Ui.Raw(""), 26, 90).At(holder, 0, 92);
            // The lambda captures the loop variable itself, so Add has to run it at once; later it
            // would read an index past the end.
            fortune.sectors.Add(holder.Object.Add<FortuneSector>(sector =>
            {
                (sector.sprite, sector.prizeSprite, sector.prizeLabel) = (face, picture, label);
                (sector.sectorType, sector.amount) = (kind, FortuneSettings.Prizes[i]);
                sector.SetColor(FortuneSettings.Colors[i]);
            }));
        }
    }

    private static void Lamps(Fortune fortune, Box whole)
    {
        for (var j = 0; j < LampCount; j++)
        {
            // Twenty lamps stand 18 degrees apart, so j = 5 is turned by -90.
            var holder = Ui.Group("Lamp_" + (j + 1).ToString(CultureInfo.InvariantCulture)).At(whole).Turned(-j * 360f / LampCount);
            var glow = Ui.Image("fortune/lamp", 40).At(holder, 0, LampRadius);
            var flash = new Clip(FortuneLamp.FlashClip)
                .Animate(glow.Object, (target, alpha) => target.Require<Image>().Tint = target.Require<Image>().Tint with { A = alpha }, (0, 1), (0.18f, 1), (0.45f, 0.01f))
                .Animate(glow.Object, Channels.Scale, (0, 1.5f), (0.45f, 1, Ease.Out));
            var player = holder.Object.Add<ClipPlayer>(added => added.UsesRealTime = true).With(flash);
            fortune.lamps.Add(holder.Object.Add<FortuneLamp>(lamp => (lamp.sprite, lamp.lightAnimation) = (glow, player)));
            // Matches the alpha the flash ends on. The clip replaces only alpha, so the yellow set
            // here lasts.
            glow.Tint = new Color(1, 1, 0, 0.01f);
        }
    }
}
