namespace Skidfray.Race.Rewards;

/// <summary>Adds to the attempt's three ruby counters and shows their sum. Nothing is paid until the attempt ends.</summary>
internal sealed class RubyTally(RaceLogic logic)
{
    public void SetRubins(int rubinsCount)
    {
        logic.race.Rubins += rubinsCount;
        Show();
    }

    public void SetRubinsAI(int rubinsCount)
    {
        logic.race.RubinsAI += rubinsCount;
        Show();
    }

    public void SetRubinsBonus(int rubinsCount)
    {
        logic.race.RubinsBonus += rubinsCount;
        Show();
    }

    private void Show() => logic.gui.OrNull()?.interface_CarInfoBars.SetRubins(logic.race.TotalRubies);
}
