/*
 * Checks the bridge through which the game asks its host for videos, reviews, switches and an
 * exit. CallVideo notes an order and a callback, and the answer pays the order, clears it and
 * calls back. Tests of the rewards skip the video: they set the static Service.order_num1 and then
 * hand the answer to GetVideoCallback themselves, in that order. Results are read from shared
 * state such as Progress, Prefs and GlobalValue.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Services.Host;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Services;

public class HostTests : ShellTest
{
    private readonly Service bridge;
    private readonly List<bool> answers = [];

    public HostTests() => bridge = AddBridge();

    [Fact]
    public void AVideoHoldsTheGameAndPaysOnceAtItsEnd()
    {
        Audio.PlayBackgroundMusic("music_interface");
        // Taken before the request, so that an equal time 2.5 seconds later proves the clock stood
        // still.
        var (time, music) = (Clock.Time, Stage.Find<SoundSource>()!);

        // Notes the reward flag instead of the answer, so the expected true shows that the reward
        // is paid before the callback runs.
        bridge.CallVideo(VideoRewards.Revive, _ => answers.Add(bridge.reliveON));
        game.Wait(2.5f);
        Assert.True(Eyes.SeesText("STAND-IN VIDEO"));
        Assert.Equal((time, 0, false), (Clock.Time, music.Position, bridge.reliveON));

        game.Wait(5);
        Assert.Equal([true], answers);
        Assert.Equal(Service.NoOrder, Service.order_num1);
        Assert.True(music.Position > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelledVideoKeepsItsOrderAndItsKeyFromTheGame(bool byKey)
    {
        // On the Levels state an Escape that reached the game could leave the scene; the scene
        // name checked below shows that it did not.
        Game.OnStateChange(Game.gameState.Levels);
        game.Frames();
        bridge.CallVideo(VideoRewards.TurboBooster, answers.Add);
        game.Wait(1);

        if (byKey)
        {
            game.Press(Key.Escape);
        }
        else
        {
            game.Click("Cancel");
        }

        game.Wait(5);
        Assert.Equal([false], answers);
        Assert.Equal((false, GameDriver.EmptyScene), (bridge.turboON, Stage.SceneName));

        // The order outlived the cancelling, so a late answer still pays it. Spaces and capitals
        // in the answer do not matter.
        bridge.GetVideoCallback(" TRUE ");
        Assert.True(bridge.turboON);
    }

    [Fact]
    public void ASecondRequestReplacesTheFirst()
    {
        bridge.CallVideo(VideoRewards.TurboBooster, answers.Add);
        bridge.CallVideo(VideoRewards.HealthBooster, answers.Add);
        game.Wait(8);

        // The replaced request is answered false at once or later, but before the second one's
        // true, and its booster stays off.
        Assert.Equal([false, true], answers);
        Assert.Equal((false, true), (bridge.turboON, bridge.healthON));
    }

    [Fact]
    public void AnAnswerGoesToTheOpenBridgeOfTheClassThatAsked()
    {
        var asker = new SceneObject("Asker").Add<Twin>();
        // Service has an order waiting as well, so an answer sent to the wrong class would turn
        // reliveON on.
        Service.order_num1 = VideoRewards.Revive;

        asker.CallVideo(1, answers.Add);
        asker.Object.Destroy();
        var successor = new SceneObject("Successor").Add<Twin>();
        game.Wait(4);

        Assert.Equal((1, false), (successor.Paid, bridge.reliveON));
        // The callback was given to the destroyed asker, so the successor pays the order but
        // nobody is called back.
        Assert.Empty(answers);
    }

    [Fact]
    public void AnswersThatCannotBeReadChangeNothing()
    {
        game.ExpectError("The host answered");
        Service.order_num1 = VideoRewards.Revive;

        bridge.GetVideoCallback("1");
        bridge.GetValueOfVideoCallback("");

        // The order is still waiting, so a readable answer could yet pay it.
        Assert.Equal((VideoRewards.Revive, false, 1), (Service.order_num1, bridge.reliveON, GlobalValue.VideoAppear));
    }

    [Fact]
    public void TheSwitchesArriveBetweenFrames()
    {
        // None of the expected values is 7, so each change can be seen, and a 7 right after the
        // calls shows that the answer has not come yet.
        GlobalValue.UITpyeAppear = GlobalValue.GetNoTest_BL = GlobalValue.GetShowAdsLevel = GlobalValue.CommentAppear = 7;

        bridge.CallUIType();
        bridge.CallGetNoTest_BL();
        bridge.CallShowAdsLevel();
        Assert.Equal(7, GlobalValue.UITpyeAppear);
        game.Frames();

        Assert.Equal(
            (1, 100, 0, 0),
            (GlobalValue.UITpyeAppear, GlobalValue.GetNoTest_BL, GlobalValue.GetShowAdsLevel, GlobalValue.CommentAppear));
    }

    /// <summary>The second pack of the fuel window, whatever the pack table holds.</summary>
    private const int SecondPack = -1;

    [Theory]
    [InlineData(VideoRewards.Rubies50, 50, 0, "free rubies")]
    [InlineData(VideoRewards.Rubies100, 100, 0, "free rubies")]
    [InlineData(VideoRewards.Rubies150, 150, 0, "free rubies")]
    [InlineData(VideoRewards.Rubies200, 200, 0, "free rubies")]
    [InlineData(VideoRewards.Rubies500, 500, 0, "free rubies")]
    [InlineData(VideoRewards.FuelPack, 0, SecondPack, "free fuel")]
    [InlineData(VideoRewards.Fuel20, 0, 20, "free fuel")]
    [InlineData(VideoRewards.Fuel45, 0, 45, "free fuel")]
    [InlineData(12, 0, 0, "")]
    [InlineData(13, 0, 0, "")]
    [InlineData(Service.NoOrder, 0, 0, "")]
    public void EachWatchedOrderPaysItsOwnAmountAndCountsItsVideo(int order, int rubies, int fuel, string label)
    {
        (Progress.shop.currency, Progress.shop.ClicTimerForRuby, Progress.shop.ClicTimerForFuel) = (1000, 3, 3);
        var tank = GameEnergyLogic.GetEnergy;
        // Attribute arguments must be constants, so the table's value is looked up here in place
        // of the marker.
        fuel = fuel == SecondPack ? GameEnergyLogic.Values[1] : fuel;

        Service.order_num1 = order;
        bridge.GetVideoCallback("true");

        // Math.Sign turns an amount into 1 or 0, so only the counter of the kind paid moves.
        // Rubies50 gives 1050 rubies and a ruby counter of 4, with fuel and its counter of 3
        // unchanged.
        Assert.Equal(
            (1000 + rubies, 3 + Math.Sign(rubies), tank + fuel, 3 + Math.Sign(fuel)),
            (Progress.shop.currency, Progress.shop.ClicTimerForRuby, GameEnergyLogic.GetEnergy, Progress.shop.ClicTimerForFuel));
        Assert.Equal(label.Length > 0, LogTexts.Contains($"Analytics: video ads_watcher {label} -1"));
        // Orders that pay nothing, such as 12 and 13, are cleared too.
        Assert.Equal(Service.NoOrder, Service.order_num1);
    }

    [Theory]
    [InlineData(VideoRewards.DrivingEngine, "Engine")]
    [InlineData(VideoRewards.DrivingSuspension, "Suspension")]
    [InlineData(VideoRewards.DrivingTyres, "Speed")]
    [InlineData(VideoRewards.DrivingTank, "Fuel")]
    public void ADrivingUpgradeVideoRaisesThatPartOfTheSelectedCarAndSaysWhich(int order, string part)
    {
        Prefs.SetInt("SelectedCar", 2);
        // The key is the part's name followed by the car's number, such as Engine2. Car 0 is read
        // below to show that only the selected car is raised.
        Prefs.SetInt(part + "2", 3);

        Service.order_num1 = order;
        bridge.GetVideoCallback("true");

        Assert.Equal((4, 0), (Prefs.GetInt(part + "2"), Prefs.GetInt(part + "0")));
        Assert.Contains($"Video upgrade: {part} of car 2, now level 4", LogTexts);
    }

    [Fact]
    public void AGadgetVideoTakesHalfAnHourOffThatGadgetAlone()
    {
        var began = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        for (var gadget = 0; gadget < GameConstants.GADGETS_COUNT; gadget++)
        {
            // GadgetTime returns a reference, so this assignment writes into the saved progress.
            Progress.shop.GadgetTime(gadget) = began;
        }

        Service.order_num1 = 6;
        bridge.GetVideoCallback("true");

        // Order 6 belongs to the gadget at index 2. Its start moves from 12:00 back to 11:30,
        // which makes half an hour more count as passed.
        Assert.Equal(
            [began, began, began.AddMinutes(-30), began, began],
            Enumerable.Range(0, GameConstants.GADGETS_COUNT).Select(gadget => Progress.shop.GadgetTime(gadget)));
    }

    [Fact]
    public void OnlyTheHubAsksTheHostToEndTheGameAndTheStarsAreGivenOnce()
    {
        Assert.Equal(50, GlobalValue.Star);
        GlobalValue.Star = 7;
        AddBridge();
        // The first bridge, added in the constructor, gave the 50 stars; another one must leave
        // the changed number alone.
        Assert.Equal(7, GlobalValue.Star);

        game.Open(SceneNames.Menu);
        Service.Current!.GameExit();
        game.Frames(2);
        Assert.Equal((SceneNames.Menu, false), (Stage.SceneName, game.Runtime.WantsToQuit));

        game.Open(SceneNames.Hub);
        Service.Current!.GameExit();
        game.Frames(2);
        Assert.Equal((SceneNames.Hub, true), (Stage.SceneName, game.Runtime.WantsToQuit));
    }

    /// <summary>
    /// Order 1 pays 5000 coins and order 2 sets the seventh of ten records to 1. After No nothing
    /// is paid and the order stays in order_num2.
    /// </summary>
    [Theory]
    [InlineData(1, "Yes", 5000, "")]
    [InlineData(2, "Yes", 0, "0|0|0|0|0|0|1|0|0|0")]
    [InlineData(1, "No", 0, "")]
    public void AReviewPaysItsOrder(int order, string button, int coins, string records)
    {
        bridge.CallComment(order);
        game.Click(button);
        game.Frames();

        Assert.Equal((coins, records), (GlobalValue.Coin, Prefs.GetString("TheRecordNumber")));
        Assert.Equal(button == "Yes" ? Service.NoOrder : order, Service.order_num2);
    }

    /// <summary>
    /// A second bridge class that only notes the order it is told to pay, to tell its answers from
    /// those of Service.
    /// </summary>
    private sealed class Twin : HostBridge<Twin>
    {
        public int Paid { get; private set; }

        protected override void PayVideoReward(int order) => Paid = order;
    }
}
