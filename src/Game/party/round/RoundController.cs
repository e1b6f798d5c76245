using Skidfray.Party.Host;
using Skidfray.Party.Menu;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Round;

/// <summary>
/// What every mini-game's match has in common: the seats from the menu's choices, a start half a second after the scene
/// opens and play 1.2 s after, a result shown, and then either the end buttons or, in a cup, the scoreboard. Each game adds
/// the rule that ends it. It sits on the main camera, where the seats find it.
/// </summary>
public abstract class RoundController : Component
{
    public const float StartAnimationAfter = 0.5f;
    public const float StartGameAfter = 1.2f;
    public const float ButtonsAfter = 2;
    public const float ScoreboardAfter = 3;
    private const float StampSeconds = 1.4f;
    private const float BannerWidth = 580;
    private const float SharedBannersWidth = 1240;

    public SceneObject?[] Player = new SceneObject?[Seat.Count];
    public SceneObject?[] PlayerJoystick = new SceneObject?[Seat.Count];
    public SceneObject?[] AIPlayer = new SceneObject?[Seat.Count - 1];
    public SceneObject?[] WinObject = new SceneObject?[Seat.Count];
    public SceneObject? GameOverPanel;
    public SceneObject? GameOverTie;
    public SceneObject? GameOverButtons;
    public SceneObject? TimerAnimation;
    public SceneObject? BGMusic;
    public ShowAds? SA;
    public SoundSource? Source;
    public SoundClip? SoundGo;
    public SoundClip? ButtonSound;

    public int PlayerNumers;
    public int NeedBot;
    public List<SceneObject> ActivePlayers = [];
    public bool IsStart;
    public bool IsGameOver;

    public Seating Seating => new(PlayerNumers, NeedBot == 1);

    /// <summary>The menu's map panel that the main-menu button opens again, or 0 for none.</summary>
    protected virtual int MapPanel => MenuController.NoMap;

    protected virtual string ScoreboardScene => PartyScenes.Tournament;

    public void StartAnimation()
    {
        TimerAnimation?.SetActive(true);
        Source?.PlayOneShot(SoundGo);
        After(StampSeconds, () => TimerAnimation?.SetActive(false));
    }

    public virtual void StartGame()
    {
        IsStart = true;
        SetMoving(true);
    }

    public void GetButtons() => GameOverButtons?.SetActive(true);

    public void GetCount() => Stage.Load(ScoreboardScene);

    public void MainMenuButton()
    {
        if (MapPanel != MenuController.NoMap)
        {
            MenuController.isOpenMap = MapPanel;
        }

        PlayClick();
        Stage.Load(PartyScenes.Menu);
    }

    public void RestartButton()
    {
        PlayClick();
        Stage.Load(Stage.SceneName);
    }

    protected override void OnCreate()
    {
        PlayerNumers = Prefs.GetInt(Seating.PlayersKey);
        NeedBot = Prefs.GetInt(Seating.BotsKey);
        OptionsIntro.Ensure();
        AdsControl.Ensure();
    }

    protected override void OnStart()
    {
        SeatPlayers();
        SA = Camera.Main?.Object.Get<ShowAds>();
        Source ??= Object.Get<SoundSource>();
        After(StartAnimationAfter, StartAnimation);
        After(StartGameAfter, StartGame);
        ActivePlayers = Stage.FindAllByTag(Seat.Tag);
        OnSeated();
    }

    /// <summary>Runs once the seats are collected.</summary>
    protected virtual void OnSeated()
    {
    }

    protected sealed override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            MainMenuButton();
            return;
        }

        Tick();
    }

    /// <summary>Takes a seat's human, kept out of sight until the round seats its players.</summary>
    public void AddHuman(int seat, SceneObject human)
    {
        Player[seat] = human;
        human.SetActive(false);
    }

    /// <summary>Takes the bot that plays a seat (any but the first) when no human does, out of sight until then.</summary>
    public void AddBot(int seat, SceneObject bot)
    {
        AIPlayer[seat - 1] = bot;
        bot.SetActive(false);
    }

    /// <summary>The game's own rules, each frame.</summary>
    protected virtual void Tick()
    {
    }

    /// <summary>Humans take the colours in order, bots the rest; bot k drives colour k + 1.</summary>
    protected virtual void SeatPlayers()
    {
        var seating = Seating;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            Player[seat]?.SetActive(seating.IsHuman(seat));
            PlayerJoystick[seat]?.SetActive(seating.IsHuman(seat));
            if (seat > 0)
            {
                AIPlayer[seat - 1]?.SetActive(seating.IsBot(seat));
            }
        }
    }

    /// <summary>
    /// Seats figures of one kind, each of which a person or a bot can play: a person's seat shows its keys, an empty seat
    /// is filled by a bot, and seats beyond the cup's are left out.
    /// </summary>
    protected void SeatAlike<T>(Action<T, bool> playedByBot)
        where T : Component
    {
        var seating = Seating;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            PlayerJoystick[seat]?.SetActive(seating.IsHuman(seat));
            if (Player[seat] is not { } figure)
            {
                continue;
            }

            figure.SetActive(seating.IsSeated(seat));
            if (figure.Get<T>() is { } player)
            {
                playedByBot(player, seating.IsBot(seat));
            }
        }
    }

    protected void SetMoving(bool moving)
    {
        foreach (var player in ActivePlayers)
        {
            SetMoving(player, moving);
        }
    }

    protected static void SetMoving(SceneObject? player, bool moving)
    {
        if (player.Exists() && player!.Get<ISeatMover>() is { } mover)
        {
            mover.IsSMove = moving;
        }
    }

    /// <summary>Shows the result panel, quiets the music and schedules what follows it.</summary>
    protected void ShowResultPanel()
    {
        GameOverPanel?.SetActive(true);
        BGMusic?.SetActive(false);
        switch (CupKeys.Mode)
        {
            case 0:
                After(ButtonsAfter, GetButtons);
                break;
            case 1:
                After(ScoreboardAfter, GetCount);
                break;
        }
    }

    /// <summary>Shows a seat's banner; the banners of a shared win stand side by side, smaller the more there are.</summary>
    protected void ShowWinner(int seat)
    {
        if (seat < 0 || WinObject[seat] is not { } banner)
        {
            return;
        }

        banner.SetActive(true);
        var shown = Array.FindAll(WinObject, other => other?.IsActiveSelf == true);
        var scale = MathF.Min(1, SharedBannersWidth / (shown.Length * BannerWidth));
        for (var index = 0; index < shown.Length; index++)
        {
            var place = (index - ((shown.Length - 1) / 2f)) * BannerWidth * scale;
            shown[index]!.LocalPosition = new Vector2(place, shown[index]!.LocalPosition.Y);
            shown[index]!.LocalScale = new Vector2(scale);
        }
    }

    protected static void RequestInterstitial() => AdsControl.Instance?.showAds();

    protected void PlayClick()
    {
        Source?.PlayOneShot(ButtonSound);
        OptionsIntro.Tick();
    }
}
