/*
 * Builds the first visit's overlay hidden and hands its parts to TutorialLevels, which reveals
 * them in turn. It needs a view whose first page, fuel counter and car marker exist already,
 * because the tutorial highlights those very objects.
 */
namespace Skidfray.Meta.Map;

/// <summary>The first visit's overlay: a word about the map, the cost of a start, and a hand over the first level.</summary>
internal static class MapTutorialLayout
{
    public static TutorialLevels Build(LevelGalleryView view)
    {
        var screen = Ui.Screen("MapTutorial", Depths.Tutorial);
        var tutorial = screen.Object.Add<TutorialLevels>();
        var overlay = Ui.Dimmer().Named("Overlay").At(screen).Hidden();
        overlay.Tint = Palette.Dimmer.WithAlpha(0.55f);

        var text = Ui.Group("Text").At(screen, 40, 150).Hidden();
        // The bubble is hidden as well as its group, since FadeIn activates the group and then
        // each child from zero opacity.
        Ui.Bubble("This is the map of the four worlds. Swipe or press 1 to 4 to travel between them.", 520, 120)
            .At(text, 0, 0).Hidden();
        var text2 = Ui.Group("Text2").At(screen, 150, -90).Hidden();
        Ui.Bubble("Every start takes fuel. Tap the first level to race!", 460, 110).At(text2).Hidden();
        var price = Ui.Group("Price").At(text2, 0, -96).Hidden();
        Ui.Image(Icon.Fuel, 48).At(price, -34, 0);
        var label = Ui.Gold("5", 40).Named("Cost").At(price, 20, 0);

        var firstStop = MapRoad.Stop(1, 1);
        // The stop is measured from its page's centre and the hand from the screen's, which agree
        // while page 1 is in view.
        var hand = Ui.Hand().At(screen, firstStop.X + 30, firstStop.Y - 20).Hidden();
        var tap = Ui.HitArea("TapToStart", 1280, 720, () =>
        {
            // The tap starts the sequence, and ScaleHand then switches this area off, so a second
            // tap cannot start it again.
            tutorial.ShowTutorial();
            tutorial.ScaleHand();
        }).At(screen).Hidden();
        Ui.Caption("Tap to continue", 24).At(tap, Anchor.Bottom, 0, 150).Pulsing(0.05f);

        var level1 = view.OriginalPack[1]!.FindChild("Level1")!;
        var fuel = view.labelEnegry.Object;
        (tutorial.clickHolder, tutorial.transperent, tutorial.hand) = (tap.Object, overlay.Object, hand.Object);
        (tutorial.text, tutorial.text2, tutorial.labelEachStart) = (text.Object, text2.Object, label);
        // The first set is copied and pulsed during the opening words. The second is lifted above
        // the dimmer itself, so that the real level and marker are seen there.
        tutorial.widgets = [level1.FindChild("Face/Cap/Stone")!, fuel];
        tutorial.widgets2 = [level1, fuel, view.carIcon];
        return tutorial;
    }
}
