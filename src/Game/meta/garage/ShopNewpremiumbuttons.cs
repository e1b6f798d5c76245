namespace Skidfray.Meta.Garage;

/// <summary>Two buttons that lead straight to the supergun and the megaturbo on the premium page.</summary>
public sealed class ShopNewpremiumbuttons : Component
{
    public ShopView SV = null!;
    public Button Gun = null!;
    public Button Turbo = null!;

    public void GunClick() => ShowStep(4);

    public void TurboClick() => ShowStep(2);

    protected override void OnEnable()
    {
        Gun.Clicked += GunClick;
        Turbo.Clicked += TurboClick;
    }

    protected override void OnDisable()
    {
        Gun.Clicked -= GunClick;
        Turbo.Clicked -= TurboClick;
    }

    // From the first step the carousel goes back this many steps.
    private void ShowStep(int stepsBack)
    {
        SV.shopModel.ShowPremiumPanel();
        SV.currentStep = 0;
        for (var i = 0; i < stepsBack; i++)
        {
            SV.ChangePremium(-1);
        }
    }
}
