using Skidfray.PartyArena.Chicken;

namespace Skidfray.PartyArena.Bank;

/// <summary>A money box in a stickman's hands: paid into the bank it enters, or lost to a car that hits it.</summary>
public sealed class MyMoneyScript : Component, ITriggerEnterListener, IContactEnterListener
{
    public void OnTriggerEnter(Collider other)
    {
        // Gone at once, so a box that reaches two banks in one step is paid in once.
        if (other.Object.Tag != ChikkenPlayer.HomeTag || !Object.Exists() || other.Object.Get<AddMoneyCountScript>() is not { } bank)
        {
            return;
        }

        bank.CreateChikken();
        Carrier?.IsHaveChikken = false;
        Object.Destroy();
    }

    public void OnContactEnter(Contact contact)
    {
        if (contact.Other.Object.Tag != ChikkenPlayer.CarTag || !Object.Exists() || Carrier is not { } carrier)
        {
            return;
        }

        carrier.HitMoney();
        Object.Destroy();
    }

    private ChikkenPlayer? Carrier => Object.GetInParents<ChikkenPlayer>();
}
