/*
 * Builds the whole map scene and connects its parts. The model and the view come first; the pages,
 * marker, arrows, dots and wallet are then made and stored in the view's fields, and the buttons
 * call the model directly. The tutorial is built near the end because it reads the pages, the
 * marker and the fuel counter from the view. Pages and marker share one panel, so that moving the
 * panel scrolls them together.
 */
using Skidfray.Meta.Gallery;
using Skidfray.Race.Loading;
using Skidfray.Services.Host;

namespace Skidfray.Meta.Map;

/// <summary>The scene "WorldMap": the four worlds side by side, with the wallet above and the way back below.</summary>
public static class WorldMapScreen
{
    public const string SceneName = "WorldMap";

    private const float MarkerCarScale = 17;

    public static void Build()
    {
        Camera.CreateMain(5, Color.Hex(0x1C1250)).Object.Add<Service>();
        var model = new SceneObject("_worldMap").Add<LevelGalleryModel>();
        var screen = Ui.Screen("WorldMap");
        var view = screen.Object.Add<LevelGalleryView>();

        var swipeArea = Ui.Group("Map", MapRoad.PageWidth, 720).At(screen);
        var scroll = swipeArea.Object.Add<LevelGalleryCustomScroll>();
        scroll.model = model;
        view.scrollPanel = Ui.Group("Pages").At(swipeArea).Object;
        var bosses = new SceneObject[GameConstants.WORLDS_COUNT];
        for (var world = 1; world <= GameConstants.WORLDS_COUNT; world++)
        {
            // The view counts worlds from 1 and the boss array from 0. World 3 lies at x 2560, the
            // distance by which focusedOn shifts the panel for it.
            view.OriginalPack[world] = WorldPageLayout.Build(world, out bosses[world - 1])
                .At(view.scrollPanel, (world - 1) * MapRoad.PageWidth, 0).Object;
        }

        Marker(view);
        // Copied into a new array, so a change to the view's list leaves the shared names alone.
        view.tickets = [.. MapTemplates.Badges];

        Arrows(screen, view, model);
        PageDots(screen, view);
        Wallet(screen, view, model);
        var garage = Ui.RoundButton("Garage", Icon.Wrench, model.OnShopBtnClick, Hue.Orange, radius: 41)
            .WithCaption("GARAGE").At(screen, Anchor.BottomRight, -76, 100);
        view.shopButton = garage.Object;
        var premium = Ui.Tag("NEW", 76).Turned(12).At(garage, 18, 44).Pulsing(0.08f);
        Ui.RoundButton("Menu", Icon.Home, model.OnBackButtonClick, radius: 41)
            .WithCaption("MENU").At(screen, Anchor.BottomLeft, 76, 100);

        var bossFires = screen.Object.Add<LevelParticlsBossOff>();
        (bossFires.Boss9lvl, bossFires.Boss18lvl, bossFires.Boss27lvl, bossFires.Boss36lvl) = (bosses[0], bosses[1], bosses[2], bosses[3]);
        // The tag sits on the garage button, and the same component that puts out the boss fires
        // shows or hides it.
        bossFires.marker = premium.Object;

        DeveloperControls.Build(
            screen, ("+1 LEVEL", model.OpenNext), ("+1 WORLD", model.OpenLocation), ("ENDLESS FUEL", DeveloperControls.ToggleEndlessFuel));
        // Created hidden; the view switches it on and off through SetTransperent.
        view.TransperentLoader = Ui.Blocker("TransperentLoader").At(screen).Hidden().Object;
        var tutorial = MapTutorialLayout.Build(view);
        // The scroll needs both objects, so this comes after the blocker and the tutorial have
        // been made.
        scroll.igroreTouchIfActive = [view.TransperentLoader, tutorial.transperent];
    }

    private static void Marker(LevelGalleryView view)
    {
        // Hidden until a teleport or other code activates it; a child of the panel, which is the
        // space that MarkerLift is given in.
        var marker = Ui.Group("CarMarker").At(view.scrollPanel).Hidden();
        Ui.Image("map/parts/shadow", 110, 26).At(marker, 0, -30);
        // The bobbing is on the body, not on the marker, whose own position the teleport sets.
        var body = Ui.Group("Body").At(marker).Bobbing(0, 4, 0.9f);
        // Both looks are built here, and ShowCarLook leaves one of them active.
        view.carAlfa = CarLook(body, "Car", 0);
        view.tankAlfa = CarLook(body, "Tank", 1);
        Ui.Image(Icon.Down, 36).Named("Pointer").At(marker, 0, 74).Bobbing(0, 8, 0.8f);
        view.carIcon = marker.Object;
    }

    private static SceneObject CarLook(Box body, string name, int car) =>
        Ui.Group(name).At(body).Scaled(MarkerCarScale).Object.Add<ShowCar>(show => show.Id = car).Object;

    private static void Arrows(Box screen, LevelGalleryView view, LevelGalleryModel model)
    {
        const float away = 200;
        // The group holds the anchor and the button moves inside it. The button's own x is
        // therefore 0 at rest, and CheckBthMove can tell from its sign whether the arrow is away.
        var left = Ui.Group("LeftArrow").At(screen, Anchor.Left, 62, 0);
        var toLeft = Ui.RoundButton("ToLeft", Icon.Left, model.ToLeft, radius: 34).Keys(Key.Left).At(left);
        view.moveBtnLeftAnim = toLeft.Object.Add<ClipPlayer>().With(Slide(0, -away));

        var right = Ui.Group("RightArrow").At(screen, Anchor.Right, -62, 0);
        // Starts 200 to the right, off its place, which matches the first frame of its clip.
        var toRight = Ui.RoundButton("ToRight", Icon.Right, model.ToRight, radius: 34).Keys(Key.Right).At(right, away);
        // Runs from away to rest, the reverse of the left arrow's clip, so forward means in.
        // Turning it round would break CheckBthMove.
        view.moveBtnRightAnim = toRight.Object.Add<ClipPlayer>().With(Slide(away, 0));
    }

    private static void PageDots(Box screen, LevelGalleryView view)
    {
        var dots = Ui.Group("PageDots").At(screen, Anchor.Bottom, 0, 34);
        var count = GameConstants.WORLDS_COUNT;
        view.pageDots = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            // Centres the row: four dots at 50 apart stand at -75, -25, 25 and 75.
            var x = (i - ((count - 1) / 2f)) * LevelGalleryView.distanceBetweenPacksIndicators;
            var dot = Ui.Image("ui/disc", 30).Tinted(Palette.Ink).Named($"Dot{i + 1}").At(dots, x, 0);
            // The coloured disc is a child of the dark one, so it is scaled together with it when
            // the page is chosen.
            Ui.Image("ui/disc", 20).Tinted(MapWorlds.Colors[i]).At(dot);
            view.pageDots[i] = dot.Object;
        }
    }

    private static Clip Slide(float from, float to) =>
        new Clip("slide").Animate("", Channels.X, (0, from), (0.3f, to, Ease.InOut));

    private static void Wallet(Box screen, LevelGalleryView view, LevelGalleryModel model)
    {
        view.labelCoins = Ui.Counter("Rubies", Icon.Ruby, 170).At(screen, Anchor.TopLeft, 120, -42);
        var fuel = Ui.Counter("Fuel", Icon.Fuel, 170).At(screen, Anchor.TopRight, -170, -42);
        view.labelEnegry = fuel;
        // Lies almost where the fuel counter is, because ShowFuel shows one in place of the other.
        view.infiniteSprite = Ui.Image(Icon.Infinity, 46).Named("Infinite").At(screen, Anchor.TopRight, -160, -42).Hidden().Object;
        Ui.RoundButton("BuyFuel", Icon.Plus, () => model.ShowBuyCanvasWindow(isCoins: false), Hue.Green, radius: 24)
            .At(screen, Anchor.TopRight, -50, -42);

        var flyer = Ui.Group("FuelLabel").At(screen, Anchor.TopRight, -150, -96);
        // The clip below finds this label by the name "Cost", so the two must change together.
        view.FuelLabelEachRace = Ui.Gold("-5", 40).Named("Cost").At(flyer).Hidden();
        // The cost pops up, sinks from 30 to -40 and fades within a second. The clip itself
        // activates the label at the start and switches it off at the end, so it stays hidden
        // between starts.
        view.FuelLabelAnim = flyer.Object.Add<ClipPlayer>().With(new Clip("fuel")
            .Animate("Cost", Channels.Active, (0, 1), (0.9f, 1), (1, 0))
            .Animate("Cost", Channels.Y, (0, 30), (0.9f, -40, Ease.Out))
            .Animate("Cost", Channels.Scale, (0, 0.4f), (0.2f, 1.2f, Ease.OutBack), (0.35f, 1))
            .Animate("Cost", Channels.Opacity, (0, 1), (0.6f, 1), (1, 0)));
    }
}
