namespace Skidfray.Shell.Language;

/// <summary>Chooses, stores and switches the language.</summary>
public sealed class LocalizationManager : Component
{
    public const string keyForSaving = "currentlyLanguageCode";

    // The place in the list of the language that stands in for an unknown code.
    private const int FallbackPosition = 15;

    public static LocalizationManager instance => Singleton<LocalizationManager>.FindOrCreate("_localizationManager");

    public string currentlyLanguageCode => Texts.Language;

    /// <summary>The stored choice, else the device's language, else another region's form of it, else English.</summary>
    public static string LoadLanguageCode()
    {
        if (Prefs.Has(keyForSaving))
        {
            return Prefs.GetString(keyForSaving);
        }

        return Texts.Languages.FirstOrDefault(code => code == Device.Language)
            ?? Texts.Languages.LastOrDefault(code => WithoutRegion(code) == WithoutRegion(Device.Language))
            ?? Texts.SourceLanguage;
    }

    public static void SaveLanguageCode(string code) => Prefs.SetString(keyForSaving, code);

    public static void SetDefaultLanguage() => Texts.Language = LoadLanguageCode();

    /// <summary>Stores the next language of the list, the first after the last, and loads it if asked to.</summary>
    public void SaveNextAvailableLanguage(bool apply = true)
    {
        var languages = Texts.Languages;
        string next = languages[(PositionOf(currentlyLanguageCode) + 1) % languages.Count];
        SaveLanguageCode(next);
        if (apply)
        {
            Texts.Language = next;
        }
    }

    /// <summary>Stores and loads the language with exactly that code, or the fallback language.</summary>
    public void SaveNextAvailableLanguage(string code)
    {
        int position = PositionOf(code);
        if (position >= 0)
        {
            Log.Info($"{position} {code}");
        }

        string chosen = Texts.Languages[position >= 0 ? position : FallbackPosition];
        SaveLanguageCode(chosen);
        Texts.Language = chosen;
        Log.Info($"语言选择: {chosen}");
    }

    protected override void OnCreate() => SetDefaultLanguage();

    private static int PositionOf(string code) => Texts.Languages.ToList().IndexOf(code);

    private static string WithoutRegion(string code) => code.Split('-')[0];
}
