using Skidfray.Services.Host;

namespace Skidfray.Shell.Hub;

/// <summary>The hub: it shows the layout that the host asks for, and leads to the games.</summary>
public sealed class TurnToGame : Component
{
    public SceneObject g1 = null!;
    public SceneObject g2 = null!;

    public void game1Click() => Stage.Load(SceneNames.PreSplash);

    public void game2Click() => Stage.Load(SceneNames.DrivingHome);

    protected override void OnCreate()
    {
        Service.Current?.CallUIType();
        ShowLayout();
    }

    // The host may answer at any time.
    protected override void OnFrame() => ShowLayout();

    private void ShowLayout()
    {
        bool first = GlobalValue.UITpyeAppear == 1;
        g1.SetActive(first);
        g2.SetActive(!first);
    }
}
