/*
 * Builds one screen of sample pieces at fixed positions. Build makes the screen's box and
 * backdrop, then hands the box to five helpers, which each fill one area of it. After that it
 * makes two hidden windows with SamplerWindows and a row of buttons that open them or show a
 * toast. No piece is kept in a field; what a later step needs is held in a local. Texts passed
 * through Ui.Raw are shown as written, where two adjacent Latin letters would otherwise make them
 * a key.
 */
namespace Skidfray.Look.Sampler;

/// <summary>A developer's scene with every piece of the shared look, in Latin, Cyrillic and Chinese letters.</summary>
public static class SamplerScene
{
    public const string Name = "LookSampler";

    public static void Build()
    {
        var screen = Ui.Screen("Sampler");
        Ui.Backdrop("brand/sky").At(screen);
        Meters(screen);
        Buttons(screen);
        Sheet(screen);
        Cards(screen);
        Controls(screen);

        // The windows have canvases of their own at window depth, so they are not placed on the
        // screen. They come before the row because its buttons take their Open methods, which
        // switch the root off and on and so start the opening motion.
        var result = SamplerWindows.Result().Hidden();
        var icons = SamplerWindows.Icons().Hidden();
        Ui.Row(
                16,
                Ui.WideButton("Result", Icon.Cup, result.Open, hue: Hue.Purple, width: 110, height: 68),
                Ui.WideButton("Icons", Icon.Levels, icons.Open, hue: Hue.Blue, width: 110, height: 68),
                Ui.WideButton("Toast", Icon.Info, () => Ui.Toast("Бак полон! 加油"), hue: Hue.Orange, width: 110, height: 68))
            .At(screen, Anchor.Bottom, 40, 62);
    }

    private static void Meters(Box screen)
    {
        // At hands back the piece that it placed, so the value can be set at the end of the chain.
        Ui.Bar("Health", 244, 42, Hue.Green, Icon.Heart, segments: 5).At(screen, Anchor.TopLeft, 166, -40).Value = 0.8f;
        Ui.Bar("Turbo", 200, 34, Hue.Orange, Icon.Flame, segments: 5).At(screen, Anchor.TopLeft, 144, -86).Value = 0.55f;
        Ui.Counter("Coins", Icon.Coin).At(screen, Anchor.TopRight, -380, -46).Number = 1234567;
        Ui.Counter("Rubies", Icon.Ruby).At(screen, Anchor.TopRight, -184, -46).Number = 248;
        Ui.RoundButton("Pause", Icon.Pause, radius: 30).At(screen, Anchor.TopRight, -52, -46);
        // The width is given before scaling: 480 at 0.7 spans 336 on the screen.
        Ui.Ribbon(Ui.Raw("ГАРАЖ"), 480, Hue.Purple).Scaled(0.7f).At(screen, Anchor.Top, -70, -68);
    }

    private static void Buttons(Box screen)
    {
        // Made ahead of the column, because Interactable has to be set in a statement of its own
        // before the button is passed as an argument.
        var locked = Ui.PriceButton("Locked", 9000, Icon.Coin);
        locked.Interactable = false;
        Ui.Column(
                14,
                Ui.WideButton("Play", Icon.Play, text: Ui.Raw("PLAY"), width: 260).Pulsing(0.03f),
                Ui.TextButton(Ui.Raw("ПРОДОЛЖИТЬ"), hue: Hue.Orange, width: 260),
                Ui.BilingualButton("Start", "开始游戏", "Start game", hue: Hue.Red, width: 260),
                Ui.Row(10, Ui.PriceButton("Buy", 250, Icon.Ruby, hue: Hue.Yellow, width: 150), locked))
            .At(screen, -450, 48);
    }

    private static void Sheet(Box screen)
    {
        var paper = Ui.Paper(440, 380).At(screen, -36, 20);
        Ui.Paragraph(Ui.Raw("Long lines wrap and shrink to fit. Длинные строки переносятся. 选择地图，开始游戏。"), 390, 100)
            .At(paper, Anchor.Top, 0, -72);
        Ui.Row(
                22,
                Ui.Toggle("On", isOn: true),
                Ui.Toggle("Off"),
                Ui.Checkbox("Tick", isOn: true),
                Ui.RoundToggle("Sound", Icon.Sound, Icon.SoundOff, radius: 32))
            .At(paper, 0, 20);
        Ui.Slider("Volume", 360, 0.6f).At(paper, 0, -54);
        // The fill is set in a separate statement too, so the ring needs a local before it can
        // join the row below.
        var timer = Ui.Image("ui/ring", 76).Tinted(Palette.Orange);
        (timer.FillMode, timer.Fill) = (FillMode.Clockwise, 0.7f);
        Ui.Row(16, Ui.Keycap(Key.Escape), Ui.Keycap(Key.Left), Ui.Keycap(Key.Up), Ui.Tag(Ui.Raw("NEW")), timer)
            .At(paper, 0, -130);
    }

    private static void Cards(Box screen)
    {
        // The card is a plain piece until Ui.Button takes it as the look of a button. Rays, chest
        // and sparkles share the point 0, 16 on it, so they stay concentric if moved together.
        var card = Ui.Card(190, 230, Hue.Orange);
        Ui.Rays(170, Palette.Yellow).At(card, 0, 16);
        // With the default values it rises up to 8 above its place and returns, every 1.6 seconds.
        Ui.Image(Icon.Chest, 110).At(card, 0, 16).Bobbing();
        Ui.Sparkles(140, 140).At(card, 0, 16);
        Ui.Text(Ui.Raw("Daily chest"), width: 150).At(card, Anchor.Bottom, 0, 44);
        Ui.Badge("3").At(card, Anchor.TopRight, -8, -8);
        Ui.Button("Chest", card).At(screen, 310, 96);
        Ui.Hand().At(screen, 345, 120);
        Ui.Bubble(Ui.Raw("Open it for a prize!"), 180, 96).At(screen, 520, 160);
        Ui.Bilingual("坦克大战", "Tank battle", 42).At(screen, 524, 20);
        Ui.Gold(Ui.Raw("РЕКОРД 3000"), 44).At(screen, 420, -80);
    }

    private static void Controls(Box screen)
    {
        Ui.RoundButton("Back", Icon.TiltLeft, radius: 52).WithKeycap(Key.A).At(screen, Anchor.BottomLeft, 82, 90);
        Ui.RoundButton("Cloud", Icon.Cloud, hue: Hue.Purple, radius: 34).WithKeycap(Key.D1)
            .At(screen, Anchor.BottomLeft, 200, 72);
        Ui.Stick("Stick", Hue.Red, Icon.Triangle, KeyCluster.Arrows).At(screen, Anchor.BottomLeft, 350, 96);
        // Offsets count from the corner to the centre. Bomb reaches to -218 + 52 = -166 and Boost
        // starts at -88 - 60 = -148, which leaves 18 between them.
        Ui.RoundButton("Bomb", Icon.Bomb, hue: Hue.Red, radius: 52).WithKeycap(Key.Space)
            .At(screen, Anchor.BottomRight, -218, 90);
        Ui.RoundButton("Boost", Icon.Flame, hue: Hue.Orange, radius: 60).WithKeycap(Key.W)
            .At(screen, Anchor.BottomRight, -88, 98);
    }
}
