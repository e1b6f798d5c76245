namespace Skidfray.Party.Host;

/// <summary>Gives the main camera of a party scene the party's bridge, which the host's answers are sent to.</summary>
public sealed class ShowAds : Component
{
    protected override void OnStart()
    {
        if (Camera.Main?.Object is { } camera && camera.Get<Service_party>() is null)
        {
            camera.Add<Service_party>();
        }
    }
}
