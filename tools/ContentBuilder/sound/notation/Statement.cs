using System.Globalization;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Sound.Notation;

/// <summary>
/// One line of a recipe or score: a keyword, plain words, <c>key=value</c> options and the indented lines below it.
/// </summary>
public sealed class Statement
{
    private readonly string file;
    private readonly int line;
    private readonly List<string> words = [];
    private readonly List<Statement> body = [];
    private readonly Dictionary<string, string> unreadOptions = [];

    private Statement(string file, int line, string[] tokens)
    {
        this.file = file;
        this.line = line;
        Keyword = tokens[0];
        foreach (var token in tokens.Skip(1))
        {
            if (token.Split('=') is not [string key, string value])
            {
                words.Add(token);
            }
            else if (!unreadOptions.TryAdd(key, value))
            {
                throw Error($"\"{key}\" is given twice");
            }
        }
    }

    public string Keyword { get; }

    public IReadOnlyList<string> Words => words;

    public IReadOnlyList<Statement> Body => body;

    public string Name => words is [string name] ? name : throw Error($"\"{Keyword}\" takes one name");

    /// <summary>The unindented statements of a text. "//" starts a comment.</summary>
    public static List<Statement> Parse(string file, string text)
    {
        var statements = new List<Statement>();
        foreach ((int index, string row) in text.Split('\n').Index())
        {
            var tokens = row.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0)
            {
                continue;
            }

            var statement = new Statement(file, index + 1, tokens);
            var indented = char.IsWhiteSpace(row[0]) && statements.Count > 0;
            (indented ? statements[^1].body : statements).Add(statement);
        }

        return statements;
    }

    /// <summary>Takes an option, or gives the default of its type when the line lacks it. Each can be taken once.</summary>
    public T? Take<T>(string key, Func<string, T> parse)
    {
        return unreadOptions.Remove(key, out string? value) ? Read(value, parse) : default;
    }

    public float? TakeNumber(string key) => Take<float?>(key, text => Number(text));

    public float? TakePositive(string key) => Take<float?>(key, text => Positive(text));

    public T Read<T>(string text, Func<string, T> parse)
    {
        try
        {
            return parse(text);
        }
        catch (FormatException)
        {
            throw Error($"cannot read \"{text}\"");
        }
    }

    /// <summary>Fails on an option that nobody took, which is usually a misspelt one.</summary>
    public void RejectOtherOptions()
    {
        if (unreadOptions.Count > 0)
        {
            throw Error($"\"{unreadOptions.Keys.First()}\" is not an option of \"{Keyword}\"");
        }
    }

    public ContentException Error(string problem) => new(file, line, problem);

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float Positive(string text) => Number(text) is > 0 and float number ? number : throw new FormatException();
}
