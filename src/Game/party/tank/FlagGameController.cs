using Skidfray.Party.Menu;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Tank;

/// <summary>
/// The flag battle: red side against blue, up to three tanks each. A knocked-out tank comes back through its side's door
/// 8 s later; the first side to carry the enemy flag to its own base wins. Bots wander as they please; but once the battle
/// has gone on for two minutes they go for the enemy flag, carry it home, and chase whoever carries off their own.
/// </summary>
public sealed partial class FlagGameController : RoundController, IRespawnBattle
{
    public const float RespawnSeconds = 8;
    public const float StallSeconds = 120;

    public int RedGoals;
    public int BlueGoals;
    public SceneObject?[] Flag = new SceneObject?[2];
    public ClipPlayer?[] Anim = new ClipPlayer?[FlagBattle.Names.Length];
    public SceneObject?[] SpawnTransform = new SceneObject?[FlagBattle.Names.Length];
    public SceneObject?[] LightAnimation = new SceneObject?[FlagBattle.Names.Length];
    public bool[] IsActive = new bool[FlagBattle.Names.Length];

    /// <summary>How long the battle has been played.</summary>
    public float PlayTimer;

    /// <summary>The bots: Orange, Yellow, Blue, Violet, Green.</summary>
    public new SceneObject?[] AIPlayer = new SceneObject?[5];

    protected override int MapPanel => MenuController.TankPanel;

    protected override string ScoreboardScene => PartyScenes.TournamentVs;

    public void BringHome(bool red)
    {
        // A flag that arrives after the end changes nothing.
        if (IsGameOver)
        {
            return;
        }

        if (red)
        {
            RedGoals++;
        }
        else
        {
            BlueGoals++;
        }

        GameOver();
    }

    public void KnockedOut(SceneObject target, string shooter)
    {
        if (target.Get<TankBase>() is { IsGetFlag: true })
        {
            (target.Tag == FlagBattle.RedSide ? Flag[1] : Flag[0])?.SetActive(true);
        }
    }

    public void ActiveRedFlag() => Flag[0]?.SetActive(true);

    public void ActiveBlueFlag() => Flag[1]?.SetActive(true);

    public override void StartGame()
    {
        if (Seating.IsValid)
        {
            foreach (var tank in ActivePlayers)
            {
                SetMoving(tank, true);
                tank.Tag = FlagBattle.IsRed(Array.IndexOf(FlagBattle.Names, tank.Name)) ? FlagBattle.RedSide : FlagBattle.BlueSide;
            }
        }

        IsStart = true;
    }

    public void GameOver()
    {
        IsGameOver = true;
        ShowResultPanel();
        var cups = CupKeys.Mode == 1;
        if (RedGoals > BlueGoals)
        {
            ShowWinner(Seat.Red);
            if (ActivePlayers.Count > 3)
            {
                ShowWinner(Seat.Yellow);
                WriteTeams(cups, red: CupKeys.TopPoints, blue: 0);
            }
        }
        else if (BlueGoals > RedGoals)
        {
            ShowWinner(Seat.Blue);
            if (ActivePlayers.Count > 2)
            {
                ShowWinner(Seat.Green);
                WriteTeams(cups, red: 0, blue: CupKeys.TopPoints);
            }
        }

        SetMoving(false);
        RequestInterstitial();
    }

    protected override void Tick()
    {
        if (!IsStart)
        {
            return;
        }

        PlayTimer += Clock.FrameTime;
        if (PlayTimer >= StallSeconds && !IsGameOver)
        {
            SendBotsForFlags();
        }

        for (var slot = 0; slot < ActivePlayers.Count; slot++)
        {
            var tank = ActivePlayers[slot];
            var door = Array.IndexOf(FlagBattle.Names, tank.Name);
            if (!tank.Exists() || tank.IsActiveSelf || IsActive[slot] || door < 0)
            {
                continue;
            }

            LightAnimation[door]?.SetActive(true);
            tank.Position = SpawnTransform[door]?.Position ?? tank.Position;
            IsActive[slot] = true;
            After(RespawnSeconds, () => Active(slot, door));
            return;
        }
    }

    // Bots find a flag, and their base, only by chance, so a battle left to them can go on for many minutes.
    private void SendBotsForFlags()
    {
        foreach (var tank in ActivePlayers)
        {
            if (tank.IsActive && tank.Get<TankAI>() is { } bot)
            {
                var (own, enemy) = bot.isRed ? (Flag[0], Flag[1]) : (Flag[1], Flag[0]);
                bot.Goal = bot.IsGetFlag ? Stage.FindByTag(bot.MyBaseTag)?.Position
                    : enemy?.IsActive == true ? enemy.Position
                    : own?.IsActive == false ? Carrier(bot.MyTag)?.Object.Position
                    : null;
            }
        }
    }

    private TankBase? Carrier(string side) =>
        ActivePlayers.Find(tank => tank.IsActive && tank.Tag == side && tank.Get<TankBase>() is { IsGetFlag: true })?.Get<TankBase>();

    private static void WriteTeams(bool cups, int red, int blue)
    {
        if (cups)
        {
            CupKeys.SetNewCount(Seat.Red, red);
            CupKeys.SetNewCount(Seat.Blue, blue);
        }
    }

    private void Active(int slot, int door)
    {
        Anim[door]?.Play(FlagBattle.DoorClip);
        LightAnimation[door]?.SetActive(false);
        ActivePlayers[slot].SetActive(true);
        IsActive[slot] = false;
    }
}
