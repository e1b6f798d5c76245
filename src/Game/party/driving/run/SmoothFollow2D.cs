namespace Skidfray.Party.Driving.Run;

/// <summary>Holds the car at a fixed point of the screen: by default 30 % from the left and halfway up.</summary>
public sealed class SmoothFollow2D : Component
{
    public string targetTag = DrivingLayers.CarTag;
    public Vector2 position = new(0.3f, 0.5f);
    public SceneObject? target;

    protected override void OnStart() => Run(FindTarget());

    protected override void OnLateFrame()
    {
        if (target is null || !target.Exists() || Object.Get<Camera>() is not { } camera)
        {
            return;
        }

        var anchor = camera.ViewportToWorld(position);
        Object.Position += target.DrawnPosition - anchor;
    }

    private Routine FindTarget()
    {
        yield return Wait.EndOfFrame;
        target = Stage.FindByTag(targetTag);
    }
}
