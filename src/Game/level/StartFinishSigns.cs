namespace Skidfray.Level;

/// <summary>Sets a sign on the ground as soon as that has streamed in, which is before the sign can be seen.</summary>
public sealed class StartFinishSigns : Component
{
    private const float RayHeight = 50;
    private const float RayLength = 200;

    /// <summary>From its marker; y is also its height above the ground.</summary>
    public Vector2 offset;

    public void PlaceAt(Vector2 marker)
    {
        Object.SetActive(true);
        Object.Position = marker + offset;
        Enabled = true;
    }

    protected override void OnLateFrame()
    {
        if (GroundProbe.Below(Object.Position + new Vector2(0, RayHeight), RayLength) is { } ground)
        {
            Object.Position = ground + new Vector2(0, offset.Y);
            Enabled = false;
        }
    }
}
