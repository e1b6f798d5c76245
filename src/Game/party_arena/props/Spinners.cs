namespace Skidfray.PartyArena.Props;

/// <summary>Turns its object a fixed number of degrees each frame.</summary>
public sealed class Rotate : Component
{
    public float speed = 1.01f;

    protected override void OnFrame() => Object.Rotation += speed;
}

/// <summary>Turns its object about its pivot by a fiftieth of its speed each frame.</summary>
public sealed class PivotRotation : Component
{
    public float rotationSpeed = 1;

    protected override void OnFrame() => Object.Rotation += rotationSpeed * 0.02f;
}

/// <summary>Spins its object at a speed in degrees per second.</summary>
public sealed class SawScript : Component
{
    public float RotationSpeed = 360;

    protected override void OnFrame() => Object.Rotation += RotationSpeed * Clock.FrameTime;
}
