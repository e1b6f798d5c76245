namespace Skidfray.PartyArena.Chicken;

/// <summary>A carried chicken. Brought into a home it scores there, for that home's colour, and leaves its carrier's hands.</summary>
public sealed class MyChikkenScript : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other)
    {
        // Gone at once, so a chicken that reaches two homes in one step is counted once.
        if (other.Object.Tag != ChikkenPlayer.HomeTag || !Object.Exists() || other.Object.Get<ChikkenCreator>() is not { } home)
        {
            return;
        }

        home.CreateChikken();
        if (Object.GetInParents<ChikkenPlayer>() is { } carrier)
        {
            carrier.IsHaveChikken = false;
        }

        Object.Destroy();
    }
}
