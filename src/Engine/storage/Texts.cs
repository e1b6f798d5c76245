using System.Globalization;

namespace Skidfray.Engine.Storage;

/// <summary>Interface texts in the current language. A key is the English wording; a '*' in it stands for a number.</summary>
public static class Texts
{
    public const string SourceLanguage = "en-US";

    public static IReadOnlyList<string> Languages => Resources.Library.Json<string[]>("texts/languages.json") ?? [SourceLanguage];

    /// <summary>The current language's code. An unknown code leaves it as it is.</summary>
    public static string Language
    {
        get => RunState.Of<Choice>().Language;
        set
        {
            if (Languages.Contains(value))
            {
                RunState.Provide(new Choice(value));
            }
        }
    }

    /// <summary>The translation, or the English wording where there is none. A key that no text file lists is an error.</summary>
    public static string Get(string key)
    {
        if (RunState.Of<Choice>().Table.TryGetValue(key, out var text))
        {
            return text;
        }

        if (!Has(key))
        {
            Log.Error($"There is no text \"{key}\".");
        }

        return key;
    }

    public static string Get(string key, int number) =>
        Get(key).Replace("*", number.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public static bool Has(string key) => TableOf(SourceLanguage).ContainsKey(key);

    private static Dictionary<string, string> TableOf(string language) =>
        Resources.Library.Json<Dictionary<string, string>>($"texts/{language}.json") ?? [];

    private sealed class Choice(string language)
    {
        public Choice()
            : this(SourceLanguage)
        {
        }

        public string Language { get; } = language;

        public Dictionary<string, string> Table { get; } = TableOf(language);
    }
}
