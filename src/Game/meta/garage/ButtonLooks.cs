namespace Skidfray.Meta.Garage;

/// <summary>The garage's button colours: green to buy, dark green for the panel that is shown, orange for done, blue for a price.</summary>
public static class ButtonLooks
{
    public const Hue BrightGreen = Hue.Green;
    public const Hue DarkGreen = Hue.Teal;
    public const Hue Orange = Hue.Orange;
    public const Hue Blue = Hue.Blue;
    public const Hue Red = Hue.Red;

    /// <summary>A button in any colour but the usual grey keeps its colour while it cannot be pressed.</summary>
    public static void Paint(Button button, Hue hue)
    {
        var face = button.Face();
        face.Hue = hue;
        face.Greys = hue == BrightGreen;
    }
}
