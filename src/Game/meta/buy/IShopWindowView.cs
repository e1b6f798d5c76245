/*
 * ShopWindowModel drives the window through these calls, starting with Init in its constructor;
 * full means a full tank, which swaps the refill timer for the first can's button.
 */
namespace Skidfray.Meta.Buy;

/// <summary>The buy window as its controller sees it.</summary>
public interface IShopWindowView
{
    void Init(IShopWindowController controller);

    void ShowCoins();

    void ShowFuel(bool full);

    void ShowMainPanel(bool full, int rubies, bool rubiesPage);

    void HideMainPanel();

    void SetFuelText(int fuel);

    void SetCurrencyText(int rubies);

    void SetFuelPricesAndValues();

    void SetVideoWindow(bool shown);

    void SetInfinityIcon(bool on);
}
