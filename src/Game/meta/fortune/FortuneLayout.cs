namespace Skidfray.Meta.Fortune;

/// <summary>
/// The wheel of fortune's window: two steel strips with the counters and the buttons, and between them the wheel on its stand,
/// which rolls in from the left on its gear.
/// </summary>
internal static class FortuneLayout
{
    public const float Depth = Depths.Window + 15;
    public const float RoadOpenY = 300;
    public const float RoadTravel = 300;
    public const float GearRadius = 200;

    public static SceneObject Build()
    {
        var root = Ui.Screen(Fortune.TemplateName, Depth);
        var model = root.Object.Add<FortuneModel>();
        model.rootTransform = root.Object;
        var content = Ui.Group("ObjCont", 1280, 720).At(root);
        model.ObjCont = content.Object;

        // The window's blocker lies inside its content, so that the hidden window never stands in the race's way.
        model.transperent = Ui.Dimmer().At(content).Hidden().Object;
        var wheel = FortuneWheelLayout.Build(model).At(content, -4 * MathF.PI * GearRadius, -10);
        model.allWheel = wheel.Object;
        model.gearRadius = GearRadius;
        model.prizeLayer = Ui.Group("Prize").At(content).Object;
        model.particleWin = Ui.Sparkles(420, 420, 60).At(content, 0, -10).Object;
        model.particleWin.Add<FortuneParticleDeactivate>(burst => burst.duration = 1.2f);
        model.particleWin.SetActive(false);

        FortuneStrips.Top(model, content);
        FortuneStrips.Bottom(model, content);
        Hand(model, content);
        model.transperentTopLevel = Ui.Blocker("TopLevelBlocker").At(content).Hidden().Object;
        root.Object.SetActive(false);
        return root.Object;
    }

    private static void Hand(FortuneModel model, Box content)
    {
        var hand = Ui.Image("ui/hand").Named("Hand").At(content).Hidden();
        hand.Object.Add<FortuneHandTutorial>(tutorial =>
            (tutorial.Start_pos, tutorial.Mid_pos, tutorial.End_pos) = (new(-120, -150), new(-250, 40), new(-40, 170)));
        model.tutor_hand = hand.Object;
    }
}
