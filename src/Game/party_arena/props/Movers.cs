namespace Skidfray.PartyArena.Props;

/// <summary>Slides an object sideways at a steady speed, and plays a clip over again every five seconds.</summary>
public sealed class MOVE : Component
{
    public const float ClipEvery = 5;

    public float Speed = 1;
    public SceneObject? GO;
    public ClipPlayer? Anim;

    protected override void OnEnable() => Run(Replay());

    protected override void OnFrame() => GO?.LocalPosition = GO.LocalPosition with { X = GO.LocalPosition.X + (Speed * Clock.FrameTime) };

    private Routine Replay()
    {
        while (true)
        {
            Anim?.Play();
            yield return Wait.Seconds(ClipEvery);
        }
    }
}

/// <summary>Drifts along its own up at a steady speed, and is gone after its lifetime.</summary>
public sealed class WaterMover : Component
{
    public float Speed = 1;
    public float LifeTime = 35;

    protected override void OnStart() => Object.DestroyAfter(LifeTime);

    protected override void OnFrame() => Object.Position += Object.Up * Speed * Clock.FrameTime;
}

/// <summary>After a first wait, sends out waves of objects from its own place, one after another, for as long as it lives.</summary>
public sealed class WaterSpawner : Component
{
    public Func<SceneObject>? hazard;
    public int hazardCount = 1;
    public float spawnWait = 1;
    public float startWait;
    public float waveWait = 3;

    protected override void OnStart() => Run(Waves());

    private Routine Waves()
    {
        yield return Wait.Seconds(startWait);
        while (true)
        {
            for (var i = 0; i < hazardCount; i++)
            {
                if (hazard?.Invoke() is { } made)
                {
                    (made.Position, made.Rotation) = (Object.Position, Object.Rotation);
                }

                yield return Wait.Seconds(spawnWait);
            }

            yield return Wait.Seconds(waveWait);
        }
    }
}
