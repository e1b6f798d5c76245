namespace Skidfray.Meta.Offer;

/// <summary>Opens the limited offer, loading its scene the first time, and keeps the flag that a running offer shows.</summary>
public sealed class NeedForLimitsOffer : Component
{
    public LimitedOfferView? view;

    public void Clic()
    {
        if (view.Exists())
        {
            view!.Show();
            return;
        }

        Stage.LoadAdditive(LimitedOfferView.SceneName);
        Run(FindingWindow());
    }

    protected override void OnFrame()
    {
        if (OfferCycle.Start is not null && OfferCycle.Choose() is not null)
        {
            Progress.shop.NeedForButtonLimOffer = OfferCycle.SecondsLeft > 0;
        }
    }

    // The window makes itself known to its opener when it is made, even if it has nothing to offer and hides at once.
    private Routine FindingWindow()
    {
        while (!view.Exists())
        {
            yield return Wait.Frame;
            view ??= Stage.FindAll<LimitedOfferView>().FirstOrDefault();
            if (!view.Exists())
            {
                yield return Wait.RealSeconds(1);
            }
        }
    }
}
