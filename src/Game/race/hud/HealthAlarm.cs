namespace Skidfray.Race.Hud;

/// <summary>Makes damage legible: what was lost lingers on the health bar, and a nearly empty bar turns red and throbs.</summary>
public sealed class HealthAlarm : Component
{
    private const float LowHealth = 0.25f;
    private const float DrainPerSecond = 0.3f;
    private const float BeatsPerSecond = 2.2f;
    private const float BeatSwell = 0.16f;

    private readonly Sprite healthy = Hue.Green.Of("ui/bar_fill");
    private readonly Sprite critical = Hue.Red.Of("ui/bar_fill");

    public Slider Bar { get; set; } = null!;

    public Image Trail { get; set; } = null!;

    public SceneObject Heart { get; set; } = null!;

    protected override void OnFrame()
    {
        var isLow = Bar.Share < LowHealth;
        var beat = MathF.Abs(MathF.Sin(Clock.RealTime * BeatsPerSecond * MathF.PI));
        Trail.Fill = MathF.Max(Bar.Share, Trail.Fill - (DrainPerSecond * Clock.RealFrameTime));
        Bar.Fill.Sprite = isLow ? critical : healthy;
        Heart.LocalScale = new Vector2(isLow ? 1 + (BeatSwell * beat) : 1);
    }
}
