/*
 * OnStart copies the ring and the spark into two lists, and OnEnable runs Effect, which moves and
 * brightens them, fades them and switches the object off. Switching the object on again therefore
 * plays the burst again. Rings and sparks that reach the middle start again from outside, so a few
 * of them make a steady rush.
 */
namespace Skidfray.Vehicles.Player.Looks;

/// <summary>The burst that rewards a flip: rings and sparks rush into the car, brighten and fade. It then switches itself off.</summary>
public sealed class FlipEffect : Component
{
    private const float ScaleBetweenRings = 0.3f;
    private const float SmallestRing = 0.3f;
    private const float ScatterPerRingScale = 5;
    private const float FadesPerSecond = 2;
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    private readonly List<SpriteView> Circles = [];
    private readonly List<SpriteView> Particles = [];
    private Vector2 circleMaxScale;

    /// <summary>Seconds that it brightens.</summary>
    public float _Time { get; set; }

    public float CircleSpeed { get; set; }

    public int CirclesNumber { get; set; } = 3;

    /// <summary>The ring that the others are copied from.</summary>
    public SceneObject _Circle { get; set; } = null!;

    public int ParticlesNumber { get; set; } = 5;

    public float ParticleSpeed { get; set; }

    /// <summary>The spark that the others are copied from.</summary>
    public SceneObject? _Particle { get; set; }

    protected override void OnEnable() => Run(Effect());

    protected override void OnStart()
    {
        // Read before the sparks are made, because Scatter measures their distance by it.
        circleMaxScale = _Circle.LocalScale;
        // The copies are 0.3, 0.6, 0.9 and so on smaller than the original, so the rings do not
        // shrink in step.
        Multiply(_Circle, CirclesNumber, Circles, (ring, i) => ring.LocalScale -= new Vector2(ScaleBetweenRings * (i + 1)));
        if (_Particle is not null)
        {
            Multiply(_Particle, ParticlesNumber, Particles, (spark, _) =>
            {
                spark.LocalScale = new Vector2(Dice.Range(1f, 3f));
                Scatter(spark);
            });
        }
    }

    private void Multiply(SceneObject original, int copies, List<SpriteView> views, Action<SceneObject, int> vary)
    {
        var view = original.Require<SpriteView>();
        // Hidden before it is copied, so that the copies start unseen too.
        view.Tint = Unseen;
        for (var i = 0; i < copies; i++)
        {
            var copy = original.Copy(Object);
            vary(copy, i);
            views.Add(copy.Require<SpriteView>());
        }

        // The original joins its copies but is not varied, so it keeps its own scale.
        views.Add(view);
    }

    private Routine Effect()
    {
        for (var t = 0f; t < 1;)
        {
            t += Clock.FrameTime / _Time;
            // While time is stopped nothing moves or brightens, but the routine goes on yielding.
            if (Clock.Scale > 0)
            {
                CirclesMove();
                ParticlesMove();
                TintTowards(Color.White, t);
            }

            yield return Wait.Frame;
        }

        for (var t = 0f; t < 1;)
        {
            t += FadesPerSecond * Clock.FrameTime;
            // At 2 a second the fade lasts half a second. Rings and sparks stay where they are
            // meanwhile.
            TintTowards(Unseen, t);
            yield return Wait.Frame;
        }

        Object.SetActive(false);
    }

    private void CirclesMove()
    {
        foreach (var ring in Circles)
        {
            // Shrinking by a share of what is left would not bring a ring to zero, so one at 0.3
            // or less jumps back to full size.
            var scale = ring.Object.LocalScale.X <= SmallestRing ? circleMaxScale : ring.Object.LocalScale;
            ring.Object.LocalScale = Maths.Lerp(scale, Vector2.Zero, Clock.FrameTime * CircleSpeed);
        }
    }

    private void ParticlesMove()
    {
        foreach (var spark in Particles)
        {
            if (spark.Object.LocalPosition.Length() <= 1)
            {
                Scatter(spark.Object);
            }

            // A pull in proportion to the distance: with a frame of 0.02 seconds and a speed of 5
            // the factor is 0.8, so a spark at 10 moves to 8. Within 1 of the middle it is
            // scattered anew.
            spark.Object.LocalPosition *= 1 - (2 * Clock.FrameTime * ParticleSpeed);
        }
    }

    private void TintTowards(Color colour, float share)
    {
        foreach (var ring in Circles)
        {
            ring.Tint = Color.Lerp(ring.Tint, colour, share);
        }

        foreach (var spark in Particles)
        {
            spark.Tint = Color.Lerp(spark.Tint, colour, share);
        }
    }

    /// <summary>
    /// With a full ring scale of 2, a spark lands up to 10 units away on either axis.
    /// </summary>
    private void Scatter(SceneObject spark) =>
        spark.LocalPosition = new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * circleMaxScale * ScatterPerRingScale;
}
