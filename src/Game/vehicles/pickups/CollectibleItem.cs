using Skidfray.Race;

namespace Skidfray.Vehicles.Pickups;

/// <summary>A pickup: reports itself to the race at the player's touch, and disappears.</summary>
public sealed class CollectibleItem : Component, ITriggerEnterListener
{
    public RaceLogic.enItem itemType;
    public int amount;
    public BoostAnimator? _BoostAnimator;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.CarMainChild)
        {
            onActivate();
        }
    }

    public void onActivate()
    {
        RaceLogic.instance.Collect(itemType, amount);
        if (itemType == RaceLogic.enItem.Ticket)
        {
            // The rounded x is how the saved progress knows this ticket.
            RaceLogic.instance.CollectTicket((int)MathF.Round(Object.Position.X));
        }

        PickupGlitter.At(Object.Position);
        Object.Get<Collider>()?.Enabled = false;
        Object.SetActive(false);
    }

    protected override void OnEnable() => _BoostAnimator?.UpdateBoost(itemType);
}
