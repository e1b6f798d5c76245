/*
 * Turns the text files into one table per language and throws a ContentException at the first line
 * or file that breaks a rule. The constructor loads the fonts, then the language list, then the
 * keys, and each stage needs the one before it. TableOf reads a language's translations afresh on
 * each call. Every line, from the list or from a language, passes through Lines, which checks its
 * characters against the fonts.
 */
using System.Text;
using Skidfray.ContentBuilder.Fonts;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Texts;

/// <summary>Reads and checks the texts. The first language lists the keys, which are their own wording.</summary>
internal sealed class TextTables
{
    public const string LanguageList = "texts/languages.txt";

    private readonly BuildInputs inputs;
    private readonly Dictionary<string, FontFace> faces;
    private readonly HashSet<string> keys;

    public TextTables(BuildInputs inputs)
    {
        this.inputs = inputs;
        faces = FontFace.LoadAll(inputs);
        foreach (var line in Lines(inputs.Source(LanguageList)))
        {
            // The shortest key is the code, so a native name may hold the separator. A line
            // without one gives no pairs, hence a null code.
            var (code, name) = line.Pairs().FirstOrDefault();
            NativeNames[code ?? throw line.Error("Expected \"code = native name\".")] = name;
        }

        // SourceLanguage is the first entry of NativeNames, so the list must be read by now. A
        // whole line is the key here, separators included.
        keys = [.. LinesOf(SourceLanguage).Select(line => line.Text)];
        CheckFolders();
    }

    public OrderedDictionary<string, string> NativeNames { get; } = [];

    private string SourceLanguage => NativeNames.GetAt(0).Key;

    /// <summary>Every key with its text in a language. What is not translated yet keeps its source wording.</summary>
    public Dictionary<string, string> TableOf(string language)
    {
        var translations = new Dictionary<string, string>();
        foreach (var line in language == SourceLanguage ? [] : LinesOf(language))
        {
            // The longest listed key wins: with "A" and "A = B" both listed, "A = B = C"
            // translates "A = B" as "C".
            var (key, text) = line.Pairs().LastOrDefault(pair => keys.Contains(pair.Key));
            if (key is null)
            {
                throw line.Error($"Expected \"key = translation\", with a key that {SourceLanguage} lists: {line.Text}");
            }

            // Repeating a key with the same text is allowed; only a different text is an error.
            if (!translations.TryAdd(key, text) && translations[key] != text)
            {
                throw line.Error($"\"{key}\" is already translated as \"{translations[key]}\".");
            }
        }

        return keys.ToDictionary(key => key, key => translations.GetValueOrDefault(key, key));
    }

    private void CheckFolders()
    {
        var listed = NativeNames.Keys.SelectMany(FilesOf).Append(inputs.Source(LanguageList));
        if (inputs.Sources("texts", "*.txt").Except(listed).FirstOrDefault() is { } stray)
        {
            throw new ContentException(stray, 0, $"This file is in the folder of no language of {LanguageList}.");
        }
    }

    private IReadOnlyList<string> FilesOf(string language) => inputs.Sources($"texts/{language}", "*.txt");

    private IEnumerable<TextLine> LinesOf(string language) => FilesOf(language).SelectMany(Lines);

    private IEnumerable<TextLine> Lines(string file)
    {
        foreach (var line in TextLine.ReadAll(file))
        {
            // Runes, not chars, so that a character outside the basic plane is looked up as one
            // code point and not as two surrogates.
            var missing = line.Text.EnumerateRunes().Where(character => !CanBeDrawn(character)).Distinct().ToList();
            yield return missing.Count == 0
                ? line
                : throw line.Error($"The fonts lack {string.Join(", ", missing.Select(c => $"'{c}' (U+{c.Value:X4})"))}.");
        }
    }

    /// <summary>
    /// A character must be in every face, not just one. The line break that TextLine makes is
    /// exempt.
    /// </summary>
    private bool CanBeDrawn(Rune character) =>
        character.Value == '\n' || faces.Values.All(face => face.Advances.ContainsKey(character.Value));
}
