/*
 * Builds the car page and wires an ItemSelect to its pictures, labels and buttons. The component
 * is added first, because the buttons take its methods, and its fields are filled as the pieces
 * are made. The page is returned hidden, as MenuPages.Page makes it, so the caller must open it.
 */
using Skidfray.Party.Driving.Car;

namespace Skidfray.Party.Driving.Menus;

/// <summary>The car carousel: the shown car big in the middle, its neighbours faint beside it, and its price while locked.</summary>
internal static class MenuCarousel
{
    public static SceneObject Build(MenuPages pages, SceneObject shop, SceneObject upgrade, SoundSource sound)
    {
        var page = pages.Page("Carousel", "选择车辆", "CHOOSE YOUR CAR");
        var carousel = page.Object.Add<ItemSelect>(item => (item.itemType, item.audioSource, item.shopOffer, item.nextMen, item.carousel) =
            (ItemSelect.ItemType.Car, sound, shop, upgrade, page.Object));
        // Icons come from VehicleDesigns and prices from VehicleTuning, so both lists must hold
        // the cars in the same order.
        carousel.itemIcons = [.. VehicleDesigns.All.Select(design => (Sprite)$"driving/menus/car_{design.Look}")];
        carousel.itemsPrice = [.. VehicleTuning.All.Select(car => car.Price)];

        Ui.Glow(460, Palette.Light.WithAlpha(0.35f)).At(page, 0, 30);
        carousel.prevItemImage = Ui.Image("driving/menus/car_jeep", 240, 150).At(page, -400, 10);
        carousel.nextItemImage = Ui.Image("driving/menus/car_jeep", 240, 150).At(page, 400, 10);
        carousel.currentItemImage = Ui.Image("driving/menus/car_jeep", 400, 250).At(page, 0, 30);
        // ItemSelect switches this object on and off with ownership.
        carousel.lockIcon = Ui.Image(Icon.Lock, 90).At(page, 0, 40).Object;
        Ui.Image(Icon.Coin, 36).At(page, -80, -130);
        // Refresh writes the price here for owned cars too; ownership changes only the lock.
        carousel.CurentValue = Ui.Title(Ui.Raw(""), 34).At(page, 20, -130);

        Ui.RoundButton("Prev", Icon.Left, carousel.PrevCar, Hue.Blue, 41).WithKeycap(Key.Left).At(page, -250, -230);
        Ui.BilingualButton("Buy", "购买", "BUY", carousel.Buy, Hue.Yellow, 180, 84).At(page, -100, -230);
        // Buying does not choose: a newly bought car still needs this button, which stores it and
        // moves on to the upgrade page.
        Ui.BilingualButton("Choose", "选择", "CHOOSE", carousel.SelectCurrent, Hue.Green, 180, 84).WithKeycap(Key.Enter).At(page, 100, -230);
        Ui.RoundButton("Next", Icon.Right, carousel.NextCar, Hue.Blue, 41).WithKeycap(Key.Right).At(page, 250, -230);
        pages.BackButton(page);
        return page.Object;
    }
}
