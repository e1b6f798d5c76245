using Skidfray.Level.Pools;
using Skidfray.Vehicles.Effects;

namespace Skidfray.Vehicles.Pickups;

/// <summary>The glints that a collected pickup leaves. One emitter serves them all, since rubies come by the dozen.</summary>
public sealed class PickupGlitter : Component
{
    private const int Glints = 5;

    private ParticleEmitter emitter = null!;

    public static void At(Vector2 position)
    {
        var glitter = Singleton<PickupGlitter>.FindOrCreate("_pickupGlitter");
        glitter.Object.Position = position;
        glitter.emitter.Emit(Glints);
    }

    protected override void OnCreate() =>
        emitter = Object.AddParticles("Glints", Sparks.Scatter("glint", 0, (0.8f, 1.5f), 11, 0.4f), layer: Pool.EffectsLayer);
}
