using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Effects;

/// <summary>Puts an effect that does not come through <c>Pool.Animate</c> on the effects' sorting layer.</summary>
public sealed class ParticlesLayer : Component
{
    protected override void OnStart() => Pool.SetParticleSystemSortingLayer(Object, Pool.EffectsLayer);
}
