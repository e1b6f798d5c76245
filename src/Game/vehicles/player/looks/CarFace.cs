/*
 * Drives the jaw and the eye from the state of the car. Each step looks for prey, and each frame
 * compares health with the last frame, runs the timers down and moves the jaw towards what
 * WantedGape asks for. The car's Bit event calls Snap, which holds the jaw shut for a moment.
 */
namespace Skidfray.Vehicles.Player.Looks;

/// <summary>The beast in the car: it pants, gapes at prey, snaps when it bites and winces when it is hurt.</summary>
public sealed class CarFace : Component
{
    private const float OpeningSeconds = 0.12f;
    private const float SnapSeconds = 0.06f;
    private const float ClenchSeconds = 0.14f;
    private const float WinceSeconds = 0.3f;
    private const float PreyAhead = 7;
    private const float PreyRadius = 4.5f;
    private const float TurboGape = 0.75f;
    private static readonly LayerMask Prey = LayerMask.Of(Layers.EnemyCar, Layers.Objects);

    /// <summary>How far the jaw hangs open over the seconds of an idle spell: two breaths and a practice bite.</summary>
    private static readonly Curve Panting = new(
        (0, 0.3f), (0.7f, 0.5f, Ease.InOut), (1.4f, 0.3f, Ease.InOut), (2.1f, 0.5f, Ease.InOut), (2.7f, 0.3f, Ease.InOut),
        (3.1f, 1, Ease.Out), (3.16f, 0), (3.4f, 0), (3.8f, 0.3f, Ease.InOut));

    /// <summary>
    /// One place is enough, since it only matters whether anything was found.
    /// </summary>
    private readonly Hit[] found = new Hit[1];
    private Car2DController car = null!;
    private float gape;
    private float clenchLeft;
    private float winceLeft;
    private float health;
    private bool seesPrey;

    public SceneObject Jaw { get; set; } = null!;

    /// <summary>Degrees that the jaw opens.</summary>
    public float WidestGape { get; set; }

    /// <summary>Lies over the open eye.</summary>
    public SceneObject ShutEye { get; set; } = null!;

    public ParticleEmitter BiteFlash { get; set; } = null!;

    public ParticleEmitter HurtSparks { get; set; } = null!;

    protected override void OnCreate()
    {
        car = Object.GetInParents<Car2DController>()!;
        car.Bit += Snap;
    }

    protected override void OnStep() =>
        seesPrey = car.Enabled && Overlap.Circle(Object.ToWorld(new Vector2(PreyAhead, 0)), PreyRadius, found, Prey) > 0;

    protected override void OnFrame()
    {
        // A boost counts only while it is positive, and losing it hurts as much as losing health.
        var healthNow = car.HealthModule._Barrel.Value + MathF.Max(0, car.HealthModule.HealthBoost);
        if (healthNow < health && car.Enabled)
        {
            winceLeft = WinceSeconds;
            HurtSparks.Play();
        }

        health = healthNow;
        winceLeft -= Clock.FrameTime;
        clenchLeft -= Clock.FrameTime;
        ShutEye.SetActive(winceLeft > 0);

        var wanted = WantedGape();
        // The constants are the times for a full swing, so a frame of 0.03 seconds opens the jaw
        // by 0.25.
        gape = Maths.MoveTowards(gape, wanted, Clock.FrameTime / (wanted > gape ? OpeningSeconds : SnapSeconds));
        // A negative angle turns the jaw clockwise, which lowers its front. With a WidestGape of
        // 38, a gape of 0.75 gives -28.5 degrees.
        Jaw.LocalRotation = -gape * WidestGape;
    }

    private float WantedGape()
    {
        // The clench outranks prey and pain, or the jaw would not close on a bite. It lasts 0.14
        // seconds, longer than the 0.06 of a full snap.
        if (clenchLeft > 0)
        {
            return 0;
        }

        return seesPrey || winceLeft > 0 ? 1
            : car.TurboModule.IsFiring ? TurboGape
            : Panting.At(Maths.Repeat(Clock.Time, Panting.Length));
    }

    private void Snap()
    {
        clenchLeft = ClenchSeconds;
        BiteFlash.Play();
    }
}
