using System.Globalization;
using System.Numerics;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Levels.Script;

/// <summary>
/// One line of a script and the lines indented under it. Reading a word ticks it off, so that
/// <see cref="RejectUnread"/> can point at a misspelt option that would otherwise be ignored.
/// </summary>
public sealed class ScriptLine(string file, int number, string[] words)
{
    private readonly HashSet<int> read = [0];
    private readonly List<ScriptLine> children = [];
    private bool childrenRead;
    private int firstOption = 1;

    public string Verb => words[0];

    public IReadOnlyList<ScriptLine> Children
    {
        get
        {
            childrenRead = true;
            return children;
        }
    }

    public void Adopt(ScriptLine child) => children.Add(child);

    public ContentException Error(string message) => new(file, number, message);

    /// <summary>The word at a place after the verb, counted from 1.</summary>
    public string Word(int place)
    {
        read.Add(place);
        return place < words.Length ? words[place] : throw Error($"Something is missing after '{words[^1]}'.");
    }

    public float Number(int place) =>
        IsNumber(Word(place), out var value) ? value : throw Error($"'{words[place]}' should be a number.");

    public float Positive(int place) =>
        Number(place) is var value and > 0 ? value : throw Error($"'{words[place]}' should be above 0.");

    public int Count(int place, int most = 99) =>
        Number(place) is var value && float.IsInteger(value) && value >= 1 && value <= most
            ? (int)value
            : throw Error($"'{words[place]}' should be a whole number from 1 to {most}.");

    /// <summary>The places of the run of numbers that begins at a place; at least that one.</summary>
    public IEnumerable<int> NumberPlaces(int first) =>
        Enumerable.Range(first + 1, words.Length)
            .TakeWhile(place => place < words.Length && IsNumber(words[place], out _))
            .Prepend(first);

    public IReadOnlyList<string> WordsFrom(int first) =>
        [.. Enumerable.Range(first, Math.Max(1, words.Length - first)).Select(Word)];

    public IReadOnlyList<Vector2> PointsFrom(int first) => [.. NumberPlaces(first).Chunk(2).Select(pair => Point(pair[0]))];

    public Vector2 Point(int place) => new(Number(place), Number(place + 1));

    /// <summary>The place of the first value of an option, if the line has that option.</summary>
    public int? Find(string option)
    {
        var place = Array.IndexOf(words, option, firstOption);
        if (place < 0)
        {
            return null;
        }

        read.Add(place);
        return place + 1;
    }

    /// <summary>The name that a definition gives, which is never mistaken for an option.</summary>
    public string Name()
    {
        firstOption = 2;
        return Word(1);
    }

    public bool Has(string option) => Find(option) != null;

    public float Number(string option, float fallback) => Find(option) is { } place ? Number(place) : fallback;

    public Vector2 Point(string option, Vector2 fallback) => Find(option) is { } place ? Point(place) : fallback;

    public string? Word(string option) => Find(option) is { } place ? Word(place) : null;

    public void RejectUnread()
    {
        foreach (var place in Enumerable.Range(0, words.Length).Where(place => !read.Contains(place)))
        {
            throw Error($"'{Verb}' does not understand '{words[place]}'.");
        }

        if (children.Count > 0 && !childrenRead)
        {
            throw children[0].Error($"Nothing can be indented under '{Verb}'.");
        }

        children.ForEach(child => child.RejectUnread());
    }

    private static bool IsNumber(string word, out float value) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
