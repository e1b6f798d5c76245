/*
 * Checks how the party game lives beside the car game: which ad singleton survives, which bridge
 * the camera gets, when the exit works and how a rewarded video reaches the menu. The base class
 * supplies the running game and its log, and the constructor registers a small menu scene whose
 * camera carries the bridges of both games. Tests open that scene when they need those bridges,
 * and add components by hand otherwise.
 */
using Skidfray.Party;
using Skidfray.Party.Host;
using Skidfray.Services.Host;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Party;

public class PartyHostTests : ShellTest
{
    /// <summary>
    /// The menu scene is registered only if the catalog lacks it, so a catalog that already has one
    /// keeps it.
    /// </summary>
    public PartyHostTests()
    {
        var catalog = Runtime.Current.Catalog;
        if (!catalog.HasScene(PartyScenes.Menu))
        {
            catalog.AddScene(PartyScenes.Menu, MainCameraWithBridges);
        }
    }

    [Fact]
    public void TheOlderAdSingletonWinsAndForwardsToTheCarGamesBridge()
    {
        var first = AdsControl.Ensure();
        var newcomer = new SceneObject(AdsControl.ObjectName).Add<AdsControl>();
        // The duplicate is gone only after a frame has run, so its existence is not checked
        // before.
        game.Frames();
        Assert.Same(first, AdsControl.Instance);
        Assert.False(newcomer.Object.Exists());

        game.Open(PartyScenes.Menu);
        Assert.Same(first, AdsControl.Instance);
        // The surviving singleton was made before the menu scene opened, so the log entry shows
        // that it reaches the bridge on the new camera.
        AdsControl.Instance!.showAds();
        Assert.Contains("ADS", LogTexts);
    }

    [Fact]
    public void AShowAdsGivesTheMainCameraThePartysBridge()
    {
        var camera = Camera.CreateMain(5, Color.Black).Object;
        camera.Add<ShowAds>();
        game.Frames();
        Assert.NotNull(camera.Get<Service_party>());
        Assert.Equal("", Prefs.GetString(Service_party.LastNameKey, "absent"));
    }

    [Fact]
    public void TheExitWorksOnlyFromTheMenuAndGivesTheCarGameItsSettingsBack()
    {
        Speakers.MasterVolume = 0.8f;
        Options.InMoreGame();
        game.Frames();
        OptionsIntro.Ensure().OffAllSound();
        AdsControl.Ensure();
        // These changed values prove there is something to give back: second gravity (0, -1),
        // silence, and queries that ignore triggers.
        Assert.Equal((new Vector2(0, -1), 0f, false), (PhysicsSettings.SecondGravity, Speakers.MasterVolume, PhysicsSettings.QueriesHitTriggers));

        game.Open(PartyScenes.Menu);
        // The exit is first tried outside the menu, even though the menu was opened before, and
        // the scene must stay the same. The same call from the menu's own camera then leads to the
        // splash scene, restores volume 0.8 and removes both singletons.
        Stage.Load(GameDriver.EmptyScene);
        game.Frames(2);
        Camera.CreateMain(5, Color.Black).Object.Add<Service_party>().GameExit();
        game.Frames(2);
        Assert.Equal(GameDriver.EmptyScene, Stage.SceneName);

        game.Open(PartyScenes.Menu);
        Camera.Main!.Object.Get<Service_party>()!.GameExit();
        game.Frames(2);
        Assert.Equal(SceneNames.Splash, Stage.SceneName);
        Assert.Equal((PhysicsSettings.DefaultGravity, 0.8f, true), (PhysicsSettings.SecondGravity, Speakers.MasterVolume, PhysicsSettings.QueriesHitTriggers));
        Assert.Null(AdsControl.Instance);
        Assert.Null(OptionsIntro.Instance);
    }

    [Fact]
    public void AWatchedVideoOfTheLockOrderOpensTheMenusGame()
    {
        var bridge = new SceneObject("Bridge").Add<Service_party>();
        var menu = new SceneObject("Menu").Add<FakeMenu>();

        // Two callbacks must add up to one unlock: the first comes before the unlock order is set,
        // the second after it. The order is then back at NoOrder, so it is used up by the reward.
        // The menu is not handed to the bridge, which has to find it in the scene.
        bridge.GetVideoCallback("true");
        Service_party.order_num1 = Service_party.UnlockGameOrder;
        bridge.GetVideoCallback("True");

        Assert.Equal((1, HostBridge<Service_party>.NoOrder), (menu.Unlocked, Service_party.order_num1));
    }

    private static void MainCameraWithBridges()
    {
        var camera = Camera.CreateMain(5, Color.Black).Object;
        camera.Add<Service>();
        camera.Add<Service_party>();
    }

    private sealed class FakeMenu : Component, IVideoUnlock
    {
        /// <summary>
        /// Counting instead of setting a flag lets a double unlock show up as 2.
        /// </summary>
        public int Unlocked { get; private set; }

        public void VideoRewarded() => Unlocked++;
    }
}
