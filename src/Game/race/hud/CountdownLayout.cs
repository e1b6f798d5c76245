/*
 * Builds two separate bursts: the countdown with its lamps and label, and the praise message. Each
 * gets a clip that its component can play on demand, and both stay unseen until then, the
 * countdown by being hidden and the praise by zero opacity.
 */
namespace Skidfray.Race.Hud;

/// <summary>What bursts over the middle of the track: the title and 3-2-1 before the start, and words of praise.</summary>
public static class CountdownLayout
{
    private const int LampCount = 3;

    public static GUIStartCouner Build(Box show, SceneObject pauseButton)
    {
        var counter = Ui.Group("Countdown", 600, 300).At(show, 0, 90).Object.Add<GUIStartCouner>();
        var countdown = Ui.Group("Burst", 600, 300).At(counter).Hidden();
        var lamps = Ui.Plate(96 * LampCount, 96, rimmed: true).Named("Lamps").At(countdown, 0, 118);
        // The centres fall at -92, 0 and 92. The offset of 1 centres three lamps only, so another
        // LampCount needs another offset.
        counter.Lamps = [.. Enumerable.Range(0, LampCount).Select(i => Ui.Image("race/lamp_off", 80).At(lamps, (i - 1) * 92, 0))];
        counter.Label = Ui.Gold(Ui.Raw(""), 170, 1100).Named("Label").At(countdown, 0, -20);
        // The clip finds its targets by the names Label and Lamps given above. The label is gone
        // by 0.9 seconds.
        counter.anim = countdown.Object.Add<ClipPlayer>().With(new Clip(GUIStartCouner.StepClip)
            .Animate("Label", Channels.Scale, (0, 2.4f), (0.22f, 1, Ease.OutBack), (0.75f, 1), (0.9f, 0.6f, Ease.In))
            .Animate("Label", Channels.Opacity, (0, 0), (0.12f, 1), (0.75f, 1), (0.9f, 0))
            .Animate("Lamps", Channels.Scale, (0, 1.08f), (0.2f, 1, Ease.Out)));
        counter.PauseButton = pauseButton;
        return counter;
    }

    public static GUIInterfaceMessage Praise(Box show)
    {
        var label = Ui.Gold(Ui.Raw(""), 72, 900).Named("Praise").At(show, 0, 150);
        label.Object.Opacity = 0;
        var message = label.Object.Add<GUIInterfaceMessage>();
        message.label = label;
        // The last key returns opacity to 0 at 1.4 seconds, so the praise clears itself.
        message.tween = label.Object.Add<ClipPlayer>().With(new Clip("praise")
            .Animate("", Channels.Scale, (0, 0.2f), (0.25f, 1.1f, Ease.OutBack), (1, 1))
            .Animate("", Channels.Rotation, (0, -8), (0.25f, 4, Ease.Out), (1, 0, Ease.InOut))
            .Animate("", Channels.Opacity, (0, 1), (1.1f, 1), (1.4f, 0)));
        return message;
    }
}
