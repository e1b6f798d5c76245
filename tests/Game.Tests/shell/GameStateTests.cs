/*
 * Walks the game's state machine through races, windows, scenes and the back key, and checks what
 * each change does to time, sound and the scene. Windows are pushed as inner states on top of the
 * current state, and the back key turns to them before it acts on the screen itself. Windows and
 * the Screens component write to one shared list of calls, so a test can tell which of them
 * answered and that nothing else did.
 */
using Skidfray.Services.Host;
using State = Skidfray.Shell.Game.gameState;

namespace Skidfray.Tests.Shell;

public class GameStateTests : ShellTest
{
    private readonly List<string> calls = [];

    public GameStateTests()
    {
        // Puts the state machine at None before each test, so that the first change a test makes
        // starts from a known state.
        Game.OnStateChange(State.None);
        game.Frames();
    }

    [Fact]
    public void APauseHoldsTimeAndSoundUntilTheRaceGoesOn()
    {
        Game.OnStateChange(State.Race);
        Audio.PlayBackgroundMusic("music_gameplay1");

        Game.OnStateChange(State.PausedRace);
        Assert.Equal((0, true, false), (Clock.Scale, Audio.paused, Audio.isBackgroundMusicPlaying));

        // PrevState is a request rather than a state: it resolves to the state before the pause,
        // so afterwards Race is current and PausedRace has become the previous one.
        Game.OnStateChange(State.PrevState);
        Assert.Equal((1, false, true), (Clock.Scale, Audio.paused, Audio.isBackgroundMusicPlaying));
        Assert.Equal((State.Race, State.PausedRace), (Game.currentState, Game.previousState));
    }

    [Theory]
    [InlineData(State.Finish, "music_interface")]
    [InlineData(State.PreRace, null)]
    public void TheInterfaceMusicFollowsTheLevelEndTuneUnlessThePlayerHasMovedOn(State then, string? music)
    {
        Game.OnStateChange(State.Race);
        Game.OnStateChange(State.Finish);
        Assert.Equal("music_level_end", Speakers.Playing.Single().Clip.Name);

        // Reporting Finish again leaves the player on that screen and the interface music still
        // follows; PreRace means that he has moved on, and silence is expected.
        Game.OnStateChange(then);
        // One second more than the clip's length, so that the tune has surely ended and its
        // successor, if there is one, has begun.
        game.Wait(SoundClip.Named("music_level_end")!.Seconds + 1);

        Assert.Equal(music, Speakers.Playing.SingleOrDefault()?.Clip.Name);
    }

    [Fact]
    public void OnlyTheTopmostWindowIsEverTakenAndAStateChangeForgetsThemAll()
    {
        Push("settings");
        Push("shop");

        // The answer is true although shop lies on top and settings is not closed: the list of
        // calls below holds shop alone. A true result therefore does not prove that the named
        // window was taken.
        Assert.True(Game.PopInnerState("settings", executeClose: true));
        Game.PopInnerState("shop", executeClose: true);
        Game.OnStateChange(State.Shop);

        // Settings was still open before the change to Shop, so false here shows that the change
        // emptied the stack without running its close action.
        Assert.False(Game.PopInnerState(null, executeClose: true));
        Assert.Equal(["shop"], calls);
    }

    [Theory]
    [InlineData(State.Race, null, "pause")]
    [InlineData(State.PausedRace, null, "resume")]
    [InlineData(State.Shop, null, "hide shop")]
    [InlineData(State.Shop, "shop_premium", "shop_premium")]
    [InlineData(State.Shop, "shop_load", null)]
    [InlineData(State.Fortune, "ticket_window", "ticket_window")]
    [InlineData(State.PreRace, "settings", null)]
    public void TheBackKeyClosesAWindowBeforeItActsOnTheScreen(State state, string? window, string? call)
    {
        new SceneObject("Screens").Add<Screens>().Called = calls.Add;
        Game.OnStateChange(state);
        if (window != null)
        {
            Push(window);
        }

        game.Press(Key.Escape);

        // SingleOrDefault throws on a second entry, so this also proves that one press does not
        // both close a window and act on the screen. For shop_load, null means that neither
        // happened.
        Assert.Equal(call, calls.SingleOrDefault());
    }

    [Theory]
    [InlineData(State.Levels, SceneNames.Menu)]
    [InlineData(State.Finish, SceneNames.Levels)]
    public void TheBackKeyLeavesAScreenByWayOfThePreloader(State state, string scene)
    {
        Game.OnStateChange(state);

        game.Press(Key.Escape);
        // The target scene is not loaded directly: the preloader is already current after the
        // press, and the target follows within the next frames.
        Assert.Equal(SceneNames.Preloader, Stage.SceneName);

        game.Frames();
        Assert.Equal(scene, Stage.SceneName);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1.3f, false, false)]
    [InlineData(1, true, false)]
    public void TwoQuickPressesQuitFromTheMenu(float secondsApart, bool missionOpen, bool quits)
    {
        Game.OnStateChange(State.Menu);
        Game.OpennedWindMission = missionOpen;

        game.Press(Key.Escape);
        // One second between the presses still counts as quick and 1.3 seconds does not; an open
        // mission window stops even a quick pair.
        game.Wait(secondsApart);
        game.Press(Key.Escape);

        Assert.Equal(quits, game.Runtime.WantsToQuit);
    }

    [Fact]
    public void OnceTheCarGameIsLeftItsBackKeyAndMusicStayBehind()
    {
        game.Open(SceneNames.Levels);
        Game.OnStateChange(State.Levels);
        Push("shop");

        Service.Current!.GameExit();
        Assert.Empty(Speakers.Playing);
        game.UntilScene(SceneNames.Hub);
        game.Press(Key.Escape);
        // Two presses, because a single one could not show a leftover quit from the menu; the
        // window pushed above would also betray itself in the list of calls.
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal(SceneNames.Hub, Stage.SceneName);
        Assert.Empty(calls);
    }

    [Fact]
    public void AnUnknownSceneIsReportedAndNothingIsLoaded()
    {
        game.ExpectError("Nowhere");

        Game.LoadLevel("Nowhere");
        game.Frames(5);

        Assert.Equal(GameDriver.EmptyScene, Stage.SceneName);
        Assert.Contains("Nowhere scene doesn't exists!", LogTexts);
    }

    private void Push(string window) => Game.PushInnerState(window, () => calls.Add(window));

    private sealed class Screens : Component, IPausableRace, IClosableShop
    {
        /// <summary>
        /// Null until the test assigns it, which must happen before a key press can reach this
        /// component.
        /// </summary>
        public Action<string> Called = null!;

        public void PauseRace() => Called("pause");

        public void ResumeRace() => Called("resume");

        public void HideShop() => Called("hide shop");
    }
}
