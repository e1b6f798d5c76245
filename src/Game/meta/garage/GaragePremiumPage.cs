/*
 * Builds the premium page and hands its pieces to the ShopView, through which PremiumCarousel
 * drives them. The page is returned inactive. PremiumCarousel.Show activates it and plays the clip
 * made here, and Hide plays that clip backwards unless the whole garage closes.
 * PremiumCarousel.Change shows one icon and one stage light by the same step number and fills in
 * the blank name, while SetButton fills in the blank button.
 */
using Skidfray.Race.Loading;
using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

/// <summary>The premium page: a stage with one item at a time, arrows either side and one button under it.</summary>
internal static class GaragePremiumPage
{
    private const float CarScale = 46;

    // The carousel's six items, as the cars that wear them.
    private static readonly (int Car, int? Part, bool Fires)[] Shown =
    [
        (PlayerCars.Harvester, null, false),
        (PlayerCars.Tank, null, false),
        (PlayerCars.Main, (int)PremiumItem.Supergun, false),
        (PlayerCars.Main, (int)PremiumItem.Antigravs, false),
        (PlayerCars.Main, (int)PremiumItem.Megaturbo, true),
        (PlayerCars.Tank, (int)PremiumItem.Supergun, true),
    ];

    /// <summary>
    /// One light for each entry of Shown, paired by position. PremiumCarousel.Change indexes both
    /// arrays with currentStep but wraps on the number of icons, so a seventh item without a
    /// seventh light would index past the end.
    /// </summary>
    private static readonly Color[] StageLights =
        [Palette.Green, Palette.Orange, Palette.Red, Palette.Blue, Palette.Yellow, Palette.Purple];

    public static Box Build(ShopView view)
    {
        var page = Ui.Group("PremiumPanel", 1280, 720);
        Ui.Dimmer().At(page);
        var stage = Ui.Group("Stage", 940, 560).At(page, 0, -20);
        Ui.Image("garage/premium_stage", 960, 580).At(stage).Box.Blocks = true;
        Ui.Ribbon("PREMIUM", 520, Hue.Purple).Scaled(0.8f).At(stage, Anchor.Top, 0, 8);

        view.PremiumStates = [.. StageLights.Select(light => Ui.Glow(420, light.WithAlpha(0.55f)).At(stage, 0, 40).Object)];
        // The order has to agree with PremiumCarousel.Steps and NameOrDescription: step 2 shows
        // the main car with the supergun here, and both of those answer 2 with the supergun.
        view.PremiumIcons = [.. Shown.Select(Item)];
        foreach (var icon in view.PremiumIcons)
        {
            icon.SetParent(stage.Object, keepWorldPose: false);
            icon.LocalPosition = new Vector2(0, 20);
        }

        view.newMarker = Ui.Tag("NEW", 110, Hue.Red).Turned(12).At(stage, 220, 170).Pulsing(0.08f).Object;
        view.Name = Ui.Title(Ui.Raw(""), 44, 520).At(stage, 0, -130);
        view.premiumBtn = Ui.WideButton("PremiumBuy", null, view.OnPremiumBuy, Ui.Raw(""), Hue.Green, 300, 74).At(stage, 0, -188);
        view.supertankBenefit = Ui.Caption(Ui.Raw(""), 17, 560).Colored(Palette.Light).At(stage, Anchor.Bottom, 0, 40);

        Ui.RoundButton("PremiumLeft", Icon.Left, () => view.ChangePremium(-1), Hue.Blue, 41).Keys(Key.Left).At(stage, -400, 20);
        Ui.RoundButton("PremiumRight", Icon.Right, () => view.ChangePremium(1), Hue.Blue, 41).Keys(Key.Right).At(stage, 400, 20);
        Ui.RoundButton("ClosePremium", Icon.Close, view.HidePremiumPanel, Hue.Red, 30).At(stage, Anchor.TopRight, -20, -20);
        Slider(view, stage);

        var clip = new Clip(ShopView.PremiumClip)
            .Animate(stage.Object, Channels.Scale, (0, 0.6f), (0.35f, 1, Ease.OutBack))
            .Animate(page.Object, Channels.Opacity, (0, 0), (0.2f, 1));
        // PremiumCarousel.HideLater also counts real seconds and waits 1.1 of them, so the 0.35
        // second clip has run out before the page is switched off.
        view.premiumPanelAnim = page.Object.Add<ClipPlayer>(player => player.UsesRealTime = true).With(clip);
        page.Object.SetActive(false);
        return page;
    }

    /// <summary>
    /// The holder starts inactive because PremiumCarousel.Change switches on just the one for the
    /// current step.
    /// </summary>
    private static SceneObject Item((int Car, int? Part, bool Fires) item)
    {
        var holder = new SceneObject("PremiumItem") { LocalScale = new Vector2(CarScale) };
        holder.Add<ShowCar>(car => (car.Id, car.Premium, car.FiresTurbo) = (item.Car, item.Part, item.Fires));
        holder.SetActive(false);
        return holder;
    }

    private static void Slider(ShopView view, Box stage)
    {
        var button = Ui.WideButton("StopSlides", Icon.Pause, null, "STOP", Hue.Grey, 130, 44).At(stage, Anchor.BottomLeft, 90, 40);
        stage.Object.Add<SloderForPremium>(slider => (slider.BTN, slider.view) = (button, view));
    }
}
