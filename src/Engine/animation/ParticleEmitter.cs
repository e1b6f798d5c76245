/*
 * Keeps a list of particles and steps it once per late frame: ages them, removes the dead, then
 * adds those now due. Positions are in the emitter's own space when the style follows it and in
 * world space otherwise, so Emit, Bounds and Draw must all make the same choice. Stopping ends
 * only the births, while disabling also clears the list.
 */
using System.Runtime.InteropServices;

namespace Skidfray.Engine.Animation;

/// <summary>Emits, moves and draws particles. Deactivation clears them.</summary>
public sealed class ParticleEmitter : Drawable
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds into the current round, negative while the style's delay runs.
    /// </summary>
    private float roundTime;
    /// <summary>
    /// The fraction of a particle carried to the next frame. At rate 25 and 0.1 seconds a frame,
    /// 2.5 gives 2 births and keeps 0.5, so the next frame gives 3.
    /// </summary>
    private float owed;
    private bool hasBurst;

    public ParticleStyle Style { get; set; } = new();

    public bool PlayOnActivation { get; set; } = true;

    /// <summary>Whether it goes on at time scale 0.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Whether new particles are being born.</summary>
    private bool IsEmitting { get; set; }

    /// <summary>True until it has stopped emitting and its last particle has died.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public override Rect Bounds
    {
        get
        {
            // Starting from the first particle keeps the origin out of the box; with none, it
            // shrinks to the emitter's position.
            var min = particles.Count > 0 ? particles[0].Position : Style.FollowsEmitter ? Vector2.Zero : Object.Position;
            var max = min;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                // Twice the size on each side leaves room for rotation and growth, as SizeOverLife
                // is not consulted here.
                min = Vector2.Min(min, particle.Position - new Vector2(particle.Size * 2));
                max = Vector2.Max(max, particle.Position + new Vector2(particle.Size * 2));
            }

            return Rect.Between(min, max).Transformed(ToWorld);
        }
    }

    private Matrix3x2 ToWorld => Style.FollowsEmitter ? Object.DrawnMatrix : Matrix3x2.Identity;

    /// <summary>Begins to emit, unless it is emitting already.</summary>
    public void Play()
    {
        // A repeated call must not restart the delay or grant a second burst.
        if (!IsEmitting)
        {
            (IsEmitting, roundTime, owed, hasBurst) = (true, -Style.Delay, 0, false);
        }
    }

    /// <summary>Stops emitting; the particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void SetEmitting(bool emitting)
    {
        if (emitting)
        {
            Play();
        }
        else
        {
            Stop();
        }
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // A following particle is born untransformed because ToWorld is applied when drawing;
            // any other takes the emitter's matrix once, here.
            particles.Add(Particle.Born(Style, Style.FollowsEmitter ? Matrix3x2.Identity : Object.DrawnMatrix));
        }
    }

    /// <summary>Ages the particles by some seconds, drops those whose life is over, and emits those that fall due.</summary>
    private void Advance(float seconds)
    {
        // Going by reference changes the stored structs, not copies. The list must not grow or
        // shrink during this loop, so removal waits until after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Advance(Style, seconds);
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        // With no time passed, neither a burst nor the end of a round may happen.
        if (IsEmitting && seconds > 0)
        {
            EmitDue(seconds);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnActivation)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void OnLateFrame() => Advance(UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime);

    protected internal override void Draw(DrawList list, Color tint)
    {
        var toWorld = ToWorld;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Advance has removed all with an age of 1 or more, so the index stays in range: 0.99
            // of 4 sprites gives 3.
            var sprite = Style.IsFlipbook ? Style.Sprites[(int)(particle.Age * Style.Sprites.Length)] : particle.Sprite;
            // Dividing by the sprite's width makes the size a width in units, and the height keeps
            // its proportion.
            var matrix = Matrix3x2.CreateScale(particle.Size * Style.SizeOverLife.At(particle.Age) / sprite.Size.X)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Style.FacesMotion ? Angles.Of(particle.Velocity) : particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position);
            list.AddSprite(sprite, matrix * toWorld, (particle.Color * tint).Faded(Style.OpacityOverLife.At(particle.Age)), Blend);
        }
    }

    private void EmitDue(float seconds)
    {
        roundTime += seconds;
        if (roundTime < 0)
        {
            return;
        }

        // The burst is added once a round, on its first step after any delay.
        owed += (Style.Rate * seconds) + (hasBurst ? 0 : Style.Burst);
        hasBurst = true;
        Emit((int)owed);
        owed %= 1;
        // Tested after emitting, so even a round of length 0 gives its burst. A looping style
        // begins again at 0, without the delay.
        if (roundTime >= Style.Duration)
        {
            (IsEmitting, roundTime, hasBurst) = (Style.Loops, 0, false);
        }
    }
}

/// <summary>
/// Relies on PlayOnActivation being true by default.
/// </summary>
public static class ParticleLayout
{
    /// <summary>Adds a child that emits particles whenever it is activated.</summary>
    public static ParticleEmitter AddParticles(
        this SceneObject parent, string name, ParticleStyle style, float x = 0, float y = 0, int order = 0, string layer = Drawable.DefaultSortingLayer) =>
        parent.AddChild(name, x, y).Add<ParticleEmitter>(emitter => (emitter.Style, emitter.Order, emitter.SortingLayer) = (style, order, layer));
}
