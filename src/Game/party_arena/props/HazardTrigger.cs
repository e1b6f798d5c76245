namespace Skidfray.PartyArena.Props;

/// <summary>Holds a hazard still on its path until the first player steps into this trigger, and then lets it go for good.</summary>
public sealed class HazardTrigger : Component, ITriggerEnterListener
{
    public MoveOnPathScript? MS;
    public bool ChackPlayer;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Party.Seats.Seat.Tag && !ChackPlayer)
        {
            MS?.IsMove = true;
            ChackPlayer = true;
        }
    }
}
