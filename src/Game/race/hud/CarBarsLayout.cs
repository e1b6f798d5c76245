/*
 * Builds the bars, counters and icons in code and stores them in the fields of GUICarInfoFields,
 * which later only sets values and switches objects on or off. Parts that depend on the run, such
 * as the extra bars, earned tickets and the recharger, start hidden. Trail, Jolt, Ticket and
 * Recharger each make one composite piece for Build.
 */
using Skidfray.Vehicles.Gadgets;

namespace Skidfray.Race.Hud;

/// <summary>The upper left corner: health and turbo, the bombs, the gadget recharger and the level's tickets.</summary>
public static class CarBarsLayout
{
    private const int Segments = 5;

    public static GUICarInfoFields Build(Box hud)
    {
        var bars = Ui.Group("CarBars").Filling(hud);
        var info = bars.Object.Add<GUICarInfoFields>();

        info.healthBar = Ui.Bar("Health", 250, 42, Hue.Green, Icon.Heart, Segments).At(bars, Anchor.TopLeft, 170, -40);
        // It sits exactly over the health bar, and ShowBoost reveals it only while its value is
        // above zero. The extra turbo bar below works the same way.
        info.boosthealthBar = Ui.Bar("ExtraHealth", 250, 42, Hue.Blue, Icon.Shield, Segments).At(bars, Anchor.TopLeft, 170, -40).Hidden();
        info.turboBar = Ui.Bar("Turbo", 206, 34, Hue.Orange, Icon.Flame, Segments).At(bars, Anchor.TopLeft, 148, -88);
        info.boosturboBar = Ui.Bar("ExtraTurbo", 206, 34, Hue.Yellow, Icon.Bolt, Segments).At(bars, Anchor.TopLeft, 148, -88).Hidden();
        bars.Object.Add<HealthAlarm>(alarm =>
            (alarm.Bar, alarm.Trail, alarm.Heart) = (info.healthBar, Trail(info.healthBar), info.healthBar.Object.FindChild("Icon")!));
        info.healthIcon = Jolt(info.healthBar.Object.FindChild("Icon")!);
        info.turboIcon = Jolt(info.turboBar.Object.FindChild("Icon")!);

        var bombs = Ui.Counter("Bombs", Icon.Bomb, 112, 44).At(bars, Anchor.TopLeft, 76, -138);
        info.rocketsLabel = bombs;
        var badges = bombs.Object.FindChild("Icon")!;
        // Only the counter's own picture is switched off. Its object stays active because the six
        // bomb badges hang from it.
        badges.Require<Image>().Enabled = false;
        // The position in the list is the weapon level, 0 to 5, which SetBombIcon relies on.
        info.bombIcon = [.. Enumerable.Range(0, 6).Select(level => Ui.Image($"weapons/bomb_{level}", 58).Named($"Bomb{level}").At(badges).Object)];
        info.bombsAnim = bombs.Object.Add<ClipPlayer>().With(new Clip(GUICarInfoFields.BombClip)
            .Animate("", Channels.Scale, (0, 1), (0.1f, 1.3f, Ease.Out), (0.35f, 1, Ease.OutBack)));

        info.recharger = Recharger().At(bars, Anchor.TopLeft, 160, -138);
        info.boxes = Ui.Group("Tickets", 150, 50).At(bars, Anchor.TopLeft, 260, -138).Object;
        // Three tickets land at x -46, 0 and 46, centred in the group.
        info.tickets = [.. Enumerable.Range(0, 3).Select(i => Ticket(info.boxes, (i - 1) * 46))];
        info.rubiesLabel = Ui.Counter("Rubies", Icon.Ruby, 170, 50).At(bars, Anchor.TopRight, -190, -46);
        info.rubyIcon = Jolt(info.rubiesLabel.Object.FindChild("Icon")!);
        return info;
    }

    /// <summary>What was just lost lingers, pale, behind the fill.</summary>
    private static Image Trail(Slider bar)
    {
        var trail = bar.Fill.Object.Copy(bar.Object).Require<Image>();
        trail.Object.Name = "Trail";
        // Taking the fill's index moves the fill one place later, which puts the trail behind it.
        trail.Object.SetSiblingIndex(bar.Fill.Object.Parent!.Children.ToList().IndexOf(bar.Fill.Object));
        trail.Tint = Palette.Rim.WithAlpha(0.8f);
        (trail.FillMode, trail.Fill) = (FillMode.FromLeft, 1);
        return trail;
    }

    /// <summary>
    /// The icon swells to 1.35 at 0.12 seconds and is back to its normal size at 0.4, so a jolt
    /// leaves no lasting change.
    /// </summary>
    private static ClipPlayer Jolt(SceneObject target)
    {
        var clip = new Clip("jolt").Animate("", Channels.Scale, (0, 1), (0.12f, 1.35f, Ease.Out), (0.4f, 1, Ease.OutBack));
        return target.Add<ClipPlayer>(player => player.UsesRealTime = true).With(clip);
    }

    /// <summary>
    /// The empty ticket stays visible as a slot, and the full one over it is returned hidden, for
    /// CheckTickets or AddTicket to switch on.
    /// </summary>
    private static SceneObject Ticket(SceneObject boxes, float x)
    {
        Ui.Image(Icon.TicketEmpty, 44).At(boxes, x).Turned(-8);
        return Ui.Image(Icon.Ticket, 44).Named("Ticket").At(boxes, x).Turned(-8).StampIn().Hidden().Object;
    }

    /// <summary>A ring that fills as the gadget makes the next bomb.</summary>
    private static BombRecharger Recharger()
    {
        var ring = Ui.Image("ui/ring", 40).Named("Recharger").Tinted(Palette.Yellow);
        ring.FillMode = FillMode.Clockwise;
        Ui.Image(Icon.Plus, 20).At(ring);
        // The ring goes from empty to full in exactly BombRecharger.CycleSeconds, so a change to
        // that constant changes the animation with it.
        ring.Object.Add<ClipPlayer>().With(new Clip("recharge").Animate(
            "", (target, share) => target.Require<Image>().Fill = share, (0, 0), (BombRecharger.CycleSeconds, 1)));
        return ring.Object.Add<BombRecharger>().Hidden();
    }
}
