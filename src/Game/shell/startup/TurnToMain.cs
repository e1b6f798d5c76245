using Skidfray.Services.Host;

namespace Skidfray.Shell.Startup;

/// <summary>Leads from the start scene to the hub.</summary>
public sealed class TurnToMain : Component
{
    private const float ShownSeconds = 3;

    public void MainClick()
    {
        Service.Current?.CallUIType();
        Stage.Load(SceneNames.Hub);
    }

    protected override void OnStart() => After(ShownSeconds, MainClick);
}
