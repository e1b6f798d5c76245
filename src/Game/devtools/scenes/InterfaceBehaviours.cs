/*
 * Lays out one screen on which small interface components can be tried side by side. Build makes a
 * plain piece for each, such as a button, a picture or a caption, and attaches the component to
 * its object. Pulsing, Also and Popping do the attaching where the piece must be handed on to a
 * layout or to a further component.
 */
using Skidfray.Shell.Widgets;

namespace Skidfray.Devtools.Scenes;

/// <summary>The small interface behaviours that screens may carry, each at work on a piece of its own.</summary>
public static class InterfaceBehaviours
{
    public const string Name = nameof(InterfaceBehaviours);

    private const string Credits =
        "SKIDFRAY\n\nDesign\nThe Skidfray team\n\nArt\nThe Skidfray team\n\nMusic and sound\nThe Skidfray team\n\n" +
        "Fonts\nCherry Bomb, Rubik, Noto Sans CJK\nunder the SIL Open Font License\n\nThank you for playing!";

    public static void Build()
    {
        var screen = Brand.Backdrop(Name, raysY: 60);
        Ui.Ribbon(Ui.Raw("BEHAVIOURS"), 520, Hue.Teal).At(screen, Anchor.Top, 0, -70);
        var paper = Ui.Paper(360, 420).At(screen, -380, -40);
        // The text is 640 high in a view of 380, which leaves 260 for the automatic scroll to
        // travel.
        var credits = Ui.Paragraph(Ui.Raw(Credits), 300, 640, 22);
        credits.Object.Add<Box>().Blocks = true;
        Ui.Scroll("Credits", 320, 380, credits).At(paper).Object.Add<CreditsAutoScroll>();

        // These buttons are given no click handler, so what they show on a press is not mixed with
        // an action of the screen.
        var buttons = Ui.Column(
                18,
                Pulsing(),
                Ui.TextButton(Ui.Raw("CLICK EVENT"), null, Hue.Blue, 260, 70).Also<ButtonClickEvent>(),
                Ui.TextButton(Ui.Raw("PRESS TWEEN"), null, Hue.Orange, 260, 70).Also<ButtonPressTween>(),
                Ui.TextButton(Ui.Raw("PUSH"), null, Hue.Purple, 260, 70).Also<ButtonPush>())
            .At(screen, 40, -40);

        var underlined = Ui.Title(Ui.Raw("Underlined words"), 32).At(screen, 420, 120);
        // The range covers the first word, which is ten letters long.
        underlined.Object.Add<Underline>(line => (line.underlineStart, line.underlineEnd) = (0, 10));
        // Popping has already added the ClipPlayer when this component is configured, so Get can
        // find it.
        Popping(Ui.Image(Icon.Star, 90).At(screen, 360, -20)).Add<AnimScale0>(pop => pop.anim = pop.Object.Get<ClipPlayer>());
        Popping(Ui.Image(Icon.Gift, 90).At(screen, 480, -20)).Add<UnTimedAnimation>();
        var version = Ui.Caption(Ui.Raw("v1.0.0"), 20).At(screen, Anchor.BottomRight, -60, 30);
        version.Object.Add<TextSettingsVersions>().versions = version;
        // Comes after the paper and the buttons because it is given both of their boxes.
        var notch = new SceneObject("Notch").Add<ForIphoneGUI>();
        (notch.ThisGui, notch.left, notch.right) = (true, paper.Box, buttons.Box);
        Ui.TextButton(Ui.Raw("BACK"), () => Stage.Load(DeveloperScenes.Name), Hue.Blue, 200, 70).Keys(Key.Escape).At(screen, Anchor.Bottom, 380, 70);
    }

    private static Button Pulsing()
    {
        var button = Ui.TextButton(Ui.Raw("PULSE"), null, Hue.Green, 260, 70);
        button.Object.Add<ButtonAnimatorController>().isAnimation = true;
        return button;
    }

    /// <summary>
    /// Returns the button rather than the new component, so the call can stand inside the column's
    /// argument list.
    /// </summary>
    private static Button Also<T>(this Button button)
        where T : Component, new()
    {
        button.Object.Add<T>();
        return button;
    }

    private static SceneObject Popping(Image picture)
    {
        // The scale starts at 0.6, overshoots to 1.15 at 0.25 and settles at 1 at 0.4, so a
        // picture of 90 goes from 54 through 103.5 back to 90.
        var pop = new Clip("pop").Animate("", Channels.Scale, (0, 0.6f, Ease.Out), (0.25f, 1.15f, Ease.InOut), (0.4f, 1));
        picture.Object.Add<ClipPlayer>().With(pop);
        return picture.Object;
    }
}
