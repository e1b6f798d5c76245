using Skidfray.Meta.Buy;
using Skidfray.Meta.Fuel;
using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The garage's logic: a working copy of the three cars, the sale of upgrades and gadgets, and the preview cars. The rubies live
/// in <see cref="Coins"/> while the garage is open and reach the save at every <see cref="SaveProgress"/>.
/// </summary>
public sealed partial class ShopModel : Component
{
    public UpgControl[] upgValue = new UpgControl[GameConstants.UPGRADES_COUNT];
    public bool isShopOpen;
    public Progress.Shop progressShop = null!;
    public byte currentPack;
    public Action? onHideCallback;
    public Car2DController? _car2d;
    public Car2DController? _premiumCar;
    public Car2DController? _harwester;

    private readonly CarState?[] _car = new CarState?[GameConstants.CARS_COUNT];
    private readonly bool[] carInited = new bool[GameConstants.CARS_COUNT];
    private int _currentCar;
    private int _currentUpg;
    private int _currentGad;
    private bool isUpg = true;
    private int _energyCounter = -1;
    private bool _isEnergyInfinite;
    private Action? callback;
    private ShopWindowModel? _shopWindowModel;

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

    public List<Car2DController?> Car2D { get; } = [];

    public static bool EnoughMoney(int coins, int price) => coins - price >= 0;

    public CarState Car(int index) => _car[index] ??= new CarState();

    public void InitShop(Progress.Shop pShop, byte curPack, Action? onClose)
    {
        (progressShop, currentPack, callback) = (pShop, curPack, onClose);
        AddUpgPrices();
        AddGadgetsPrices();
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
        if (_car[_currentCar] is not null && isUpg)
        {
            shopView.RefreshUpgradesProgress();
        }
    }

    /// <summary>Adds rubies without saving them; for the developer's controls.</summary>
    public void AddCoinsCheat(int count) => Coins += count;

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

    private void AddUpgPrices()
    {
        var data = ShopSettings.GetShopData();
        for (var upgrade = 0; upgrade < GameConstants.GADGETS_COUNT; upgrade++)
        {
            Car(0).getUpgrade(upgrade).prices.AddRange(GarageItems.PricesOf(data, upgrade));
        }
    }

    private void AddGadgetsPrices()
    {
        var prices = ShopSettings.GetShopData().gadgetsPrices;
        for (var i = 0; i < GameConstants.GADGETS_COUNT; i++)
        {
            CurrentCarState.getGadget(i).price = prices[i];
        }
    }
}
