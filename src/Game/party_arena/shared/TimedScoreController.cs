using System.Globalization;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Shared;

/// <summary>
/// A round where every colour gathers points while a clock runs down; when the time is up, or the game's own end comes, the
/// highest score wins. Each game adds points to <see cref="ColorCount"/> and states its length and any end of its own.
/// </summary>
public abstract class TimedScoreController : RoundController
{
    private const float TickAt = 2;
    private const float TimerPeriod = 0.01667f;

    public int[] ColorCount = new int[Seat.Count];
    public int RedValue;
    public int BlueValue;
    public int GreenValue;
    public int YellowValue;
    public float time;
    public float CountDownSoundTimer = 2;
    public int[] TournamentArray = [];
    public bool[] IsWinner = new bool[Seat.Count];
    public List<Label> TimerText = [];
    public Label?[] ColorText = new Label?[Seat.Count];
    public SoundClip? TimerSound;

    /// <summary>The game's length in seconds.</summary>
    protected abstract float Length { get; }

    /// <summary>Whether the game has ended by its own rule before the time is up.</summary>
    protected virtual bool HasEnded => false;

    /// <summary>Whether a draw with no points at all writes 0 to every result, as most games do.</summary>
    protected virtual bool DrawWritesResults => true;

    /// <summary>The clock as the labels show it: minutes and seconds, each of two digits, the seconds rounded.</summary>
    public static string Format(float seconds) =>
        $"{Math.Floor(seconds / 60).ToString("00", CultureInfo.InvariantCulture)} : {Math.Round(seconds % 60, MidpointRounding.AwayFromZero).ToString("00", CultureInfo.InvariantCulture)}";

    public override void StartGame()
    {
        base.StartGame();
        StartCoundownTimer();
    }

    public void StartCoundownTimer()
    {
        time = Length;
        TimerText.ForEach(label => label.Text = Format(time));
        Every(TimerPeriod, UpdateTimer);
    }

    public void UpdateTimer()
    {
        if (!IsGameOver)
        {
            time -= Clock.FrameTime;
        }

        var text = Format(Math.Max(time, 0));
        TimerText.ForEach(label => label.Text = text);
    }

    public virtual void GameOver()
    {
        IsGameOver = true;
        IsStart = false;
        GameOverPanel?.SetActive(true);
        BGMusic?.SetActive(false);
        var best = ColorCount.Max();
        if (best == 0)
        {
            GameOverTie?.SetActive(true);
            if (DrawWritesResults)
            {
                CupKeys.ClearNewCounts();
            }
        }
        else
        {
            CrownAndScore(best);
        }

        SetMoving(false);
        ScheduleEnd();
        RequestInterstitial();
    }

    protected override void OnStep()
    {
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            ColorText[seat]?.Text = ColorCount[seat].ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void Tick()
    {
        (RedValue, BlueValue, GreenValue, YellowValue) = (ColorCount[0], ColorCount[1], ColorCount[2], ColorCount[3]);
        if (time > 0 && time <= TickAt && !IsGameOver && CountDownSoundTimer >= TickAt)
        {
            Source?.PlayOneShot(TimerSound);
            CountDownSoundTimer = 0;
        }

        if (IsStart && !IsGameOver && (time <= 0 || HasEnded))
        {
            time = 0;
            GameOver();
            IsGameOver = true;
        }
    }

    /// <summary>After the result: the end buttons, or in a cup the scoreboard.</summary>
    protected void ScheduleEnd()
    {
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

    private void CrownAndScore(int best)
    {
        var cups = CupKeys.Mode == 1;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            if (ColorCount[seat] == best)
            {
                ShowWinner(seat);
                if (cups)
                {
                    CupKeys.SetNewCount(seat, CupKeys.TopPoints);
                    IsWinner[seat] = true;
                }
            }
        }

        TournamentArray = [.. ColorCount.OrderDescending()];
        if (cups)
        {
            CupPoints.ByPosition(ColorCount, ActivePlayers.Count, IsWinner);
        }
    }
}
