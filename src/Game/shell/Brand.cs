namespace Skidfray.Shell;

/// <summary>The pictures that say "Skidfray", for any screen outside the games themselves.</summary>
public static class Brand
{
    public static readonly Color Night = Color.Hex(0x1C1250);

    /// <summary>At scale 1 it is 890 by 330.</summary>
    public static Image Logo(float scale)
    {
        var logo = Ui.Image("brand/logo", 890 * scale, 330 * scale).Named("Logo");

        // The flame trails off to the left; the lettering is what should look centred.
        logo.Pivoted(new Vector2(0.53f, 0.5f));
        Ui.Sparkles(700 * scale, 130 * scale, perSecond: 2).At(logo, 0, -10 * scale);
        return logo;
    }

    /// <summary>The four worlds as one skyline at dusk, under rays that turn round the given height.</summary>
    public static Box Backdrop(string name, float raysY)
    {
        var screen = Ui.Screen(name);
        Ui.Backdrop("brand/sky").At(screen);
        Ui.Image("brand/rays", 1900).At(screen, 0, raysY).Spinning(-3);
        Ui.Image("brand/skyline").At(screen, Anchor.Bottom, 0, 150);
        return screen;
    }

    /// <summary>A rolling wheel over the word "LOADING".</summary>
    public static Box Spinner()
    {
        var spinner = Ui.Group("Spinner");
        Ui.Image("brand/wheel").At(spinner, 0, 30).Spinning(-420);
        Ui.Title("LOADING", 38, 420).At(spinner, 0, -70);
        return spinner;
    }
}
