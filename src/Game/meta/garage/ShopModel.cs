using Skidfray.Meta.Buy;
using Skidfray.Meta.Fuel;
using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The garage's logic, and the one address for its screen and the rest of the game. It holds the rubies, the current car and the
/// panel shown; each job is done by a collaborator: the working copy of the three cars, the sale of upgrades and gadgets, the
/// premium items and the preview cars. The rubies live in <see cref="Coins"/> while the garage is open and reach the save at
/// every <see cref="SaveProgress"/>.
/// </summary>
public sealed partial class ShopModel : Component
{
    public const int PremiumCarPrice = 20000;

    public UpgControl[] upgValue = new UpgControl[GameConstants.UPGRADES_COUNT];
    public bool isShopOpen;
    public Progress.Shop progressShop = null!;
    public byte currentPack;
    public Action? onHideCallback;
    public Car2DController? _car2d;
    public Car2DController? _premiumCar;
    public Car2DController? _harwester;

    private int _currentCar;
    private bool isUpg = true;
    private int _energyCounter = -1;
    private bool _isEnergyInfinite;
    private Action? callback;

    public ShopModel()
    {
        Cars = new GarageCars();
        Sale = new GarageSale(this);
        Premium = new PremiumSale(this);
        Previews = new GaragePreviews(this);
    }

    public ShopView shopView => field ??= Object.GetInChildren<ShopView>(includeInactive: true) ?? Stage.Find<ShopView>()!;

    public int Coins
    {
        get;
        set
        {
            field = value;
            shopView.SetCoinsLabel(value);
        }
    }

    public int CurrentCar
    {
        get => _currentCar;
        set
        {
            _currentCar = value;
            OnCarChange();
        }
    }

    public CarState CurrentCarState => Car(_currentCar);

    public bool IsUpgradesPanel => isUpg;

    public List<Car2DController?> Car2D => Previews.Car2D;

    internal GarageCars Cars { get; }

    internal GarageSale Sale { get; }

    internal PremiumSale Premium { get; }

    internal GaragePreviews Previews { get; }

    public static bool EnoughMoney(int coins, int price) => coins - price >= 0;

    public CarState Car(int index) => Cars.Car(index);

    public void InitShop(Progress.Shop pShop, byte curPack, Action? onClose)
    {
        (progressShop, currentPack, callback) = (pShop, curPack, onClose);
        Sale.AddUpgPrices();
        Sale.AddGadgetsPrices();
        LoadProgress(pShop);
        Car2D.AddRange([null, null, null]);
        PremiumGifts.Given += OnPremiumGiven;
    }

    /// <summary>Shows the garage on its main page.</summary>
    public void ShowShop()
    {
        // A page opened directly and never closed (the game was ended on it) must not close this visit with it.
        Progress.shop.premiumShop = false;
        shopView.ShowShop();
        Opened();
        shopView.ShowAnim();
    }

    /// <summary>Opens the garage straight on its premium page.</summary>
    public void ShowShopPremium()
    {
        Progress.shop.premiumShop = true;
        shopView.ShowShopPremium();
        Opened();
        shopView.shopContent.SetActive(false);
        shopView.SetPremiumButtonIcon(true);
        ShowPremiumPanel();
    }

    /// <summary>Switches the open garage to the premium page.</summary>
    public void ShowPremiumPanel()
    {
        shopView.ShowPremiumPanel();
        RefreshPremiumPanel(shopView.currentPremium);
        shopView.StopAllCuruts();
    }

    public void CloseShop(Action? onHide)
    {
        onHideCallback = onHide;
        shopView.StopRotateCogWheels();
        shopView.HideShop();
        SaveProgress();
        callback?.Invoke();
    }

    /// <summary>The garage's close button.</summary>
    public void HideShop()
    {
        shopView.StopAllCuruts();
        GUI_shop.instance.HideShop();
    }

    public void OnCarChange()
    {
        if (Cars.Made(_currentCar) && isUpg)
        {
            shopView.RefreshUpgradesProgress();
        }
    }

    public void OnSwapBtnClick()
    {
        isUpg = !isUpg;
        shopView.ChangePanels(isUpg);
        if (isUpg)
        {
            shopView.StopAllCuruts();
        }
    }

    /// <summary>Adds rubies without saving them; for the developer's controls.</summary>
    public void AddCoinsCheat(int count) => Coins += count;

    public void LoadProgress(Progress.Shop pShop)
    {
        Car(0).bought = true;
        CurrentCar = Math.Clamp(pShop.activeCar, 0, GameConstants.CARS_COUNT - 1);
        Coins = pShop.currency;
        Cars.Load(pShop);
    }

    /// <summary>Writes the garage's copy and its rubies into the save at once.</summary>
    public void SaveProgress()
    {
        var shop = Progress.shop;
        shop.UpdateProgress();
        Cars.Save(shop);
        shop.activeCar = _currentCar;
        shop.currency = Coins;
        progressShop = shop;
        Progress.shop = shop;
        Progress.Save(Progress.SaveType.Shop);
    }

    protected override void OnFrame()
    {
        if (!shopView.shopContent.IsActiveSelf || _isEnergyInfinite)
        {
            return;
        }

        var fuel = GameEnergyLogic.GetEnergy;
        if (fuel != _energyCounter)
        {
            _energyCounter = fuel;
            shopView.SetEnergyLabel(fuel);
        }
    }

    protected override void OnDestroy() => PremiumGifts.Given -= OnPremiumGiven;

    private void Opened()
    {
        // Other screens may have changed the rubies since the last visit.
        progressShop = Progress.shop;
        Coins = progressShop.currency;
        SetPanel(Coins);
        _isEnergyInfinite = Progress.gameEnergy.isInfinite;
        shopView.SetFuelInfinytyIcon(_isEnergyInfinite);
        _energyCounter = -1;
    }

    /// <summary>Opens on the gadgets when one that is missing can be paid for, else on the upgrades.</summary>
    private void SetPanel(int coins)
    {
        var prices = ShopSettings.GetShopData().gadgetsPrices;
        var car = CurrentCarState;
        var affordable = Enumerable.Range(0, GameConstants.GADGETS_COUNT).Any(i => !car.OwnsGadget(i) && prices[i] <= coins);
        isUpg = !affordable;
        shopView.ChangePanels(isUpg);
    }

    private void OnPremiumGiven(PremiumItem item)
    {
        Cars.TakeGifts(Progress.shop);
        RefreshPremiumPanel((int)item);
    }
}
