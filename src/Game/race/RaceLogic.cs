using Skidfray.Race.Boosters;
using Skidfray.Race.Flow;
using Skidfray.Race.Following;
using Skidfray.Race.Hud;
using Skidfray.Race.Rewards;
using Skidfray.Vehicles.Bonuses;
using Skidfray.Vehicles.Player;

namespace Skidfray.Race;

/// <summary>
/// Runs the races of one scene. It holds what they share and is the one address for the rest of the game; each job is done by a
/// collaborator. Next and Restart rebuild the level in place and keep this controller.
/// </summary>
public sealed partial class RaceLogic : Component, IPausableRace
{
    /// <summary>Within the world.</summary>
    public int level;

    /// <summary>The world.</summary>
    public int pack;

    /// <summary>Raised when a nitro pickup re-arms an empty turbo.</summary>
    public bool TakeTurbo;

    // Set by Init. Test scenes report to a controller that has none of them.
    public RaceManager race = null!;
    public Car2DController car = null!;
    public GuiContainer gui = null!;
    public CarFollow follow = null!;

    public int MissionEnemyKilledInLev;
    public int MissionFrontFlip;
    public int MissionBackFlip;
    public int MissionRubyGated;
    public int MissionCurrentDistance;

    /// <summary>The revive is used up for this attempt.</summary>
    public bool isRestoreBoostWasShowed;

    public RaceLogic()
    {
        Flow = new RaceFlow(this);
        Roster = new CarRoster(this);
        Menus = new RaceMenus(this);
        Rubies = new RubyTally(this);
        Pickups = new RacePickups(this);
        Enemies = new RaceEnemies(this);
        Outcome = new RaceOutcome(this);
        Revive = new ReviveOffer(this);
    }

    public static RaceLogic instance => Singleton<RaceLogic>.FindOrCreate("_raceLogic");

    public int LevelNumber => Utilities.LevelNumberGlobal(level, pack);

    /// <summary>The run from one start to its finish or game over.</summary>
    public Attempt Attempt { get; private set; } = new();

    public RaceOutcome Outcome { get; }

    internal RaceFlow Flow { get; }

    internal CarRoster Roster { get; }

    internal RaceMenus Menus { get; }

    internal RubyTally Rubies { get; }

    internal RacePickups Pickups { get; }

    internal RaceEnemies Enemies { get; }

    internal ReviveOffer Revive { get; }

    public void Init(RaceManager race, Car2DController car, GuiContainer gui, CarFollow follow, int level, int pack)
    {
        (this.race, this.car, this.gui, this.follow, this.level, this.pack) = (race, car, gui, follow, level, pack);
        Roster.Enrol(car);
        InitGUI();
        race.onFinish += OnFinish;
        SuperBonusesManager.instance.Init(follow.Object, race.activeAIs);
        Flow.StartRace();
    }

    public void PauseRace() => Menus.PauseRace();

    public void ResumeRace() => Menus.ResumeRace();

    public void Restart() => LoadLevel(level);

    public void NextLevel() => LoadLevel(level + 1);

    /// <summary>Takes the fuel and starts a level of this world. The level after a world's last is in the next world.</summary>
    public void LoadLevel(int level) => Flow.LoadLevel(level);

    public void OnFinish() => Outcome.OnFinish();

    public void GameOver() => Outcome.GameOver();

    public void ShowWinWindowMissions() => Outcome.ShowWinWindowMissions();

    /// <summary>Whatever the last attempt still had pending is dropped.</summary>
    internal void BeginAttempt()
    {
        Attempt.TryEnd();
        Attempt = new Attempt();
        (MissionEnemyKilledInLev, MissionFrontFlip, MissionBackFlip, MissionRubyGated, MissionCurrentDistance) = (0, 0, 0, 0, 0);
    }

    protected override void OnFrame()
    {
        if (car.Exists() && ActiveRace.Kind == RaceKind.Arena)
        {
            ref var best = ref ActiveRace.BestDistance(pack);
            best = MathF.Max(best, car.Object.LocalPosition.X);
        }
    }

    protected override void OnDestroy() => Singleton<AudioManager>.Current?.StopBackgroundMusic();

    private void InitGUI()
    {
        Menus.Wire();
        gui.interface_BoostTimer.Init(gui.interface_ColorTint);
        RaceControls.Wire(this);
    }
}
