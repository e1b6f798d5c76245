/*
 * Carries a tap on an arena through two routines, clic to choose and open, closeClic to go back.
 * The briefing belongs to one arena at a time through Briefing.CCA, which OnFrame also reads to
 * decide who answers the back key; it is therefore set on opening and cleared on closing.
 */
namespace Skidfray.Meta.Gallery;

// A tap chooses the arena; one already won starts at once, any other opens the briefing with its part of the supertank.
public sealed partial class CellContainerArena
{
    public const string WonPart = "detaleNorm";
    public const string PartToWin = "detaleBlink";
    public const string ThisPart = "detaleHighlight";

    private Routine clic()
    {
        if (state != CellContainer.State.Closed)
        {
            Choose();
        }

        animHideShowParticks.ForEach(gate => gate.Play(HideClip));
        if (state != CellContainer.State.Closed && IsWon)
        {
            (Progress.levels.active_pack, Progress.levels.active_level) = ((byte)PackS, (byte)LevelS);
            OnButtonClick();
        }
        else
        {
            OpenBriefing();
        }

        yield return Wait.Frame;
    }

    private void Choose()
    {
        foreach (var other in CCA.Where(other => other != this))
        {
            // Only Active falls back to Available, so a closed arena stays closed.
            other.state = other.state == CellContainer.State.Active ? CellContainer.State.Available : other.state;
            other.Active.SetActive(false);
        }

        (Progress.shop.MissionLevel, Progress.shop.endlessLevel) = (false, Arena);
        state = CellContainer.State.Active;
        var levels = Progress.levels;
        (levels.arena_pack, levels.arena_level) = ((byte)PackS, (byte)LevelS);
        (levels.active_pack, levels.active_level) = ((byte)PackS, (byte)LevelS);
        CC.ForEach(cell => cell.states());
    }

    private void OpenBriefing()
    {
        Briefing.CCA = this;
        brifing.SetActive(true);
        for (var part = 0; part < fills.Count; part++)
        {
            var world = part + 1;
            // For pack 3 with arena 1 won and arena 2 not, the clips are WonPart, PartToWin,
            // ThisPart, PartToWin. Parts after this pack get PartToWin without a look at their
            // arena.
            var clip = world == Pack ? ThisPart : world < Pack && CCA[part].IsWon ? WonPart : PartToWin;
            fills[part].Play(clip);
        }

        // A closed arena skipped Choose, so its briefing opens without this button and leaves the
        // active level alone.
        bool chosen = state == CellContainer.State.Active;
        fakeButton.SetActive(chosen);
        if (chosen)
        {
            (Progress.levels.active_pack, Progress.levels.active_level) = ((byte)PackS, (byte)LevelS);
        }
    }

    private Routine closeClic()
    {
        yield return Wait.Frame;
        // The hiding clip played in reverse brings the gates back.
        animHideShowParticks.ForEach(gate => gate.Play(HideClip, backwards: true));

        // Back over the gallery, unless the garage has been opened on top meanwhile.
        if (Game.currentState != Game.gameState.Shop)
        {
            Game.OnStateChange(Game.gameState.Levels);
        }

        Briefing.CCA = null;
        brifing.SetActive(false);
    }
}
