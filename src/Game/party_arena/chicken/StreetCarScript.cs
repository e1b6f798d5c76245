namespace Skidfray.PartyArena.Chicken;

/// <summary>A car drives straight along its own up, and stops for nothing.</summary>
public sealed class StreetCarScript : Component
{
    public float Speed;

    protected override void OnFrame() => Object.Position += Object.Up * Speed * Clock.FrameTime;
}
