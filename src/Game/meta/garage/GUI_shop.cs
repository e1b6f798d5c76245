/*
 * Opens the garage and the buy window for the rest of the game and tracks how far the garage has
 * got. ShowShop and ShowPremiumShop first enter the Shop state, then either show a ready garage at
 * once or push the loading state and run Load. Load makes the garage if the scene has none,
 * initialises its model, pops the loading state and only then calls the show action it was given.
 * The buy window follows its own path through OpenBuyWindow and does not depend on the garage
 * being loaded.
 */
using Skidfray.Meta.Buy;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The way into the garage and the buy window. The garage is made in the open scene when first asked for, shown, and kept for
/// the scene's life; the buy window is made for each showing and goes when it closes.
/// </summary>
public sealed class GUI_shop : Component, IClosableShop
{
    public const string GarageTemplate = "Garage";
    public const string LoadingTemplate = "GarageLoad";

    /// <summary>
    /// Set once InitShop has run; a Model that is found but not initialised must still go through
    /// Load.
    /// </summary>
    private bool isInited;
    /// <summary>
    /// True while Load runs, so that a second request cannot start another load or push the loading
    /// state twice.
    /// </summary>
    private bool initing;
    private ShopWindowModel? _shopWindowModel;
    private SceneObject? buyWindow;

    public static GUI_shop instance => Singleton<GUI_shop>.FindOrCreate(nameof(GUI_shop));

    public ShopModel? Model { get; private set; }

    public void ShowShop(Action? callback)
    {
        EnterShop();
        if (Model is not null && isInited)
        {
            Model.ShowShop();
        }
        else if (!initing)
        {
            Game.PushInnerState(Game.LoadingShopWindow, null);
            Run(Load(callback, () => Model!.ShowShop()));
        }
    }

    /// <summary>With <paramref name="i"/> 1 the carousel stays where it was left; otherwise it starts on its last step.</summary>
    public void ShowPremiumShop(Action? callback, int i)
    {
        EnterShop();
        if (Model is not null && isInited)
        {
            ShowPremium(i);
        }
        else if (!initing)
        {
            Game.PushInnerState(Game.LoadingShopWindow, null);
            Run(Load(callback, () => ShowPremium(i)));
        }
    }

    /// <summary>Closes the garage and goes back to the state it was opened from.</summary>
    public void HideShop()
    {
        if (Model is null || !Model.isShopOpen)
        {
            return;
        }

        Model.CloseShop(null);
        Game.OnStateChange(Game.gameState.PrevState);
    }

    public void ShowBuyCanvasWindow(bool isCoins, Action? closeShop) => Run(OpenBuyWindow(isCoins, closeShop));

    public void ShopBuyCanvas(bool isCoins) => ShowBuyCanvasWindow(isCoins, null);

    private static void EnterShop()
    {
        if (Game.currentState != Game.gameState.Shop)
        {
            Game.OnStateChange(Game.gameState.Shop);
        }
    }

    private void ShowPremium(int step)
    {
        Model!.ShowShopPremium();
        if (step != 1)
        {
            // Going one step back from step 0 is what brings the carousel to its last step.
            Model.shopView.currentStep = 0;
            Model.shopView.ChangePremium(-1);
        }
    }

    private Routine Load(Action? callback, Action show)
    {
        initing = true;
        OnGarageLoaded? marker = null;
        // A garage already standing in the scene is used as it is; no loading screen is made then,
        // and marker stays null.
        if (Model is null && Stage.Find<ShopModel>() is null)
        {
            marker = Template.Named(LoadingTemplate).Make().Require<OnGarageLoaded>();
            Template.Named(GarageTemplate).Make();
            yield return Wait.RealSeconds(1);
            yield return Wait.RealSeconds(1);
        }

        Model ??= Stage.Find<ShopModel>();
        if (Model is not null && !isInited)
        {
            Model.InitShop(Progress.shop, Progress.levels.active_pack, callback);
            isInited = true;
        }

        yield return Wait.Frame;
        // Balances the push made just before Load was started, and happens even when no garage was
        // found, so the loading state is not left behind.
        Game.PopInnerState(Game.LoadingShopWindow, executeClose: false);
        if (Model is not null)
        {
            show();
        }

        marker?.EndLoad();
        initing = false;
    }

    private Routine OpenBuyWindow(bool isCoins, Action? closeShop)
    {
        // A window that is still open is reused and only switched to the requested panel.
        if (_shopWindowModel is null)
        {
            buyWindow = Template.Named(ShopWindowView.TemplateName).Make();
            yield return Wait.Frame;
            _shopWindowModel = new ShopWindowModel(buyWindow.Require<ShopWindowView>());
        }

        _shopWindowModel.ShowMainPanel(
            isCoins,
            Progress.shop,
            Progress.gameEnergy,
            shop => Progress.shop = shop,
            null,
            () =>
            {
                buyWindow?.Destroy();
                // Forgetting the model makes the next call build a new window instead of driving
                // the destroyed one.
                _shopWindowModel = null;
            });
        if (closeShop is not null)
        {
            _shopWindowModel._pcloseCallback = closeShop;
        }
    }
}
