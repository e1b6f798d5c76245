/*
 * Builds switches, bars, counters, tally rows and joysticks by stacking pictures from the other
 * parts of Ui and then adding the component that gives them behaviour. The three toggles end in
 * Switch, a Slider is a Bar with a handle, and both tally rows get their figure from Amount. Where
 * a label is returned, its object is the background itself, so icons and captions are attached to
 * the label.
 */
namespace Skidfray.Look;

public static partial class Ui
{
    /// <summary>A sliding switch.</summary>
    public static Toggle Toggle(string name, bool isOn = false, Action<bool>? onChange = null)
    {
        var face = Pressable(name, 92, 46, null);
        Image("ui/toggle_track").At(face.Foot);
        // Lies over the plain track in the foot, so hiding it shows the unlit one. The check is
        // its child and goes with it.
        var lit = Image(Hue.Green.Of("ui/toggle_track")).At(face.Foot);
        Image(Icon.Check, 28).At(lit, -20, -1);
        var knob = Image("ui/knob", 54).At(face.Cap);
        var toggle = Switch(face.Button, isOn, onChange);
        // Added after Switch, so the toggle already holds its first state. Switch gets no objects
        // to show or hide here, because the motion is given the lit track and the knob.
        toggle.Object.Add<SwitchMotion>(motion => (motion.Toggle, motion.Lit, motion.Knob) = (toggle, lit.Object, knob.Object));
        return toggle;
    }

    /// <summary>
    /// The button takes its size from the checkbox sprite. The tick is handed to Switch as the
    /// object for the on state, and there is none for off.
    /// </summary>
    public static Toggle Checkbox(string name, bool isOn = false, Action<bool>? onChange = null)
    {
        var button = Button(name, Image("ui/checkbox"));
        var tick = Image(Icon.Check, 48).Tinted(Palette.Green).At(button.Face().Cap, 4, 4).PopIn();
        return Switch(button, isOn, onChange, tick.Object);
    }

    /// <summary>A round button that shows one of two icons, as for sound and music.</summary>
    public static Toggle RoundToggle(
        string name, Sprite onIcon, Sprite offIcon, bool isOn = false, Action<bool>? onChange = null,
        Hue hue = Hue.Blue, float radius = 41)
    {
        var button = RoundButton(name, onIcon, null, hue, radius);
        var icon = button.Face().Icon;
        // Takes the width of the first icon, 1.36 times the radius, and shares its cap, so both
        // icons match in size and move together with the button.
        var off = Image(offIcon, icon.Box.Width).At(button.Face().Cap);
        return Switch(button, isOn, onChange, icon.Object, off.Object);
    }

    /// <summary>A full bar, from 0 to 1 unless its range is changed, with an icon over its left end.</summary>
    public static Slider Bar(
        string name, float width, float height = 40, Hue hue = Hue.Green, Sprite? icon = null, int segments = 1)
    {
        var track = Pill(width, height).Named(name);
        var rim = height / 6;
        // The part of the bar's left end that the icon hides. The fill gives up this width and
        // moves right by half of it, so only its left edge shifts. At 200 by 40 with an icon, rim
        // is 6.7 and covered 14: the fill is 172.7 wide, centred at 7, and still ends 6.7 short of
        // the right edge.
        var covered = icon is null ? 0 : height * 0.35f;
        var inside = height - (2 * rim);
        var fill = Detailed(Image(hue.Of("ui/bar_fill"), width - (2 * rim) - covered, inside), inside / 24).Named("Fill");
        fill.At(track, covered / 2);
        // Draws one divider fewer than there are segments, and none for 1 or less. With 4 they
        // stand at 0.25, 0.5 and 0.75 of the fill; without the cast, integer division would put
        // them all at 0.
        for (var i = 1; i < segments; i++)
        {
            Solid(Palette.Ink.WithAlpha(0.35f), 2, inside).Turned(-7).At(fill, new Vector2(i / (float)segments, 0.5f));
        }

        if (icon is not null)
        {
            Image(icon, height * 1.4f).Named("Icon").At(track, Anchor.Left, 4);
        }

        return track.Object.Add<Slider>(bar => (bar.Fill, bar.Value) = (fill, 1));
    }

    /// <summary>A bar with a handle that the player drags.</summary>
    public static Slider Slider(string name, float width, float value = 0, Action<float>? onChange = null, Hue hue = Hue.Blue)
    {
        var slider = Bar(name, width, 36, hue);
        (slider.Interactable, slider.Handle, slider.Value) = (true, Image("ui/knob", 52).At(slider).Object, value);
        // Attached after the value is set, so onChange is not called for the starting value.
        slider.Changed += onChange;
        return slider;
    }

    /// <summary>A number in a pill, with an icon, the child "Icon", over its left end. Set the label's <c>Number</c>.</summary>
    public static Label Counter(string name, Sprite icon, float width = 160, float height = 50)
    {
        var counter = Write(Pill(width, height).Named(name), "0", TextStyles.Title(height * 0.6f));
        Image(icon, height * 1.25f).Named("Icon").At(counter, Anchor.Left, height * 0.15f);
        // The left padding keeps the number clear of the icon: at height 50 the icon is 62.5 wide
        // and centred 7.5 from the edge, so it reaches 38.75, and the text area begins at 40.
        return Padded(counter, height * 0.8f, height * 0.35f);
    }

    /// <summary>A line of a tally on paper: icon, caption, and at the right the returned amount with its currency.</summary>
    public static Label TallyRow(Wording caption, Sprite? icon, Sprite? currency = null, float width = 536)
    {
        var amount = Amount(Stripe(width), TextStyles.Title(28), currency, 38);
        if (icon is not null)
        {
            Image(icon, 38).Named("Icon").At(amount, Anchor.Left, 30);
        }

        // Starts at 60 to clear the icon, which covers 11 to 49, or at 20 without one. A caption
        // wider than width - 210, which is 326 by default, shrinks.
        Text(caption, 22, width - 210).Named("Caption").Aligned(Anchor.Left).At(amount, Anchor.Left, icon is null ? 20 : 60);
        return amount;
    }

    /// <summary>The dark last line of a tally, with the returned amount in gold.</summary>
    public static Label TotalRow(Wording caption, Sprite? currency = null, float width = 536)
    {
        var amount = Amount(Plate(width + 4, 66), TextStyles.Gold(46), currency, 56);
        Title(caption, 32, width / 2).Named("Caption").Aligned(Anchor.Left).At(amount, Anchor.Left, 24);
        return amount;
    }

    /// <summary>A joystick that shows the keys of its first cluster.</summary>
    public static Stick Stick(string name, Hue hue, Sprite? icon, params KeyCluster[] clusters)
    {
        const float keyDistance = 66;
        var pad = Image("ui/stick_base").Named(name);
        pad.Box.IsRound = true;
        // Up, left, down, right: a cluster must list its keys in this order, as they are paired by
        // position. The second key, for example, lands at (-66, 0).
        Vector2[] directions = [Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX];
        // Zip stops at the shorter list, so missing keys leave gaps and extra ones are not drawn.
        // Without clusters no keycap appears.
        foreach (var (key, direction) in clusters.Take(1).SelectMany(cluster => cluster.ToArray()).Zip(directions))
        {
            Keycap(key).At(pad, direction.X * keyDistance, direction.Y * keyDistance);
        }

        var knob = Image("ui/round_small_base").Named("Knob").At(pad);
        Image(hue.Of("ui/round_small")).At(knob);
        if (icon is not null)
        {
            Image(icon, 44).At(knob);
        }

        // Receives all the clusters, not just the one that is drawn.
        return pad.Object.Add<Stick>(stick => (stick.Knob, stick.Clusters) = (knob.Object, clusters));
    }

    /// <summary>
    /// Turns a button into a toggle. The objects to show or hide are assigned before the first
    /// state is set, and onChange is attached last, so building a control does not report a change.
    /// </summary>
    private static Toggle Switch(
        Button button, bool isOn, Action<bool>? onChange, SceneObject? whenOn = null, SceneObject? whenOff = null)
    {
        var toggle = button.Object.Add<Toggle>();
        (toggle.WhenOn, toggle.WhenOff) = (whenOn, whenOff);
        toggle.SetQuietly(isOn);
        toggle.Changed += onChange;
        return toggle;
    }

    /// <summary>
    /// Writes a right-aligned "0" for the caller to replace. The left half of the background is
    /// padded off, which leaves room for a caption.
    /// </summary>
    private static Label Amount(Image background, TextStyle style, Sprite? currency, float iconSize)
    {
        var amount = Padded(Write(background, "0", style), background.Box.Width / 2, currency is null ? 20 : iconSize + 16);
        amount.Align = Anchor.Right;
        if (currency is not null)
        {
            // Leaves 8 on each side of the icon within the right padding: a size of 38 gives a
            // padding of 54, and the icon covers 8 to 46 from the edge.
            Image(currency, iconSize).Named("Currency").At(amount, Anchor.Right, -8 - (iconSize / 2));
        }

        return amount;
    }
}
