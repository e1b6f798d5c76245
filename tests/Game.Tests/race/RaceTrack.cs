using Skidfray.Meta.Fuel;
using Skidfray.Race;
using Skidfray.Race.Hud;
using Skidfray.Race.Tutorial;

namespace Skidfray.Tests.Race;

/// <summary>A race opened as a player opens it, on a save that a test has arranged.</summary>
public sealed class RaceTrack : IDisposable
{
    /// <param name="level">Level 1-1 has its lessons and no boosters; any other level offers boosters first.</param>
    public RaceTrack(byte world = 1, byte level = 2, Action? prepare = null, DriverOptions? options = null)
    {
        Game = new GameDriver(GameDriver.EmptyScene, options, prepare: () =>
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
        Game.Wait(0.5f);
    }

    public static float Fuel => GameEnergyLogic.GetEnergy;

    /// <summary>Wrecks the car where it stands, as enough bites would.</summary>
    public void Kill()
    {
        Race.car.HealthModule.ChangeHealth(-1_000_000);
        Game.Frames();
    }

    /// <summary>Sets the car down a little further along the track, above the ground.</summary>
    public void MoveCarTo(float x)
    {
        Race.car.Object.Position = new Vector2(x, Race.car.Object.Position.Y + 6);
        Game.Frames(2);
    }

    /// <summary>Sits through the stand-in's video to its end.</summary>
    public void WatchVideo() => Game.Wait(3.5f);

    /// <summary>Shuts the stand-in's video at once, as the player would.</summary>
    public void RefuseVideo()
    {
        Game.Frames(3);
        Game.Press(Key.Escape);
    }

    public void UntilText(string text, float seconds = 15) => Game.UntilText(text, seconds);

    public void Dispose() => Game.Dispose();
}
