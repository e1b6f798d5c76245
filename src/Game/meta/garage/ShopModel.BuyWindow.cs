using Skidfray.Meta.Buy;

namespace Skidfray.Meta.Garage;

// The buy window over the garage, when the rubies run short.
public sealed partial class ShopModel
{
    private SceneObject? buyWindow;
    private ShopWindowModel? _shopWindowModel;

    /// <summary>Opens the buy window on its rubies page; the flag is not looked at.</summary>
    public void ShowBuyCanvasWindow(bool isCoins) => Run(LoadBuyCanvasWindow(rubiesPage: true));

    /// <summary>The fuel counter's button opens the same window on its fuel page.</summary>
    public void ShowBuyFuelWindow() => Run(LoadBuyCanvasWindow(rubiesPage: false));

    private Routine LoadBuyCanvasWindow(bool rubiesPage)
    {
        if (_shopWindowModel is null)
        {
            var made = Template.Named(ShopWindowView.TemplateName).Make();
            yield return Wait.Frame;
            _shopWindowModel = new ShopWindowModel(made.Require<ShopWindowView>());
            buyWindow = made;
        }

        shopView.SetCanvasTransparent(true);
        ShowGetCoinsAndFuel(rubiesPage);
    }

    private void ShowGetCoinsAndFuel(bool rubiesPage)
    {
        // The window works on the save, so the garage hands over its count first and takes it back after.
        progressShop.currency = Coins;
        _shopWindowModel!.ShowMainPanel(
            rubiesPage,
            progressShop,
            Progress.gameEnergy,
            _ =>
            {
                // Saved at once, as outside the garage, so that the rubies of a video survive the application's end.
                Coins = progressShop.currency;
                SaveProgress();
            },
            energy =>
            {
                _isEnergyInfinite = energy.isInfinite;
                shopView.SetFuelInfinytyIcon(_isEnergyInfinite);
                shopView.SetEnergyLabel(energy.energy);
            },
            () =>
            {
                shopView.SetCanvasTransparent(false);
                Coins = progressShop.currency;
                buyWindow?.Destroy();
                _shopWindowModel = null;
            });
    }
}
