namespace Skidfray.Meta.Garage;

/// <summary>The way into the garage and the buy window. There is neither yet, so it hands back at once.</summary>
public sealed class GUI_shop : Component
{
    public static GUI_shop instance => Singleton<GUI_shop>.FindOrCreate(nameof(GUI_shop));

    public void ShowShop(Action? callback) => callback?.Invoke();

    public void ShowBuyCanvasWindow(bool isCoins, Action? closeShop) => closeShop?.Invoke();
}
