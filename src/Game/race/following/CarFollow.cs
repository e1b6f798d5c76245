namespace Skidfray.Race.Following;

/// <summary>Makes the main camera follow the player's car.</summary>
public sealed class CarFollow : FollowSystem
{
    public Offset offset = new();
    public Zoom zoom = new();

    public void StartFollow(SceneObject car)
    {
        var camera = Object.Require<Camera>();
        offset.Start(car, camera);
        zoom.Start(car, camera);
    }

    /// <summary>The camera stays where it is.</summary>
    public void Stop() => offset.Enabled = zoom.Enabled = false;

    protected override void OnLateFrame()
    {
        if (Clock.Scale != 0)
        {
            zoom.ZoomTool();
            offset.OffsetTool();
        }
    }
}
