namespace Skidfray.Party.Driving.Run;

/// <summary>With little fuel left the gauge throbs and beeps, so that the next can is not missed.</summary>
public sealed class FuelWarning : Component
{
    private const float Low = 25;
    private const float BeepEvery = 1.6f;

    public GameManager run = null!;
    public SoundSource beep = null!;

    private float sinceBeep = BeepEvery;

    protected override void OnFrame()
    {
        var low = run.Started && !run.IsOver && run.TotalFuel < Low;
        var beat = low ? 1 + (0.08f * MathF.Sin(Clock.Time * 12)) : 1;
        Object.LocalScale = new Vector2(beat);
        sinceBeep += Clock.FrameTime;
        if (low && sinceBeep >= BeepEvery)
        {
            beep.Play();
            sinceBeep = 0;
        }
    }
}
