namespace Skidfray.Look.Pieces;

/// <summary>Takes the place of the last toast, outlives scene changes, and fades after its time.</summary>
public sealed class Toast : Component
{
    private const float FadeSeconds = 0.25f;

    public float Seconds { get; set; }

    protected override void OnCreate()
    {
        RunState.Find<Toast>()?.Object.Destroy();
        RunState.Provide(this);
        Object.KeepAcrossScenes();
        Run(Linger());
    }

    private Routine Linger()
    {
        yield return Wait.RealSeconds(Seconds);
        yield return Wait.For(Tween.Fade(Object, 0, FadeSeconds));
        Object.Destroy();
    }
}
