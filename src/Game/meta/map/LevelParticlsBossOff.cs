namespace Skidfray.Meta.Map;

/// <summary>Puts out the fire over each boss that has been passed, and marks the premium garage until it is first visited.</summary>
public sealed class LevelParticlsBossOff : Component
{
    public SceneObject Boss9lvl = null!;
    public SceneObject Boss18lvl = null!;
    public SceneObject Boss27lvl = null!;
    public SceneObject Boss36lvl = null!;
    public SceneObject marker = null!;

    protected override void OnCreate()
    {
        var levels = Progress.levels;
        Boss36lvl.SetActive(!levels.Win_36_Lvl);
        var reached = Utilities.LevelNumberGlobal(levels.Max_Active_Level, levels.Max_Active_Pack);
        if (reached >= 10)
        {
            Boss9lvl.SetActive(false);
            Boss18lvl.SetActive(reached < 19);
            Boss27lvl.SetActive(reached < 28);
        }
    }

    protected override void OnFrame() => marker.SetActive(Progress.shop.premiumShopforFirst);
}
