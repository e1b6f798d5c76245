/*
 * Builds the two offers as templates. Each method adds the offer's component to a new window,
 * wires the buttons to that component's methods and returns the window's root. Unlike the pause
 * and game-over layouts, they don't hide the window before returning it.
 */
using Skidfray.Race.Loading;
using Skidfray.Vehicles.Player;

namespace Skidfray.Race.Windows;

/// <summary>The two offers of the game-over moment. The race never opens them yet; they are templates for when it does.</summary>
public static class OfferLayouts
{
    public static SceneObject CantPass()
    {
        var window = Ui.Window(CANT_PASS_A_LEVEL_script2.TemplateName, "TOO HARD?", 600, 380, Hue.Orange, Depths.Window + 20);
        var offer = window.Add<CANT_PASS_A_LEVEL_script2>();
        var stand = Ui.Group("Stand").At(window, 0, 40).Bobbing(0, 6);
        Ui.Group("Car").At(stand).Scaled(44).Object.Add<ShowCar>(car => car.Id = PlayerCars.Tank);
        Ui.Text("Try this level once in the fully armed tank!", 24, 480).At(window, 0, -60);
        offer.close = window.CloseButton(offer.Close);
        offer.restart = Ui.WideButton("TryTank", Icon.Play, offer.Retry, "TRY IT", Hue.Green, 240).Keys(Key.Enter);
        window.Row(offer.restart);
        return window.Root;
    }

    /// <summary>
    /// The three tickets in the picture and the word in the text must agree with GiftTickets, which
    /// TakeGift adds.
    /// </summary>
    public static SceneObject NeverGiveUp()
    {
        var window = Ui.Window(Never_giveup_window.TemplateName, "NEVER GIVE UP!", 600, 380, Hue.Green, Depths.Window + 20);
        var gift = window.Add<Never_giveup_window>();
        Ui.Rays(360).At(window, 0, 50).Spinning(20);
        // The negative spacing makes the tickets overlap: 110, 120 and 110 wide, they take 280
        // rather than 340.
        Ui.Row(-30, Ui.Image(Icon.Ticket, 110).Turned(12), Ui.Image(Icon.Ticket, 120), Ui.Image(Icon.Ticket, 110).Turned(-12)).At(window, 0, 50);
        Ui.Text("Three tickets for the wheel of fortune, on us.", 24, 480).At(window, 0, -60);
        gift.btn_close = window.CloseButton(gift.Close);
        // TakeGift calls Close itself after adding the tickets, so both buttons end by destroying
        // the window.
        gift.btn_getit = Ui.WideButton("GetIt", Icon.Gift, gift.TakeGift, "GET IT", Hue.Green, 240).Keys(Key.Enter);
        window.Row(gift.btn_getit);
        return window.Root;
    }
}
