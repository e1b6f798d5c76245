namespace Skidfray.Services.Rating;

/// <summary>The rate-us prompt's counter, which the race calls after every finish. It counts and shows nothing.</summary>
public static class RateUs
{
    private static RateUsSettings Settings => RateUsSettings.instance;

    public static string r_title => Settings.title;

    public static string r_message => Settings.message;

    public static string r_rate => Settings.rate;

    public static string r_later => Settings.later;

    public static string r_no => Settings.no;

    public static string r_url => Settings.url_android;

    /// <summary>Counts a chance to ask, until the player has rated.</summary>
    public static void RateApp(int everyCount)
    {
        if (Prefs.GetInt("Rated") == 0)
        {
            Prefs.SetInt("RateCall", Prefs.GetInt("RateCall", 1) + 1);
        }
    }
}

/// <summary>The settings resource "RateUsSettings".</summary>
[ReadFrom("RateUsSettings")]
public sealed class RateUsSettings
{
    public string title = "";
    public string message = "";
    public string rate = "";
    public string later = "";
    public string no = "";
    public string url_android = "";
    public string url_ios = "";

    public static RateUsSettings instance => Configs.Settings<RateUsSettings>("RateUsSettings");
}

/// <summary>The settings resource "RateUsLinks": the store pages and the feedback address. All are empty until set.</summary>
[ReadFrom("RateUsLinks")]
public sealed class RateUsLinks
{
    public string url_android = "";
    public string url_ios = "";
    public string feeedbackMail = "";

    public static RateUsLinks instance => Configs.Settings<RateUsLinks>("RateUsLinks");
}
