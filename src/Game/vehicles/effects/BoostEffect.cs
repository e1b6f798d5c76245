/*
 * Stages one light-shaft effect each time its object is enabled. OnCreate measures the shaft,
 * narrows it to nothing and fills Particles; Effect then runs three equal phases, to full width,
 * at full width and back to zero. Particles are moved inside Phase and hidden before the last one,
 * so the shaft closes empty. The object switches itself off at the end, and enabling it again
 * replays everything.
 */
namespace Skidfray.Vehicles.Effects;

/// <summary>A shaft of light that widens, holds and narrows while particles stream down it, and then hides itself.</summary>
public sealed class BoostEffect : Component
{
    private const int Phases = 3;
    private const float FallBelowLine = 4;

    public float _Time;

    /// <summary>Its scale is the shaft's size at its widest.</summary>
    public SceneObject _Line = null!;
    public int ParticlesNumber = 5;
    public float Speed;
    public SceneObject? _Particle;
    public List<SceneObject> Particles = [];

    private Vector2 lineMaxScale;
    private Vector2 lineMinScale;

    /// <summary>
    /// Half the shaft's vertical scale: a scale of 12 gives 6 units above the line's position.
    /// </summary>
    private float Height => lineMaxScale.Y / 2;

    protected override void OnCreate()
    {
        // A copy that the pool grew from a running effect has been set up already.
        if (lineMaxScale != Vector2.Zero)
        {
            return;
        }

        // The full size has to be read before the next line flattens the shaft, as it is the
        // target of the first two phases.
        lineMaxScale = _Line.LocalScale;
        _Line.LocalScale = lineMinScale = lineMaxScale with { X = 0 };
        if (_Particle is not null)
        {
            for (var i = 0; i < ParticlesNumber; i++)
            {
                Particles.Add(_Particle.Copy(Object));
                Scatter(Particles[i], Dice.Range(0f, Height));
            }

            // The model joins its own copies, so a ParticlesNumber of 5 gives six particles. It
            // joins last, which keeps index i on the copy just added.
            Particles.Add(_Particle);
        }
    }

    protected override void OnEnable() => Run(Effect());

    private Routine Effect()
    {
        Particles.ForEach(static particle => particle.SetActive(true));
        yield return Wait.For(Phase(lineMaxScale));
        // The shaft is already at this scale, so the phase only holds it while the particles go on
        // falling.
        yield return Wait.For(Phase(lineMaxScale));
        Particles.ForEach(static particle => particle.SetActive(false));
        yield return Wait.For(Phase(lineMinScale));
        Object.SetActive(false);
    }

    private Routine Phase(Vector2 lineScale)
    {
        // A _Time of 1 gives a rate of 3, so t passes 1 after a third of a second.
        var rate = Phases / _Time;
        for (var t = 0f; t < 1;)
        {
            t += Clock.FrameTime * rate;
            // The particles' step takes no account of frame time, so without this test they would
            // keep falling while the clock is stopped.
            if (Clock.Scale > 0)
            {
                // Each step starts from the current scale, so the shares compound: t of 0.25 and
                // then 0.5 covers 0.25 and then 0.625 of the way.
                _Line.LocalScale = Maths.Lerp(_Line.LocalScale, lineScale, t);
                ParticleMove();
            }

            yield return Wait.Frame;
        }
    }

    private void ParticleMove()
    {
        var floor = _Line.Position.Y;
        foreach (var particle in Particles)
        {
            if (particle.Position.Y <= floor)
            {
                Scatter(particle, Height);
            }

            // The goal lies below the line because each step covers only a share of the distance
            // left; aimed at the line itself, a particle would slow down and hardly reach it.
            var below = particle.Position with { Y = floor - FallBelowLine };
            particle.Position = Maths.Lerp(particle.Position, below, Dice.Range(Speed / 100, Speed / 10));
        }
    }

    private void Scatter(SceneObject particle, float height)
    {
        particle.Position = _Line.Position + new Vector2(Dice.Range(-1f, 1f) * lineMaxScale.X / 3, height);
        particle.LocalScale = new Vector2(Dice.Range(1f, 3f));
    }
}
