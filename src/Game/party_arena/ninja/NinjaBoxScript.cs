namespace Skidfray.PartyArena.Ninja;

/// <summary>A box of stars on a spawn point. It stays until a ninja takes it, and can be taken once.</summary>
public sealed class NinjaBoxScript : Component
{
    public float LifeTime = 60;
    public NinjaGameController? Controller;

    public bool IsTaken { get; private set; }

    /// <summary>Claims the box; false if another head got it first, even within the same step.</summary>
    public bool Take()
    {
        if (IsTaken)
        {
            return false;
        }

        IsTaken = true;
        return true;
    }

    // A box is never thrown away by age; it waits for a taker.
    public void DestroyObject()
    {
    }

    protected override void OnStart()
    {
        Controller = Camera.Main?.Object.Get<NinjaGameController>();
        After(LifeTime, DestroyObject);
    }
}
