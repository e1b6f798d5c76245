namespace Skidfray.Party.Run;

/// <summary>A background layer that drifts along its own right direction.</summary>
public sealed class ScrollingLayers : Component
{
    /// <summary>World units a second.</summary>
    public float Speed;

    protected override void OnFrame() => Object.Position += Object.Right * Speed * Clock.FrameTime;
}
