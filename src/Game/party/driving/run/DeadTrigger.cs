namespace Skidfray.Party.Driving.Run;

/// <summary>The sensor on the driver's head: resting on the ground for a second ends the run.</summary>
public sealed class DeadTrigger : Component, ITriggerEnterListener, ITriggerExitListener
{
    public bool enter;

    /// <summary>The knock of the roof on the road.</summary>
    public SoundSource? knock;

    private GameManager? manager;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != DrivingLayers.GroundTag || manager is null)
        {
            return;
        }

        manager.isDead = true;
        manager.StartDead();
        knock?.Play();
        enter = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == DrivingLayers.GroundTag && manager is not null)
        {
            (manager.isDead, enter) = (false, false);
        }
    }

    protected override void OnStart() => manager = Stage.Find<GameManager>();
}
