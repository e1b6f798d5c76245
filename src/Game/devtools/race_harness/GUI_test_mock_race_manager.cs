namespace Skidfray.Devtools.RaceHarness;

/// <summary>Just the ruby counts that the race's windows are shown with.</summary>
public sealed class GUI_test_mock_race_manager : Component
{
    public int rubins;
    public int rubinsAi;
    public int bonus;

    public int allRubins => rubins + rubinsAi + bonus;

    public void Restart() => Stage.Load(Stage.SceneName);
}
