/*
 * Swaps a label's text once, at start, for the one that matches the language name stored in Prefs.
 * The name is looked up in langArray, and TextOf turns its index into one of the text fields.
 */
namespace Skidfray.Party.Intro;

/// <summary>A label that shows the text of the party's stored language, or keeps its own when none is stored.</summary>
public sealed class InTextLanguage : Component
{
    /// <summary>
    /// The order must match the cases of TextOf: "ChinaS" is at index 9, and case 9 returns the
    /// ChinaS field.
    /// </summary>
    private static readonly string[] langArray =
        ["Russian", "English", "Spanish", "Portuguese", "Turkish", "Japan", "Korean", "Deutsch", "French", "ChinaS", "ChinaT"];

    public string Russian = "";
    public string English = "";
    public string Spanish = "";
    public string Portuguese = "";
    public string Turkish = "";
    public string Japan = "";
    public string Korean = "";
    public string Deutsch = "";
    public string French = "";
    public string ChinaS = "";
    public string ChinaT = "";

    protected override void OnStart()
    {
        var stored = Prefs.GetString(IntroLanguage.LanguageKey);
        var index = Array.IndexOf(langArray, stored);
        // A missing or unknown language gives -1 and leaves the label alone. A known one whose
        // field is empty blanks it.
        if (index >= 0 && Object.Get<Label>() is { } label)
        {
            label.Text = TextOf(index);
        }
    }

    private string TextOf(int index) => index switch
    {
        0 => Russian,
        1 => English,
        2 => Spanish,
        3 => Portuguese,
        4 => Turkish,
        5 => Japan,
        6 => Korean,
        7 => Deutsch,
        8 => French,
        9 => ChinaS,
        _ => ChinaT,
    };
}
