using Skidfray.Meta.Fortune;
using Skidfray.Meta.Garage;

namespace Skidfray.Race.Windows;

/// <summary>What the pause, finish and game-over windows have in common: the purse, the fuel can and the ways out.</summary>
public static class WindowPieces
{
    private const string ShopPrices = "shopData";

    /// <summary>The player's rubies and fuel, in the corner above the dimmer.</summary>
    public static Wallet Wallet(Window window)
    {
        var purse = Ui.Group("Wallet").Filling(window.Root.Require<Box>());
        var wallet = purse.Object.Add<Wallet>();
        wallet.CurrencyLabel = Ui.Counter("Rubies", Icon.Ruby, 170, 50).At(purse, Anchor.TopRight, -380, -46);
        wallet.FuelLabel = Ui.Counter("Fuel", Icon.Fuel, 150, 50).At(purse, Anchor.TopRight, -190, -46);
        wallet.FuelInfinityIcon = Ui.Image(Icon.Infinity, 46).At(wallet.FuelLabel, 10, 0).Hidden().Object;
        return wallet;
    }

    /// <summary>The can that is poured into the button that starts the next race. Made last, so that it flies in front.</summary>
    public static SceneObject FuelCan(Window window) => Ui.Image(Icon.Fuel, 64).Named("FuelCan").At(window.Root.Require<Box>()).Hidden().Object;

    /// <summary>A round button with its key on its shoulder and its name under it.</summary>
    public static Button Round(string name, Sprite? icon, Action onClick, Hue hue, Key key, string caption)
    {
        var button = Ui.RoundButton(name, icon, onClick, hue, 44).Keys(key).WithCaption(caption, 22);
        Ui.Keycap(key).At(button, Anchor.TopRight, -2, -2);
        return button;
    }

    /// <summary>The fuel that a start takes, on a tag pinned to its button.</summary>
    public static Label Cost(Piece button, Vector2 anchor, float x, float y) => Ui.Counter("Cost", Icon.Fuel, 84, 32).At(button, anchor, x, y);

    /// <summary>The price of a restart, on the crown of its round button: clear of its own key and of its left neighbour's.</summary>
    public static Label RestartCost(Button restart) => Cost(restart, Anchor.Top, -8, 0);

    public static Button Garage(Action onClick, out ShopEffect glow)
    {
        var button = Round("Garage", Icon.Wrench, onClick, Hue.Orange, Key.G, "Garage");
        var effect = Ui.Glow(150).At(button).Pulsing(0.1f);
        effect.Object.SetSiblingIndex(0);
        glow = button.Object.Add<ShopEffect>(added => added.Effect = effect.Object);

        // The glow weighs the garage's prices. Where there are none it stays dark rather than complain every frame.
        glow.Enabled = Resources.Text(ShopPrices) is not null;
        effect.Object.SetActive(false);
        return button;
    }

    public static Button Wheel(Action onClick, out FortuneEffect wiggle)
    {
        var button = Round("Wheel", null, onClick, Hue.Purple, Key.F, "Wheel");
        var cap = button.Face().Cap;
        var still = Ui.Image(Icon.Fortune, 60).At(cap).Object;
        var turning = Ui.Image(Icon.Fortune, 60).At(cap).Spinning(90).Object;
        var sparkles = Ui.Sparkles(110, 110, 8).At(button).Object;
        var marker = Ui.Badge("!", Hue.Red).At(button, Anchor.BottomLeft, 4, 10).Pulsing().Object;
        wiggle = button.Object.Add<FortuneEffect>(added =>
            (added.ButtonNoAnim, added.ButtonAnim, added.Effect, added.animMarker) = (still, turning, sparkles, marker));
        return button;
    }

    /// <summary>Rubies and fuel for a video, in the opposite corner to the purse. They show only while videos can be watched.</summary>
    public static (SceneObject Rubies, SceneObject Fuel) Videos(Window window, Action rubies, Action fuel)
    {
        var screen = window.Root.Require<Box>();
        var forRubies = Ui.WideButton("MoreRubies", Icon.Video, rubies, Ui.Raw("+500"), Hue.Purple, 150, 56).At(screen, Anchor.TopLeft, 100, -46);
        var forFuel = Ui.WideButton("MoreFuel", Icon.Video, fuel, Ui.Raw("+45"), Hue.Purple, 130, 56).At(screen, Anchor.TopLeft, 100, -112);
        return (forRubies.Object, forFuel.Object);
    }
}
