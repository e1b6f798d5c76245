namespace Skidfray.Vehicles.Effects;

/// <summary>Lets an effect play on while the game is paused.</summary>
public sealed class ParticleIgnoreTimeScale : Component
{
    protected override void OnCreate() => Object.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.UsesRealTime = true);
}
