using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Run;

// How a run ends: the single game's banner for the last runner alive or the first one home, and the cup's points.
public sealed partial class RunGameController
{
    /// <summary>The single game's result when at most one runner is left.</summary>
    public void IGameOver()
    {
        if (CupKeys.Mode != 0)
        {
            return;
        }

        ShowResultPanel();
        if (ListNumber == 0)
        {
            GameOverTie?.SetActive(true);
        }
        else if (ListNumber == 1)
        {
            ShowWinner(Seat.Of(Players[0].Name));
            AnimList.RemoveAll(anim => !anim.Exists());
            Halt(Players[0]);
        }

        RequestInterstitial();
    }

    /// <summary>The single game's result when a runner has reached the finish line; two in the same frame tie.</summary>
    public void GetFinish()
    {
        if (CupKeys.Mode != 0)
        {
            return;
        }

        ShowResultPanel();
        Players.RemoveAll(player => !player.Exists());
        AnimList.RemoveAll(anim => !anim.Exists());
        if (names.Count == 1)
        {
            ShowWinner(Seat.Of(FinishName ?? ""));
        }
        else
        {
            GameOverTie?.SetActive(true);
        }

        foreach (var anim in AnimList)
        {
            anim!.Play(PlayerScript_Party.StayClip);
        }

        foreach (var runner in Players)
        {
            SetMoving(runner, false);
        }

        RequestInterstitial();
    }

    /// <summary>The cup's result, once every runner has finished, died or survived last.</summary>
    public void TournamentCount()
    {
        if (IsCupCounted || TournamentPlayerNumers == 0 || TournamentPlayerCount != TournamentPlayerNumers)
        {
            return;
        }

        IsCupCounted = true;
        RequestInterstitial();
        GameOverPanel?.SetActive(true);
        BGMusic?.SetActive(false);
        After(ScoreboardAfter, GetCount);

        var winner = NamesWinner.Count > 0 ? NamesWinner[0] : Players.Count > 0 ? Players[0].Name : null;
        if (winner is not null && Seat.Of(winner) is var seat and >= 0)
        {
            ShowWinner(seat);
            CupKeys.SetNewCount(seat, CupKeys.TopPoints);
            IsWinner[seat] = true;
        }

        AnimList.RemoveAll(anim => !anim.Exists());
        if (Players.Count > 0 && Players[0].Exists())
        {
            Halt(Players[0]);
        }

        Score(NamesLuser, place => place);
        Score(NamesWinner, place => CupKeys.TopPoints - place);
    }

    private void Score(List<string> order, Func<int, int> points)
    {
        for (var place = 0; place < order.Count; place++)
        {
            var seat = Seat.Of(order[place]);
            if (seat >= 0 && !IsWinner[seat])
            {
                CupKeys.SetNewCount(seat, Math.Max(0, points(place)));
            }
        }
    }

    // The runner left stands still, in its own standing pose.
    private void Halt(SceneObject runner)
    {
        var own = AnimList.Find(anim => anim!.Object.IsInside(runner)) ?? AnimList.FirstOrDefault();
        own?.Play(PlayerScript_Party.StayClip);
        SetMoving(runner, false);
    }
}
