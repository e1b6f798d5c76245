namespace Skidfray.Party.Tank;

/// <summary>The bonus plane: it crosses the arena along its x axis, drops a box over the middle part, and flies off.</summary>
public sealed class PlaneScript : Component
{
    private const float FlySpeed = 7;
    private const float Flight = 38;

    public Func<SceneObject>? BoxPrefab;
    public SoundClip? FlySound;

    private float flown;
    private float dropAt;
    private bool dropped;

    protected override void OnStart()
    {
        dropAt = Dice.Range(Flight * 0.3f, Flight * 0.7f);
        Object.Get<SoundSource>()?.PlayOneShot(FlySound);
    }

    protected override void OnFrame()
    {
        var step = FlySpeed * Clock.FrameTime;
        Object.Position += Object.Right * step;
        flown += step;
        if (!dropped && flown >= dropAt)
        {
            dropped = true;
            if (BoxPrefab?.Invoke() is { } box)
            {
                box.Position = Object.Position;
            }
        }

        if (flown >= Flight)
        {
            Object.Destroy();
        }
    }
}
