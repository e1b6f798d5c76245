namespace Skidfray.Vehicles.Effects;

/// <summary>Gives an effect back to its pool when it has played out or left the view.</summary>
public sealed class DeactivateParticle : Component, IVisibilityListener
{
    private List<ParticleEmitter> allParticles = [];

    /// <summary>Ends a looping effect softly: what is in the air lives on.</summary>
    public void StopEmitting() => allParticles.ForEach(static emitter => emitter.Stop());

    public void OnVisibilityChanged(bool visible)
    {
        if (!visible)
        {
            Object.SetActive(false);
        }
    }

    protected override void OnCreate() => allParticles = Object.GetAllInChildren<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (!allParticles.Exists(static emitter => emitter.IsPlaying))
        {
            Object.SetActive(false);
        }
    }
}
