namespace Skidfray.Look;

public static partial class Ui
{
    /// <summary>A slowly turning sunburst, for behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Image("ui/rays", size).Tinted(color ?? Palette.Light.WithAlpha(0.6f)).Spinning(-12);

    public static Image Glow(float size, Color? color = null) => Image("ui/glow", size).Tinted(color ?? Palette.Light);

    /// <summary>A hand that taps with its fingertip on its position.</summary>
    public static Image Hand() => Image("ui/hand").Named("Hand").Turned(25).Bobbing(7, -12, 0.7f);

    /// <summary>Stars that twinkle within an area for as long as it is active.</summary>
    public static ParticleEmitter Sparkles(float width, float height, float perSecond = 5) => Emitter("Sparkles", new()
    {
        Sprites = ["ui/sparkle"],
        Rate = perSecond,
        Loops = true,
        Duration = 1,
        Area = new Vector2(width, height),
        Life = (0.5f, 0.9f),
        Size = (18, 36),
        Spin = (-60, 60),
        Colors = [Color.White, Palette.Light],
        SizeOverLife = new Curve((0, 0), (0.35f, 1, Ease.Out), (1, 0, Ease.In)),
        FollowsEmitter = true,
    });

    /// <summary>Confetti that bursts from its position each time it is activated or played.</summary>
    public static ParticleEmitter Confetti(int count = 90) => Emitter("Confetti", ConfettiStyle() with
    {
        Burst = count,
        Speed = (350, 1500),
        Direction = (5, 175),
        Gravity = new Vector2(0, -520),
        Drag = 2.2f,
        Life = (2.2f, 3.6f),
    });

    /// <summary>Confetti that falls over the whole screen for as long as it is active. Put it at the screen's top edge.</summary>
    public static ParticleEmitter ConfettiRain() => Emitter("ConfettiRain", ConfettiStyle() with
    {
        Rate = 14,
        Loops = true,
        Duration = 1,
        Area = new Vector2(Canvas.Area.Width, 0),
        Speed = (110, 220),
        Direction = (250, 290),
        Life = (4, 6),
    });

    /// <summary>Shows a short message near the bottom of the screen, in place of the last one.</summary>
    public static void Toast(Wording text, float seconds = 2.2f)
    {
        const float widest = 900;
        var screen = Screen("Toast", Depths.Toast);
        var label = Write(Plate(widest, 0, rimmed: true), text, TextStyles.Caption(24));
        Padded(label, 30, 30).Wraps = true;
        label.Box.Size = label.TextSize + new Vector2(64, 34);
        label.Pivoted(Anchor.Bottom).At(screen, Anchor.Bottom, 0, 56).PopIn();
        screen.Object.Add<Toast>(toast => toast.Seconds = seconds);
    }

    private static ParticleStyle ConfettiStyle() => new()
    {
        Sprites = ["ui/confetti", "ui/confetti", "ui/streamer"],
        Size = (14, 24),
        Rotation = (0, 360),
        Spin = (-320, 320),
        Colors = [Palette.Red, Palette.Blue, Palette.Green, Palette.Yellow, Palette.Yellow, Palette.Light],
        OpacityOverLife = new Curve((0.8f, 1), (1, 0)),
        FollowsEmitter = true,
    };

    private static ParticleEmitter Emitter(string name, ParticleStyle style) =>
        new SceneObject(name).Add<ParticleEmitter>(emitter => (emitter.Style, emitter.UsesRealTime) = (style, true));
}
