/*
 * Runs the cup's scoreboard for two teams instead of four colours. OnStart schedules RedOn, which
 * leads to BlueOn and then EndTournament, each through TeamStep. Totals are kept per team in
 * ColorCount[0] and ColorCount[1], while labels, dancers and confetti are per slot, so TeamSlots
 * translates between the two.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Cups;

/// <summary>The two-team cup's scoreboard: the Red team stands in slots 0 and 3, the Blue team in slots 1 and 2.</summary>
public sealed class TournamentScriptVS : TournamentScript
{
    private const int Games = 3;

    public static readonly int[][] TeamSlots = [[0, 3], [1, 2]];

    /// <summary>
    /// This hides the base method and does not override it, so a call through a TournamentScript
    /// reference runs the colour step. OnStart is overridden below so that it schedules this one.
    /// </summary>
    public new void RedOn() => TeamStep(Seat.Red, BlueOn, StepSeconds);

    public new void BlueOn() => TeamStep(Seat.Blue, EndTournament, EndAfter);

    public override void EndTournament()
    {
        StoreTotals();
        Prefs.SaveNow();
        if (TournamentLevelCount < Games && PartyGames.IsPlayable(NextScene))
        {
            Prefs.SetInt(CupChain.LevelCountKey, TournamentLevelCount);
            Stage.Load(NextScene);
        }
        else if (TournamentLevelCount <= Games)
        {
            Source?.PlayOneShot(WinnerSound);
            // Compares teams, not slots as Crown does, since ColorCount[3] holds no total for
            // Red's second stand. Equal totals, say 7 and 7, crown both teams.
            var best = ColorCount.Max();
            for (var team = 0; team < TeamSlots.Length; team++)
            {
                if (ColorCount[team] == best)
                {
                    foreach (var slot in TeamSlots[team])
                    {
                        Anim[slot]?.Play(PodiumClips.Winner);
                        Confetti[slot]?.SetActive(true);
                    }
                }
            }

            After(StepSeconds, GetButtons);
        }
    }

    protected override void OnStart()
    {
        Source ??= Object.Get<SoundSource>();
        After(FirstStepAfter, RedOn);
    }

    protected override void ReadTotals()
    {
        for (var team = 0; team < TeamSlots.Length; team++)
        {
            ColorCount[team] = CupKeys.Total(team);
            foreach (var slot in TeamSlots[team])
            {
                CountText[slot]?.Number = ColorCount[team];
            }
        }
    }

    protected override void StoreTotals()
    {
        CupKeys.SetTotal(Seat.Red, ColorCount[Seat.Red]);
        CupKeys.SetTotal(Seat.Blue, ColorCount[Seat.Blue]);
    }

    private void TeamStep(int team, Action next, float after)
    {
        // Must be read before KeepShownTotal sets the stored points to 0. With a total of 4 and 3
        // new points, 7 is stored and both stands count up to it.
        var points = CupKeys.NewCount(team);
        if (points > 0)
        {
            ColorCount[team] += points;
        }

        KeepShownTotal(team, ColorCount[team]);

        foreach (var slot in TeamSlots[team])
        {
            Reveal(slot, points, ColorCount[team]);
        }

        After(after, next);
    }
}
