/*
 * Gives typed access to single preference entries and to some state held only in memory. The
 * number properties read and write the store on each use, and three of them also store their
 * default when first read. The two dates and the flags live in Unstored instead: a date has to be
 * fetched with its Read method before its property shows the stored value, and a newly set date
 * reaches the store only through its Refresh method.
 */
namespace Skidfray.Shell.Storage;

/// <summary>The switches that the host pushes, and a few counters beside them. Every read goes to the preference store.</summary>
public static class GlobalValue
{
    public const string star = "Star";
    public const string coin = "Coin";
    public const string apple = "apple";
    public const string sevenDayValue = "sevenDayValue";
    public const string videoAppear = "videoAppear";
    public const string uiTpyeAppear = "uiTpyeAppear";
    public const string commentAppear = "commentAppear";
    public const string getNoTest_BL = "getNoTest_BL";
    public const string budan = "budan";
    public const string getShowAdsLevel = "getShowAdsLevel";
    public const string lib_coins = "LIB_COINS";
    public const string allSoundPlay = "allSoundPlay";

    /// <summary>Rewarded-video buttons are shown only while this is 1.</summary>
    public static int VideoAppear
    {
        get => ReadOrStore(videoAppear, 0);
        set => Prefs.SetInt(videoAppear, value);
    }

    /// <summary>The hub shows its first layout while this is 1.</summary>
    public static int UITpyeAppear
    {
        get => ReadOrStore(uiTpyeAppear, 1);
        set => Prefs.SetInt(uiTpyeAppear, value);
    }

    public static int CommentAppear
    {
        get => ReadOrStore(commentAppear, 0);
        set => Prefs.SetInt(commentAppear, value);
    }

    public static int GetNoTest_BL
    {
        // Gives 100 while there is no entry, but does not write it, unlike the properties that go
        // through ReadOrStore.
        get => Prefs.GetInt(getNoTest_BL, 100);
        set => Prefs.SetInt(getNoTest_BL, value);
    }

    public static int GetShowAdsLevel
    {
        get => Prefs.GetInt(getShowAdsLevel);
        set => Prefs.SetInt(getShowAdsLevel, value);
    }

    public static int Star
    {
        get => Prefs.GetInt(star);
        set => Prefs.SetInt(star, value);
    }

    public static int Coin
    {
        get => Prefs.GetInt(coin);
        set => Prefs.SetInt(coin, value);
    }

    public static int Apple
    {
        get => Prefs.GetInt(apple);
        set => Prefs.SetInt(apple, value);
    }

    public static int SevenDayValue
    {
        get => Prefs.GetInt(sevenDayValue);
        set => Prefs.SetInt(sevenDayValue, value);
    }

    public static int Budan
    {
        get => Prefs.GetInt(budan);
        set => Prefs.SetInt(budan, value);
    }

    public static bool AllSoundPlay
    {
        // Only a stored 1 reads as true; any other number is false.
        get => Prefs.GetInt(allSoundPlay) == 1;
        set => Prefs.SetInt(allSoundPlay, value ? 1 : 0);
    }

    /// <summary>Ten flags that a host bridge loads when it is created.</summary>
    public static int[] TheRecordNumber
    {
        // Empty until it is set, so no index is valid before then. The array itself is handed out,
        // so a caller that writes to an item changes the kept one.
        get => Memory.recordNumber;
        set => Memory.recordNumber = value;
    }

    /// <summary>
    /// Holds DateTime's default, the earliest date, until it is read from the store or set.
    /// </summary>
    public static DateTime LastChoujiangTime
    {
        get => Memory.lastDraw;
        set => Memory.lastDraw = value;
    }

    public static DateTime LastAutoOpenChoujiangTime
    {
        get => Memory.lastAutoOpenedDraw;
        set => Memory.lastAutoOpenedDraw = value;
    }

    private static Unstored Memory => RunState.Of<Unstored>();

    /// <summary>
    /// The property's name is the key of the entry, so renaming the property would lose the stored
    /// date. Passing the field by ref lets ReadDate leave it alone when the text is unreadable.
    /// </summary>
    public static void ReadLastChoujiangTime() => ReadDate(nameof(LastChoujiangTime), ref Memory.lastDraw);

    public static void RefreshLastChoujiangTime() => StoreDate(nameof(LastChoujiangTime), LastChoujiangTime);

    public static void ReadLastAutoOpenChoujiangTime() =>
        ReadDate(nameof(LastAutoOpenChoujiangTime), ref Memory.lastAutoOpenedDraw);

    public static void RefreshLastAutoOpenChoujiangTime() =>
        StoreDate(nameof(LastAutoOpenChoujiangTime), LastAutoOpenChoujiangTime);

    /// <summary>
    /// Writes the default when the entry is missing, so that after the first read the key exists
    /// and a later change of the default no longer affects this player.
    /// </summary>
    private static int ReadOrStore(string key, int defaultValue)
    {
        if (!Prefs.Has(key))
        {
            Prefs.SetInt(key, defaultValue);
        }

        return Prefs.GetInt(key);
    }

    /// <summary>
    /// Empty text gives the time exactly one day ago and stores it, so a wait of up to 24 hours
    /// counts as over at the first start. Text that cannot be parsed keeps the date already in
    /// memory and leaves the entry as it is.
    /// </summary>
    private static void ReadDate(string key, ref DateTime date)
    {
        string text = Prefs.GetString(key);
        if (text.Length == 0)
        {
            date = Clock.Now.AddDays(-1);
            StoreDate(key, date);
        }
        else
        {
            date = TextDate.Parse(text) ?? date;
        }
    }

    private static void StoreDate(string key, DateTime date) => Prefs.SetString(key, TextDate.Format(date));

    /// <summary>
    /// Reached through RunState on each access, so the values are shared by all callers without a
    /// static field here.
    /// </summary>
    private sealed class Unstored
    {
        public int[] recordNumber = [];
        public DateTime lastDraw;
        public DateTime lastAutoOpenedDraw;
    }
}
