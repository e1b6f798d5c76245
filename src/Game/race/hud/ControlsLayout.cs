namespace Skidfray.Race.Hud;

/// <summary>The lower edge: tilt on the left, the super bonuses in the middle, bomb and turbo on the right; pause above.</summary>
public static class ControlsLayout
{
    public static GUIControllsMessenger Build(Box hud)
    {
        var controls = Ui.Group("Controls").Filling(hud);
        var left = Control("TiltBack", Icon.TiltLeft, Hue.Blue, 52, Key.A, Key.Left).At(controls, Anchor.BottomLeft, 84, 94);
        var right = Control("TiltForward", Icon.TiltRight, Hue.Blue, 52, Key.D, Key.Right).At(controls, Anchor.BottomLeft, 212, 94);
        var bomb = Control("Bomb", Icon.Bomb, Hue.Red, 52, Key.Space).At(controls, Anchor.BottomRight, -222, 94);
        var turbo = Control("Turbo", Icon.Flame, Hue.Orange, 60, Key.W, Key.Up).At(controls, Anchor.BottomRight, -90, 102);

        var pause = Ui.RoundButton("Pause", Icon.Pause, null, Hue.Blue, 30).At(controls, Anchor.TopRight, -52, -46);
        Ui.Keycap(Key.Escape).At(pause, Anchor.Bottom, 0, -4);

        // The super bonuses are had for a video, so they only show while videos can be watched.
        var messenger = controls.Object.Add<GUIControllsMessenger>();
        (messenger.buttonTiltLeft, messenger.buttonTiltRight, messenger.buttonWeapon, messenger.buttonPower) = (left, right, bomb, turbo);
        messenger.Skill1 = Skill("Freeze", Icon.Snowflake, Hue.Blue, Key.D1, messenger.SkillFreez).At(controls, Anchor.Bottom, -92, 70);
        messenger.Skill2 = Skill("Thunder", Icon.Cloud, Hue.Purple, Key.D2, messenger.SkillCloud).At(controls, Anchor.Bottom, 0, 70);
        messenger.Skill3 = Skill("Meteors", Icon.Meteor, Hue.Red, Key.D3, messenger.SkillMete).At(controls, Anchor.Bottom, 92, 70);
        pause.Clicked += messenger.onTopRightButtonPressed;
        messenger.topLeftBtn = pause.Object;
        return messenger;
    }

    /// <summary>A control that acts while it is held, by the pointer or by any of its keys.</summary>
    private static GUIControllsButton Control(string name, Sprite icon, Hue hue, float radius, params Key[] keys)
    {
        var button = Ui.RoundButton(name, icon, null, hue, radius).WithKeycap(keys);
        return button.Object.Add<GUIControllsButton>(control =>
            (control.buttonContainer, control.Face, control.Hue) = (button.Face().Body.Object, button.Face(), hue));
    }

    private static Button Skill(string name, Sprite icon, Hue hue, Key key, Action ask)
    {
        var button = Ui.RoundButton(name, icon, ask, hue, 34).WithKeycap(key);
        Ui.Image(Icon.Video, 30).At(button, Anchor.TopRight, -4, -4);
        return button;
    }
}
