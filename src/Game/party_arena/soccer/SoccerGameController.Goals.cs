using System.Globalization;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Soccer;

/// <summary>Goals, and the end of the match with its result for each side.</summary>
public sealed partial class SoccerGameController
{
    /// <summary>Red has scored: the ball went into Blue's goal.</summary>
    public void RedGoal() => Goal(ref RedGoals, RedGoalsText, GoalAnimation[0]);

    /// <summary>Blue has scored: the ball went into Red's goal.</summary>
    public void BlueGoal() => Goal(ref BlueGoals, BlueGoalsText, GoalAnimation[1]);

    /// <summary>
    /// The winning side's banners, and in a cup 3 points to the winners and 0 to the losers, or 0 to both after a draw, so
    /// that the scoreboard never adds an earlier game's points again.
    /// </summary>
    public override void GameOver()
    {
        IsGameOver = true;
        IsStart = false;
        GameOverPanel?.SetActive(true);
        BGMusic?.SetActive(false);
        Array.ForEach(GoalAnimation, cheer => cheer?.SetActive(false));
        ScheduleEnd();
        var seats = ActivePlayers.Count;
        if (RedGoals > BlueGoals)
        {
            ShowWinner(Seat.Red);
            if (seats == Seat.Count)
            {
                ShowWinner(Seat.Yellow);
            }

            WriteSides(CupKeys.TopPoints, 0);
        }
        else if (BlueGoals > RedGoals)
        {
            ShowWinner(Seat.Blue);
            if (seats >= 3)
            {
                ShowWinner(Seat.Green);
            }

            WriteSides(0, CupKeys.TopPoints);
        }
        else
        {
            GameOverTie?.SetActive(true);
            WriteSides(0, 0);
        }

        SetMoving(false);
        RequestInterstitial();
    }

    // The side's count goes up and the ball is taken away until the next kick-off; a goal after the end counts for nothing.
    private void Goal(ref int goals, List<Label> labels, SceneObject? celebration)
    {
        if (IsGameOver)
        {
            return;
        }

        Source?.Volume = GoalVolume;
        Source?.PlayOneShot(GoalSound);
        celebration?.SetActive(true);
        goals++;
        var text = goals.ToString(CultureInfo.InvariantCulture);
        labels.ForEach(label => label.Text = text);
        BallObject?.SetActive(false);
        if (goals < GoalsToWin)
        {
            After(KickOffAfterGoal, SetTransform);
            After(WhistleAfterGoal, Referi);
        }
        else
        {
            GameOver();
        }
    }

    private static void WriteSides(int red, int blue)
    {
        if (CupKeys.Mode == 1)
        {
            CupKeys.SetNewCount(Seat.Red, red);
            CupKeys.SetNewCount(Seat.Blue, blue);
        }
    }
}
