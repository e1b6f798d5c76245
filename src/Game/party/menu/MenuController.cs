/*
 * Holds the menu's state and drives its life. OnCreate registers the controller and clears stored
 * settings, OnStart shows the list or reopens a map panel, and OnFrame handles Escape. The panel
 * builders fill the public fields and wire their buttons to the public methods, which switch
 * panels with Show and pass choices on through Prefs. Cam must be filled before OnStart runs,
 * because the list and a reopened panel are both looked up in it.
 */
using Skidfray.Party.Host;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Menu;

/// <summary>
/// The party's menu: it moves between its panels, stores the choices that a game reads when it starts, and opens the game.
/// Each visit forgets the last match and cup.
/// </summary>
public sealed partial class MenuController : Component, IVideoUnlock
{
    /// <summary>
    /// Equals the default of an int, so fresh Statics open no panel.
    /// </summary>
    public const int NoMap = 0;
    /// <summary>
    /// The panel numbers are indexes into Cam and must follow the order in which MenuScene fills
    /// it; 0 is the game list and 1 the player count.
    /// </summary>
    public const int RunPanel = 2;
    public const int TankPanel = 3;
    public const int RacePanel = 4;
    public const int TournamentPanel = 5;
    public const string GameModeKey = "GameMode";
    public const string TournamentKey = "Tournament";

    private static readonly string[] ForgottenKeys =
    [
        Seating.BotsKey, Seating.PlayersKey, GameModeKey, "RedPlayerCount", "BluePlayerCount", "GreenPlayerCount",
        "YellowPlayerCount", "RedNewCount", "BlueNewCount", "GreenNewCount", "YellowNewCount", "IsBigTournament",
        "TournamentLevelCount", CupKeys.IsCups,
    ];

    public SceneObject[] Cam = [];
    /// <summary>
    /// This panel and the four cup panels below stay outside Cam, so GameNum can't reach them and
    /// OnFrame has to list them by name.
    /// </summary>
    public SceneObject? BotsCam;
    public SceneObject? RandomCamera;
    public SceneObject? RandomTanksCamera;
    public SceneObject? BigTournamentCamera;
    public SceneObject? VSTournamentCamera;
    public int GameNum;
    public bool needMap;
    public bool IsSoccer;
    public string LevelName = "";
    public SceneObject[] GameModeRaceNo = [];
    public SceneObject[] GameModeRaceYes = [];
    public SceneObject[] GameModeTankNo = [];
    public SceneObject[] GameModeTankYes = [];
    public SceneObject[] TankMaps = [];
    public SceneObject[] VSButton = [];
    public SceneObject? VSblackButton;
    public SoundClip? ButtonSound;
    public SoundClip? ButtonBack;
    public SoundClip? LockSound;
    public SoundSource? Source;

    /// <summary>The menu's windows, which the back key closes before it steps back.</summary>
    public List<SceneObject> Windows = [];

    public static MenuController? instance => Singleton<MenuController>.Current;

    /// <summary>The game button whose video is awaited.</summary>
    public static SceneObject? itemToUnlock
    {
        get => RunState.Of<Statics>().itemToUnlock;
        set => RunState.Of<Statics>().itemToUnlock = value;
    }

    /// <summary>The map panel that the next visit opens at once: run 2, tanks 3, race 4, or none.</summary>
    public static int isOpenMap
    {
        get => RunState.Of<Statics>().isOpenMap;
        set => RunState.Of<Statics>().isOpenMap = value;
    }

    /// <summary>
    /// Stores the game's name under itself as the unlock mark, but only for a name in UnlockNames
    /// that has no mark yet. The sound plays and the awaited button is cleared even when nothing is
    /// stored, so a later reward doesn't count for the same button.
    /// </summary>
    public void VideoRewarded()
    {
        var name = itemToUnlock.Exists() ? itemToUnlock!.Name : "";
        if (Array.IndexOf(PartyGames.UnlockNames, name) >= 0 && !Prefs.Has(name))
        {
            Prefs.SetString(name, name);
        }

        Source?.PlayOneShot(LockSound);
        itemToUnlock = null;
    }

    protected override void OnCreate()
    {
        Singleton<MenuController>.Current = this;
        foreach (var key in ForgottenKeys)
        {
            Prefs.Delete(key);
        }

        Source ??= Object.Get<SoundSource>();
        OptionsIntro.Ensure();
    }

    protected override void OnStart()
    {
        Clock.Scale = 1;
        Show(Cam.ElementAtOrDefault(0), true);
        // Goes through the same methods as a press on the list, so the player count, GameNum and
        // the panels end up in the same state.
        switch (isOpenMap)
        {
            case RacePanel:
                RaceGameButton();
                break;
            case TankPanel:
                TankGameButton();
                break;
            case RunPanel:
                StickmanRun();
                break;
            default:
                return;
        }

        // Used up once; otherwise each later visit would jump to the same panel.
        isOpenMap = NoMap;
    }

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Escape))
        {
            return;
        }

        // One press does one thing: it closes the first active window, and the panels react only
        // when no window is open.
        if (Windows.Find(window => window.IsActive) is { } open)
        {
            open.SetActive(false);
        }
        else if (Cam.Length > 0 && Cam[0].IsActiveSelf)
        {
            Options.OutMoreGame();
        }
        else
        {
            BackToPlayers();
            // BackToPlayers hides only Cam[1] and Cam[GameNum], so the bots and cup panels need
            // this loop. Skip(1) spares the list that was just shown.
            foreach (var panel in new[] { BotsCam, RandomCamera, RandomTanksCamera, BigTournamentCamera, VSTournamentCamera }.Concat(Cam.Skip(1)))
            {
                Show(panel, false);
            }
        }
    }

    private static void Show(SceneObject? panel, bool shown) => panel?.SetActive(shown);

    private void Sound(SoundClip? clip) => Source?.PlayOneShot(clip);

    private sealed class Statics
    {
        public SceneObject? itemToUnlock;
        public int isOpenMap;
    }
}
