namespace Skidfray.Look.Motion;

/// <summary>Keeps its object swelling, bobbing or turning.</summary>
public sealed class Idle : Flourish
{
    public float Period { get; set; } = 1;

    public float Swell { get; set; }

    public Vector2 Bob { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    protected override void Show()
    {
        var wave = (1 - MathF.Cos(Time / Period * MathF.Tau)) / 2;
        Apply(Bob * wave, 1 + (Swell * wave));
        Object.LocalRotation += Spin * Clock.RealFrameTime;
    }
}
