/*
 * Decides what clicks in the buy window do. The constructor registers the model with the view, and
 * ShowMainPanel must run before any purchase, since it stores the records and callbacks that the
 * handlers use. Video offers go through Service.Current and refresh the window in its callback,
 * while the first fuel offer is paid here in rubies. RubiesChanged and FuelChanged update the view
 * first and then tell the opener.
 */
using System.Globalization;
using Skidfray.Meta.Fuel;
using Skidfray.Services.Analytics;
using Skidfray.Services.Host;

namespace Skidfray.Meta.Buy;

/// <summary>
/// The buy window's logic: free rubies and fuel for videos, and fuel for rubies. It works on the saved records and tells its
/// opener through three actions.
/// </summary>
public sealed class ShopWindowModel : IShopWindowController
{
    public const string WindowId = "shop";
    private const string NoVideoWindow = "no_video";
    /// <summary>
    /// Indexed by offer number less one: the button named "3" asks for RubyOrders[2], which is
    /// Rubies150.
    /// </summary>
    private static readonly int[] RubyOrders = [VideoRewards.Rubies50, VideoRewards.Rubies100, VideoRewards.Rubies150, VideoRewards.Rubies200];

    private readonly IShopWindowView view;
    private Progress.Shop _gameProgress = null!;
    private Progress.GameEnergy _gameEnergy = null!;
    private Action<Progress.Shop>? _gameCallback;
    private Action<Progress.GameEnergy>? _energyCallback;
    private Action? _closeCallback;

    public ShopWindowModel(IShopWindowView view)
    {
        this.view = view;
        view.Init(this);
    }

    /// <summary>An extra close action for the one who asked for the window. A new opening keeps it.</summary>
    public Action? _pcloseCallback { get; set; }

    public bool IsOpen { get; private set; }

    public static bool CheckFuel() => GameEnergyLogic.isEnergyFull;

    public void ShowMainPanel(
        bool isCoinsPanelShow,
        Progress.Shop shop,
        Progress.GameEnergy energy,
        Action<Progress.Shop>? rubiesChanged,
        Action<Progress.GameEnergy>? fuelChanged,
        Action? closed)
    {
        (_gameProgress, _gameEnergy) = (shop, energy);
        (_gameCallback, _energyCallback, _closeCallback) = (rubiesChanged, fuelChanged, closed);
        view.ShowMainPanel(CheckFuel(), shop.currency, isCoinsPanelShow);
        view.SetCurrencyText(shop.currency);
        if (energy.isInfinite)
        {
            // Must follow view.ShowMainPanel: ShowFuel may just have put the refill timer in the
            // first slot, and SetInfinityIcon overrides that.
            view.SetInfinityIcon(true);
        }
        else
        {
            view.SetFuelText(GameEnergyLogic.GetEnergy);
        }

        // The back key closes it as its close button does, so that its opener hears of it.
        Game.PopInnerState(WindowId, executeClose: false);
        // Pushed after the pop so that opening a window that is already open does not stack a
        // second entry under the same id.
        Game.PushInnerState(WindowId, OnCloseButtonClick);
        IsOpen = true;
    }

    public void OnCoinsButtonClick() => view.ShowCoins();

    public void OnFuelButtonClick()
    {
        view.ShowFuel(CheckFuel());
        view.SetFuelPricesAndValues();
    }

    public void OnCloseButtonClick()
    {
        // The close button and the back key both lead here; the check lets the callbacks run once
        // for each opening.
        if (!IsOpen)
        {
            return;
        }

        // Cleared before the callbacks run, so that a callback which closes the window again
        // returns at the check above.
        IsOpen = false;
        Game.PopInnerState(WindowId, executeClose: false);
        view.HideMainPanel();
        // The opener gets the ruby record at every close, even if nothing was bought, and before
        // the two close actions.
        _gameCallback?.Invoke(_gameProgress);
        _closeCallback?.Invoke();
        _pcloseCallback?.Invoke();
    }

    public void OnCloseVideoWindowButtonClick()
    {
        Game.PopInnerState(NoVideoWindow, executeClose: false);
        view.SetVideoWindow(false);
    }

    public void OnBuyCoinsClick(string name)
    {
        // A name that is not a number gives null and fails the pattern, as does 0 or 5, so the
        // index below stays within 0 to 3.
        if (Number(name) is { } offer and >= 1 and <= 4)
        {
            Log.Info($"rubies offer {offer}");
            Service.Current?.CallVideo(RubyOrders[offer - 1], _ => RubiesChanged());
        }
    }

    public void OnBuyFuelClick(string name)
    {
        // An unreadable name becomes 0, and 0 - 1 = -1 matches no case below.
        var offer = Number(name) ?? 0;
        if (offer == 2)
        {
            Service.Current?.CallVideo(VideoRewards.FuelPack, _ => FuelChanged());
        }

        // The cases count from 0: "4" gives 3 and asks for Fuel45, "3" gives 2 and asks for
        // Fuel20, "1" gives 0 and pays in rubies. Offer 2 was handled above, and its value of 1
        // has no case.
        switch (offer - 1)
        {
            case 3:
                Service.Current?.CallVideo(VideoRewards.Fuel45, _ => FuelChanged());
                break;
            case 2:
                Service.Current?.CallVideo(VideoRewards.Fuel20, _ => FuelChanged());
                break;
            case 0:
                PayFuelWithRubies();
                break;
        }

        Audio.Play("fuel");
    }

    /// <summary>The window's share of a watched video; the reward itself is paid by the host's bridge.</summary>
    public void VideoAdsIsWatched(int order)
    {
        Audio.ResumeBackgroundMusic();
        Audio.Resume();
        Audio.Play("shop_purchase");
        _gameProgress.currency += PriceConfig.instance.currency.coinsPack1;
        RubiesChanged();
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watcher, "free rubies", -1);
    }

    private static int? Number(string name) =>
        int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void PayFuelWithRubies()
    {
        var price = GameEnergyLogic.Prices[0];
        // Having exactly the price is enough. With fewer rubies nothing changes and no callback
        // runs.
        if (_gameProgress.currency < price)
        {
            return;
        }

        // Taken off before RubiesChanged, which sends the current count to the view and the record
        // to the opener.
        _gameProgress.currency -= price;
        GameEnergyLogic.AddFuel(GameEnergyLogic.Values[0]);
        RubiesChanged();
        FuelChanged();
    }

    private void RubiesChanged()
    {
        view.SetCurrencyText(_gameProgress.currency);
        _gameCallback?.Invoke(_gameProgress);
    }

    /// <summary>
    /// The number shown comes from GameEnergyLogic, while the opener receives the record it passed
    /// to ShowMainPanel.
    /// </summary>
    private void FuelChanged()
    {
        view.SetFuelText(GameEnergyLogic.GetEnergy);
        _energyCallback?.Invoke(_gameEnergy);
    }
}
