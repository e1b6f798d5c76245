using Skidfray.Race;
using Skidfray.Race.Hud;
using Skidfray.Race.Tutorial;

namespace Skidfray.Tests.Race;

/// <summary>A race opened as a player opens it, on a save that a test has arranged.</summary>
public sealed class RaceTrack : IDisposable
{
    /// <param name="level">Level 1-1 has its lessons and no boosters; any other level offers boosters first.</param>
    public RaceTrack(byte world = 1, byte level = 2, Action? prepare = null)
    {
        Game = new GameDriver(GameDriver.EmptyScene, prepare: () =>
        {
            Prefs.SetInt(TutorialRace.DoneKey, 1);
            Prefs.SetInt(TutorialGUI.TicketsKey, 1);
            Progress.levels.Pack(world).Level(level).isOpen = true;
            (Progress.levels.active_pack, Progress.levels.active_level) = (world, level);
            prepare?.Invoke();
        });
        Game.Open(SceneNames.Race);
        Game.Until(() => Stage.Find<GuiContainer>() is not null && Stage.Find<RaceLogic>() is { gui: not null }, "the race is built");
    }

    public GameDriver Game { get; }

    public static Skidfray.Shell.Game.gameState State => Skidfray.Shell.Game.currentState;

    public static RaceLogic Race => RaceLogic.instance;

    public static GuiContainer Gui => Race.gui;

    /// <summary>Takes the boosters, if offered, and waits for the countdown to let the car go.</summary>
    public void Start()
    {
        if (!ActiveRace.IsFirstLevel)
        {
            Game.Until(() => Eyes.CanClick("Play"), "Play can be clicked", 10);
            Game.Press(Key.Enter);
        }

        Game.Until(() => State == Skidfray.Shell.Game.gameState.Race, "the race is on", 15);
    }

    public void Kill()
    {
        Race.car.HealthModule.ChangeHealth(-100000);
        Game.Frames();
    }

    public void Dispose() => Game.Dispose();
}
