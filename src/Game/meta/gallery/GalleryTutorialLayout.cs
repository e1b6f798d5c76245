/*
 * Lays a dimmed screen over the gallery with a bright copy of the first level's medallion, and a
 * tap on that copy runs the tutorial's AnimateFuelAndGo. The fuel label passed in must still sit
 * in the pill that GalleryBars built, since the pill is found as its parent and the icon by the
 * name "Icon".
 */
namespace Skidfray.Meta.Gallery;

/// <summary>The first visit's overlay: the fuel held, what a race costs, and a finger on the first level.</summary>
internal static class GalleryTutorialLayout
{
    public static LevelGalleryTutorial Build(CellContainer first, Label galleryFuel, List<ClipPlayer> decorations)
    {
        var overlay = Ui.Screen("GalleryTutorial", Depths.Tutorial);
        var tutorial = overlay.Object.Add<LevelGalleryTutorial>();
        Ui.Dimmer().At(overlay).Tinted(Palette.Dimmer.WithAlpha(0.55f));

        var highlight = Ui.Group("Highlight").At(overlay);
        Ui.Glow(250).At(highlight).Pulsing(0.08f, 1);
        Ui.Button("StartFirstRace", Ui.Image(GalleryWorlds.Of(1).Cell, GalleryCells.Size), tutorial.AnimateFuelAndGo).At(highlight);
        Ui.Title("1", 44).At(highlight, 0, 4);
        var finger = Ui.Hand().At(overlay);

        var panel = Ui.Paper(420, 150).Named("FuelPanel").At(overlay, 0, -200);
        Ui.Image(Icon.Fuel, 70).At(panel, -150, 20);
        tutorial.energy = Ui.Title("0", 44, 120).At(panel, -60, 20);
        tutorial.textRaceCosts = Ui.Text("Every race costs * fuel", 24, 200).At(panel, 90, 20);
        Ui.Text("Tap the first level to race!", 22, 380).At(panel, 0, -42);

        // Has the place and look of the top bar's HUB button, which lies under this overlay, but
        // calls the tutorial's own BackClick.
        Ui.RoundButton("TutorialBack", Icon.Home, tutorial.BackClick, Hue.Purple, 34).At(overlay, Anchor.TopLeft, 146, -50).WithCaption("HUB", 18);

        (tutorial.fuelText, tutorial.fuelIco) = (galleryFuel.Object.Parent!, galleryFuel.Object.Parent!.FindChild("Icon")!);
        tutorial.animHideShowParticks = decorations;
        overlay.Object.Add<HotFixTutorialCell>(fix =>
            (fix.objPos, fix.objForPos, fix.objForPos2Palez) = (first.Object, highlight.Object, finger.Object));
        return tutorial;
    }
}
