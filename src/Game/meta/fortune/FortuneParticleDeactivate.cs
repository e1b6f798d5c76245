namespace Skidfray.Meta.Fortune;

/// <summary>Switches the prize burst off after twice its length, counted in real time.</summary>
public sealed class FortuneParticleDeactivate : Component
{
    public float duration = 1;
    private float dt;

    protected override void OnEnable() => dt = 0;

    protected override void OnFrame()
    {
        dt += Clock.RealFrameTime;
        if (dt >= 2 * duration)
        {
            Object.SetActive(false);
        }
    }
}
