/*
 * Offers turbo and health before a race and a restore during one, each taken from its stock first
 * and from rub only when that stock is empty. The callbacks handed to gui.interface_Boosters
 * change purse and stocks through Take, then push the new figures back to the same view. When
 * neither stock nor purse covers a restore, a routine loads the buy scene, waits for its view and
 * opens the main panel. Closing that panel drops the window and offers the restore again.
 */
using Skidfray.Meta.Buy;
using Skidfray.Meta.Garage;

namespace Skidfray.Devtools.RaceHarness;

// The booster offers, paid from the harness's own purse, and the buy window when the purse is short.
public sealed partial class GUI_test_model
{
    public const string BuyWindowRoot = ShopWindowView.TemplateName;

    public int TurboPrice = 100;
    public int HealthPrice = 150;
    public int turboBoost;
    public int healthBoost = 2;
    public int restoreBoost = 1;
    public int RefreshPrice = 1000;
    public int rub = 5000;

    private bool OffersTurbo => rub >= TurboPrice || turboBoost > 0;

    private bool OffersHealth => rub >= HealthPrice || healthBoost > 0;

    public void ShowPreRaceBoosts()
    {
        // Each callback passes its own offer flag as it stood at opening and works out the other
        // afresh. With rub at 200 and both stocks at 0, buying turbo leaves 100, so health at 150
        // is no longer offered while isTurb stays true.
        var (isTurb, isHeal) = (OffersTurbo, OffersHealth);
        // Both callbacks share these two, so a refresh after one purchase still reports the other.
        var (turboBought, healthBought) = (false, false);
        gui.interface_Boosters.ShowPreRaceBoosts(
            rub,
            turboBoost,
            TurboPrice,
            isTurb,
            () =>
            {
                if (Take(ref turboBoost, TurboPrice))
                {
                    turboBought = true;
                    gui.interface_Boosters.RefreshPreRaceBoosts(rub, turboBoost, isTurb, healthBoost, OffersHealth, turboBought, healthBought);
                }
            },
            healthBoost,
            HealthPrice,
            3,
            isHeal,
            () =>
            {
                if (Take(ref healthBoost, HealthPrice))
                {
                    healthBought = true;
                    gui.interface_Boosters.RefreshPreRaceBoosts(rub, turboBoost, OffersTurbo, healthBoost, isHeal, turboBought, healthBought);
                }
            },
            Nothing);
    }

    /// <param name="onHide">Not used: the offer closes by itself.</param>
    public void ShowRestoreBoost(Action? onHide)
    {
        gui.interface_Boosters.ShowRestoreBoost(
            rub,
            restoreBoost,
            RefreshPrice,
            4.5f,
            () =>
            {
                // Both ways to pay must fail before the buy window opens. Spending on restores
                // alone, the starting stock of 1 and purse of 5000 cover six of them, and the
                // seventh click lands here.
                if (rub < RefreshPrice && restoreBoost == 0)
                {
                    ShowBuyCanvasWindow();
                    return;
                }

                Take(ref restoreBoost, RefreshPrice);
                gui.interface_Boosters.RefreshRestoreBoost(rub, restoreBoost, show: true, bought: true);
            },
            Nothing);
    }

    public void ShowBuyCanvasWindow() => Run(LoadBuyCanvasWindow());

    /// <summary>
    /// The model must be loaded before this runs, which LoadBuyCanvasWindow sees to.
    /// </summary>
    public void ShowGetCoinsAndFuel() => _shopWindowModel!.ShowMainPanel(
        true,
        Progress.shop,
        Progress.gameEnergy,
        _ => { },
        _ => { },
        () =>
        {
            SetShopCanvasTransparent(false);
            ShowRestoreBoost(null);
        });

    /// <summary>Only closing does anything: the window is dropped, to be loaded afresh next time.</summary>
    public void SetShopCanvasTransparent(bool enable)
    {
        if (enable)
        {
            return;
        }

        // The object and the model go together: LoadBuyCanvasWindow loads only when the field is
        // null, so a model left behind would be used again with its view destroyed.
        Stage.Find(BuyWindowRoot)?.Destroy();
        _shopWindowModel = null;
    }

    private Routine LoadBuyCanvasWindow()
    {
        if (_shopWindowModel is null)
        {
            yield return Wait.For(InitShopCanvasWindows());
        }

        ShowGetCoinsAndFuel();
    }

    private Routine InitShopCanvasWindows()
    {
        Stage.LoadAdditive(GarageCatalog.BuyWindowScene);
        yield return Wait.Frame;
        // The model is built around the view, so the routine holds here until the added scene has
        // brought one.
        yield return Wait.Until(() => Stage.Find<ShopWindowView>() is not null);
        _shopWindowModel = new ShopWindowModel(Stage.Find<ShopWindowView>()!);
    }

    /// <summary>From stock when there is some, else for the price; nothing when neither can be had.</summary>
    private bool Take(ref int stock, int price)
    {
        if (stock > 0)
        {
            stock--;
        }
        else if (rub >= price)
        {
            rub -= price;
        }
        else
        {
            return false;
        }

        return true;
    }
}
