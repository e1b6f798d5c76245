namespace Skidfray.Vehicles.Bonuses;

/// <summary>The super-bonus timer of the race's interface: the bonus's medal, eaten away like a clock face.</summary>
public static class BoostTimerLayout
{
    private const float Size = 96;

    public static BoostTimer Build()
    {
        var root = Ui.Group("BoostTimer", Size, Size).Object;
        var timer = root.Add<BoostTimer>();
        timer.Icons =
        [
            Medal(root, BoostTimer.CloudIcon, "pickups/cloud", Color.Hex(0x2A1866, 0.26f)),
            Medal(root, BoostTimer.MeteorsIcon, "pickups/meteor", Color.Hex(0xE0301B, 0.18f)),
            Medal(root, BoostTimer.FrozenIcon, "pickups/freeze", Color.Hex(0x5FC0FF, 0.26f)),
        ];
        root.Add<ClipPlayer>().With(new Clip("appear").Animate("", Channels.Scale, (0, 1.8f), (0.3f, 1, Ease.OutBack)));
        return timer;
    }

    private static BoostTimer.TimerSettings Medal(SceneObject root, string name, Sprite sprite, Color tint)
    {
        var medal = Ui.Image(sprite, Size).Named(name).At(root, 0, 0).Hidden();
        medal.FillMode = FillMode.CounterClockwise;

        // Children are drawn in front, so the part that has run out is a faint copy over the whole.
        Ui.Image(sprite, Size).Named("Spent").At(medal, 0, 0).Tinted(Color.White.WithAlpha(0.3f));
        return new BoostTimer.TimerSettings(name, medal, tint);
    }
}
