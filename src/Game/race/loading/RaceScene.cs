/*
 * Lays out the scene in code: camera, backdrop particles, loading screen and the object whose
 * EntranceScript carries on from there. LoadingScreen fills the fields of PreloaderCanvas, which
 * later shows one advert or the hero picture and moves the marker. Each advert is a hidden group
 * with a ShowCar, dressed by the action it is given.
 */
using Skidfray.Level.Backdrop;
using Skidfray.Services.Host;
using Skidfray.Vehicles.Player;

namespace Skidfray.Race.Loading;

/// <summary>The scene "Race" as it opens: a camera, the loading screen and the bootstrap that builds the rest.</summary>
public static class RaceScene
{
    private const float RestingZoom = 12;
    private const float BarWidth = 820;
    private const float CarPixelsPerUnit = 68;

    public static void Build()
    {
        Camera.CreateMain(RestingZoom, Brand.Night).Object.Add<Service>();
        new SceneObject("_trash").Add<SpaceTrashGenerator>();
        LoadingScreen();
        new SceneObject("_entrance").Add<EntranceScript>();
    }

    private static void LoadingScreen()
    {
        // EntranceScript finds the screen by this name. Under another name it would load without
        // moving the bar or hiding the screen.
        var screen = Brand.Backdrop(PreloaderCanvas.ObjectName, raysY: 50);
        screen.Object.Require<Canvas>().Depth = Depths.Overlay;
        Ui.Blocker().At(screen);
        var loader = screen.Object.Add<PreloaderCanvas>();
        loader.levelText = Ui.Ribbon("LEVEL *", 460).At(screen, 0, 280);

        Ui.Glow(760).At(screen, 0, 50);
        loader.mouse = Advert(screen, "TANK", "Heavy armor and a cannon to match.", car => car.Id = PlayerCars.Tank);
        // The Premium numbers here and below are the indices that PreloaderCanvas checks for
        // ownership, so both places must change together. Id is left at 0 for these three.
        loader.antigravs = Advert(screen, "ANTIGRAVS", "Glide over the ground without wheels.", car => car.Premium = 1);
        loader.nitro = Advert(screen, "MEGATURBO", "The mightiest turbo ever built.", car => (car.Premium, car.FiresTurbo) = (2, true));
        loader.gun = Advert(screen, "SUPERGUN", "A turret that picks its own targets.", car => car.Premium = 3);
        // Only pictures in this list can be picked. The hero stays out, as it is the fallback for
        // when the list is empty.
        loader.allImages = [loader.mouse, loader.antigravs, loader.nitro, loader.gun];
        loader.hero = Ui.Image("brand/hero").At(screen, 0, 30).Bobbing().Hidden().Object;

        var bar = loader.fill = Ui.Bar("Bar", BarWidth, 42, Hue.Yellow).At(screen, 0, -290);
        bar.Value = 0;
        Ui.Image(Icon.Flag, 72).At(bar, (BarWidth / 2) + 14, 20);
        // The ends sit 8 inside the bar: with a width of 820 the marker travels from -402 to 402.
        loader.lPoint = Ui.Group("Left").At(bar, 8 - (BarWidth / 2)).Object;
        loader.rPoint = Ui.Group("Right").At(bar, (BarWidth / 2) - 8).Object;
        loader.target = Ui.Image("brand/wheel", 74).Named("Marker").At(bar, 8 - (BarWidth / 2)).Spinning(-520).Object;
    }

    private static SceneObject Advert(Box screen, string name, string pitch, Action<ShowCar> dress)
    {
        var advert = Ui.Group(name).At(screen).Hidden();
        var stand = Ui.Group("Stand").At(advert, 0, 40).Turned(6).SlideIn(-160, 0).Bobbing(0, 10, 1.2f);
        // The component type is inferred from the action's parameter, so this adds a ShowCar and
        // sets it up.
        Ui.Group("Car").At(stand).Scaled(CarPixelsPerUnit).Object.Add(dress);
        Ui.Sparkles(560, 260).At(advert, 0, 50);
        Ui.Gold(name, 54, 700).At(advert, 0, -148).PopIn(0.1f);
        Ui.Caption(pitch, 26, 900).At(advert, 0, -206);
        return advert.Object;
    }
}
