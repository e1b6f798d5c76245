namespace Skidfray.Services.Rating;

/// <summary>The rate-us prompt.</summary>
public static class RateUs
{
    /// <summary>Counts a chance to ask, until the player has rated.</summary>
    public static void RateApp(int calls)
    {
        if (Prefs.GetInt("Rated") == 0)
        {
            Prefs.SetInt("RateCall", Prefs.GetInt("RateCall", 1) + 1);
        }
    }
}
