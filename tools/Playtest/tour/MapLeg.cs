/*
 * Photographs the world map and the menu's windows in three independent sessions, each with a
 * driver of its own that is disposed before the next begins. FirstVisit takes the save as the
 * options give it, FurtherOn writes progress into it through the driver's callback, and Windows
 * makes its windows from templates on an empty scene. Within a session the order matters, since
 * each click needs the screen that the step before it left.
 */
using Skidfray.Meta.Daily;
using Skidfray.Meta.Map;
using Skidfray.Meta.Offer;
using Skidfray.Meta.Subscribe;

namespace Skidfray.Playtest.Tour;

/// <summary>The world map on a first visit and further on, and the daily, channel and offer windows of the menu.</summary>
public sealed class MapLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        FirstVisit(options);
        FurtherOn(options);
        Windows(options);
    }

    private static void FirstVisit(DriverOptions options)
    {
        using var game = new GameDriver(WorldMapScreen.SceneName, options);
        game.Wait(1);
        game.Shot("map-first-visit");
        game.Click("TapToStart");
        game.Wait(4);
        game.Shot("map-tutorial");
    }

    private static void FurtherOn(DriverOptions options)
    {
        using var game = new GameDriver(WorldMapScreen.SceneName, options, () =>
        {
            Prefs.SetInt(TutorialLevels.PrefsKey, 1);
            var levels = Progress.levels;
            for (var world = 1; world <= GameConstants.WORLDS_COUNT; world++)
            {
                levels.Pack(world).isOpen = true;
                // Worlds 1 and 2 are opened completely and later ones up to level 5, in keeping
                // with the furthest point of world 3, level 5 set below.
                for (var level = 1; level <= (world < 3 ? GameConstants.LEVELS_PER_WORLD : 5); level++)
                {
                    levels.Pack(world).Level(level).isOpen = true;
                    // The test for 3 comes first, so level 6 gets "10|20|30" although it is even;
                    // level 4 gets "10" and level 5 an empty string.
                    levels.Pack(world).Level(level).tickets = level % 3 == 0 ? "10|20|30" : level % 2 == 0 ? "10" : "";
                }
            }

            (levels.Max_Active_Pack, levels.Max_Active_Level, levels.active_pack, levels.active_level) = (3, 5, 1, 4);
            Progress.shop.activeCar = 1;
        });
        game.Wait(1.5f);
        game.Shot("map-egypt");
        Stage.Find<LevelGalleryModel>()!.TeleportCar(1, 7, null);
        game.Wait(0.3f);
        game.Shot("map-teleport");
        game.Wait(1.5f);
        // Lowered before the click on the level, because the next picture is of buying fuel and
        // not of a race starting.
        Meta.Fuel.GameEnergyLogic.instance.Energy = 2;
        game.Click("Level2");
        game.Wait(1.2f);
        game.Shot("map-buy-fuel");
        game.Click("Close");
        game.Wait(0.6f);
        for (var world = 2; world <= GameConstants.WORLDS_COUNT; world++)
        {
            // Counts on the digit keys having consecutive values: world 2 gives D1 + 1, which is
            // D2.
            game.Press((Key)((int)Key.D1 + world - 1));
            game.Wait(0.6f);
            game.Shot($"map-world-{world}");
        }
    }

    private static void Windows(DriverOptions options)
    {
        // A copy, so that the two addresses added here stay out of the settings that the caller's
        // options hold.
        var channels = new Dictionary<string, string>(options.Settings)
        {
            [SubscribeController.AddressSettings[0]] = "https://video.example/skidfray",
            [SubscribeController.AddressSettings[2]] = "https://pictures.example/skidfray",
        };
        using var game = new GameDriver(GameDriver.EmptyScene, options with { Settings = channels });
        Ui.Backdrop("map/pages/world1").At(Ui.Screen("Behind"));
        (Progress.levels.dayEnded, Progress.levels.TakeDate) = (2, Clock.Now.AddDays(-1));
        Progress.settings.SubsYouTube = true;
        Progress.shop.LimitOfferIndex = 3;
        var daily = Template.Named(DailyView.TemplateName).Make();
        game.Wait(1);
        game.Shot("daily-bonus");
        // Hidden before the next window is made, or it would still be in that picture.
        daily.SetActive(false);

        var subscribe = Template.Named(SubscribeController.TemplateName).Make();
        game.Wait(1);
        game.Shot("subscribe");
        subscribe.SetActive(false);

        new SceneObject("Opener").Add<NeedForLimitsOffer>().Clic();
        game.Wait(1.2f);
        game.Shot("limited-offer");
    }
}
