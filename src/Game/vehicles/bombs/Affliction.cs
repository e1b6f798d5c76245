using Skidfray.Level.Pools;
using Skidfray.Vehicles.Effects;

namespace Skidfray.Vehicles.Bombs;

/// <summary>Damage dealt in ten even ticks, with a looping effect. It ends early with its victim's life.</summary>
internal abstract class Affliction(SceneObject victim, SceneObject? effect, float duration)
{
    protected const int Ticks = 10;

    private readonly Life victimLife = Life.Of(victim);
    private readonly Life effectLife = Life.Of(effect);
    private float elapsed;
    private int ticksDone;

    protected SceneObject Victim => victim;

    protected bool IsVictimAlive => !victimLife.IsOver;

    /// <summary>Null once the effect has left the view, for it may then be serving someone else.</summary>
    protected SceneObject? Effect => effectLife.IsOver ? null : effect;

    /// <summary>Takes it through one frame and says whether it goes on.</summary>
    public virtual bool Advance()
    {
        elapsed += Clock.FrameTime;
        if (IsVictimAlive && elapsed >= duration * (ticksDone + 1) / Ticks)
        {
            Tick(isLast: ++ticksDone == Ticks);
        }

        if (IsVictimAlive && ticksDone < Ticks)
        {
            return true;
        }

        End();
        return false;
    }

    public virtual void End() => Effect?.Get<DeactivateParticle>()?.StopEmitting();

    /// <summary>Another tenth of the duration has passed.</summary>
    protected abstract void Tick(bool isLast);
}
