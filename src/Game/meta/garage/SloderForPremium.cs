namespace Skidfray.Meta.Garage;

/// <summary>On a first visit the premium carousel turns by itself until its button is pressed.</summary>
public sealed class SloderForPremium : Component
{
    private const float FirstWait = 4;
    private const float StepWait = 2;

    public Button BTN = null!;
    public ShopView view = null!;
    private bool chek = true;

    public void click()
    {
        Progress.shop.isFirst = false;
        chek = false;
        BTN.Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        BTN.Clicked += click;
        BTN.Object.SetActive(Progress.shop.isFirst);
        if (Progress.shop.isFirst)
        {
            Run(Slide());
        }
    }

    protected override void OnDisable() => BTN.Clicked -= click;

    // The page opens over a frozen race, so the slides are timed in real seconds.
    private Routine Slide()
    {
        yield return Wait.RealSeconds(FirstWait);
        while (chek)
        {
            view.ChangePremium(1);
            yield return Wait.RealSeconds(StepWait);
        }
    }
}
