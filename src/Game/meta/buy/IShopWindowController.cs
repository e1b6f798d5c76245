namespace Skidfray.Meta.Buy;

/// <summary>What the buy window's controls ask for.</summary>
public interface IShopWindowController
{
    void OnCoinsButtonClick();

    void OnFuelButtonClick();

    void OnCloseButtonClick();

    void OnCloseVideoWindowButtonClick();

    /// <summary>The button's name is the offer's number, from 1.</summary>
    void OnBuyCoinsClick(string name);

    void OnBuyFuelClick(string name);
}
