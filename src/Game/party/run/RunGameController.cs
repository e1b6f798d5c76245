using Skidfray.Party.Menu;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Run;

/// <summary>
/// The run: the camera scrolls right and the runners keep up or die. A single game ends at the first runner over the finish
/// line or with the last one alive; a cup waits until every runner has finished or died and scores the two orders.
/// </summary>
public sealed partial class RunGameController : RoundController
{
    public const float MoveCameraAfter = 1.7f;
    public const float NearLayerSpeed = 3.5f;
    public const float FarLayerSpeed = 3;
    public const float StoppedNearSpeed = -0.5f;

    public ClipPlayer?[] Anim = new ClipPlayer?[Seat.Count];
    public List<ClipPlayer?> AnimList = [];
    public ScrollingLayers?[] FP = [];
    public Vector2 StartPos;
    public Vector2 EndPos;
    public float Movespeed = 4.5f;
    public SceneObject? StartLaval;
    public List<SceneObject> Players = [];
    public int ListNumber;
    public string? FinishName;
    public List<string> names = [];
    public List<string> NamesWinner = [];
    public List<string> NamesLuser = [];
    public int TournamentPlayerNumers;
    public int TournamentPlayerCount;
    public bool[] IsWinner = new bool[Seat.Count];

    /// <summary>Whether the cup's result has been given in this match.</summary>
    public bool IsCupCounted;

    protected override int MapPanel => MenuController.RunPanel;

    public override void StartGame()
    {
        StartLaval?.SetActive(false);
        foreach (var anim in Anim.Where(anim => anim.Exists()))
        {
            anim!.Play(PlayerScript_Party.RunClip);
        }

        foreach (var runner in Player)
        {
            SetMoving(runner, true);
        }
    }

    public void MoveCamera()
    {
        IsStart = true;
        SetLayerSpeeds(NearLayerSpeed, FarLayerSpeed);
    }

    /// <summary>A runner has reached the finish line; it has set <see cref="FinishName"/>.</summary>
    public void FinishGame()
    {
        IsStart = false;
        names.Add(FinishName ?? "");
    }

    public void AddNameWinner(string name)
    {
        NamesWinner.Add(name);
        TournamentPlayerCount++;
    }

    public void AddNameLuser(string name)
    {
        NamesLuser.Add(name);
        TournamentPlayerCount++;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AnimList = [.. Anim];
    }

    /// <summary>Only the runners are seated: a free seat runs as a bot.</summary>
    protected override void SeatPlayers()
    {
        var seating = Seating;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            if (Player[seat]?.Get<PlayerScript_Party>() is { } runner)
            {
                runner.IsAIPlayer = seating.IsBot(seat);
            }

            Player[seat]?.SetActive(seating.IsSeated(seat));
            PlayerJoystick[seat]?.SetActive(seating.IsHuman(seat));
        }
    }

    protected override void OnSeated()
    {
        if (Camera.Main is { } camera)
        {
            camera.Object.Position = StartPos;
        }

        After(MoveCameraAfter, MoveCamera);
        PlayAll(PlayerScript_Party.StayClip);
        TournamentPlayerNumers = ActivePlayers.Count;
        Players = [.. ActivePlayers];
        ListNumber = Players.Count;
    }

    protected override void Tick()
    {
        if (IsStart)
        {
            Scroll();
            if (IsStart && ListNumber <= 1 && !IsGameOver)
            {
                SetLayerSpeeds(StoppedNearSpeed, 0);

                // Runners that die in the same frame are each counted as they die, so a survivor is counted only if there is one.
                if (ListNumber == 1)
                {
                    TournamentPlayerCount++;
                }

                IGameOver();
                (IsStart, IsGameOver) = (false, true);
            }
        }

        if (names.Count > 0 && !IsGameOver)
        {
            GetFinish();
            IsGameOver = true;
        }
    }

    protected override void OnStep() => TournamentCount();

    private void Scroll()
    {
        Players.RemoveAll(player => !player.Exists());
        ListNumber = Players.Count;
        var camera = Object;
        if (camera.Position.X < EndPos.X)
        {
            camera.Position += camera.Right * Movespeed * Clock.FrameTime;
        }
        else
        {
            camera.Position = EndPos;
            SetLayerSpeeds(StoppedNearSpeed, 0);
        }
    }

    private void SetLayerSpeeds(float near, float far)
    {
        if (FP.Length >= 2)
        {
            FP[0]!.Speed = near;
            FP[1]!.Speed = far;
        }
    }

    private void PlayAll(string clip)
    {
        foreach (var anim in AnimList.Where(anim => anim.Exists()))
        {
            anim!.Play(clip);
        }
    }
}
