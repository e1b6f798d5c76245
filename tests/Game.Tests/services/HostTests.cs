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
        var (time, music) = (Clock.Time, Stage.Find<SoundSource>()!);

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

        bridge.GetVideoCallback(" TRUE ");
        Assert.True(bridge.turboON);
    }

    [Fact]
    public void ASecondRequestReplacesTheFirst()
    {
        bridge.CallVideo(VideoRewards.TurboBooster, answers.Add);
        bridge.CallVideo(VideoRewards.HealthBooster, answers.Add);
        game.Wait(8);

        Assert.Equal([false, true], answers);
        Assert.Equal((false, true), (bridge.turboON, bridge.healthON));
    }

    [Fact]
    public void AnAnswerGoesToTheOpenBridgeOfTheClassThatAsked()
    {
        var asker = new SceneObject("Asker").Add<Twin>();
        Service.order_num1 = VideoRewards.Revive;

        asker.CallVideo(1, answers.Add);
        asker.Object.Destroy();
        var successor = new SceneObject("Successor").Add<Twin>();
        game.Wait(4);

        Assert.Equal((1, false), (successor.Paid, bridge.reliveON));
        Assert.Empty(answers);
    }

    [Fact]
    public void AnswersThatCannotBeReadChangeNothing()
    {
        game.ExpectError("The host answered");
        Service.order_num1 = VideoRewards.Revive;

        bridge.GetVideoCallback("1");
        bridge.GetValueOfVideoCallback("");

        Assert.Equal((VideoRewards.Revive, false, 1), (Service.order_num1, bridge.reliveON, GlobalValue.VideoAppear));
    }

    [Fact]
    public void TheSwitchesArriveBetweenFrames()
    {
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

    private sealed class Twin : HostBridge<Twin>
    {
        public int Paid { get; private set; }

        protected override void PayVideoReward(int order) => Paid = order;
    }
}
