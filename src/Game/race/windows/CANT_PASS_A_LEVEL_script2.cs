using Skidfray.Meta.Garage;

namespace Skidfray.Race.Windows;

/// <summary>The offer of one attempt in the fully equipped tank. It lies dormant: nothing opens its template yet.</summary>
public sealed class CANT_PASS_A_LEVEL_script2 : Component
{
    public const string TemplateName = "CantPassOffer";

    private const int TankCar = 1;

    public Button restart = null!;
    public Button close = null!;

    /// <summary>Where the race asks for the offer. It is switched off, so nothing opens.</summary>
    public static void Init()
    {
    }

    public void Close() => Object.SetActive(false);

    public void Retry()
    {
        if (!StartCost.IsAffordable)
        {
            GUI_shop.instance.ShowBuyCanvasWindow(false, null);
            return;
        }

        var (race, shop) = (RaceLogic.instance, Progress.shop);
        var ownCar = shop.activeCar;
        race.gui.windows_gameover.Hide();
        shop.activeCar = TankCar;
        Array.Fill(shop.Car.premiumEquipped, true);
        Game.OnStateChange(Game.gameState.PreRace);
        race.Restart();
        (shop.activeCar, shop.driveOnSupertank) = (ownCar, false);
        Close();
    }
}
