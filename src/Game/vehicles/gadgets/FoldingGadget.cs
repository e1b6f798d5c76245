namespace Skidfray.Vehicles.Gadgets;

/// <summary>A gadget on a car. It unfolds whenever it appears, and folds up before it goes.</summary>
public class FoldingGadget : Component
{
    private bool isFolding;

    /// <summary>Holds the unfolding.</summary>
    protected ClipPlayer Anim => field ??= Object.Require<ClipPlayer>();

    /// <summary>Shows it, even if it is half way through folding up.</summary>
    public void Show()
    {
        if (isFolding)
        {
            isFolding = false;
            Anim.Play();
        }

        Object.SetActive(true);
    }

    /// <summary>Folds it up and then deactivates it.</summary>
    public void Disable()
    {
        if (Object.IsActive)
        {
            isFolding = true;
            Anim.Play(backwards: true, finished: () => Object.SetActive(false));
        }
        else
        {
            Object.SetActive(false);
        }
    }

    protected override void OnEnable() => Anim.Restart();

    protected override void OnDisable()
    {
        // The car may be hidden before the folding ends.
        if (isFolding)
        {
            isFolding = false;
            Object.SetActive(false);
        }
    }
}
