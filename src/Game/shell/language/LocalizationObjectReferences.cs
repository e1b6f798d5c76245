namespace Skidfray.Shell.Language;

/// <summary>Labels that are filled from the current language when they start and whenever the language is switched.</summary>
public sealed class LocalizationObjectReferences : Component
{
    public List<LocalizationPair> Pairs = [];

    /// <summary>For whoever has switched the language.</summary>
    public static void RefreshAll() =>
        Stage.FindAll<LocalizationObjectReferences>().ForEach(labels => labels.RefreshLanguageLables());

    /// <summary>A key that has no text leaves its label as it is.</summary>
    public void RefreshLanguageLables()
    {
        var nullTextCount = 0;
        foreach (var (key, label) in Pairs)
        {
            if (!label.Exists())
            {
                nullTextCount++;
            }
            else if (Texts.Has(key))
            {
                label.Text = Texts.Get(key);
            }
        }

        if (nullTextCount > 0)
        {
            Log.Warning($"Localization object has {nullTextCount} null references text. Please check it");
        }
    }

    protected override void OnStart() => RefreshLanguageLables();
}

public readonly record struct LocalizationPair(string StringKey, Label? UITextReference);
