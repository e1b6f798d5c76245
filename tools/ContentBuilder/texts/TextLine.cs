using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Texts;

/// <summary>A line of a text file, with "\n" turned into a line break. Spaces at either end belong to the text.</summary>
internal sealed record TextLine(string File, int Number, string Text)
{
    private const string Separator = " = ";
    private const string CommentMark = "# ";

    public static IEnumerable<TextLine> ReadAll(string file) =>
        System.IO.File.ReadLines(file)
            .Select((text, index) => new TextLine(file, index + 1, text.Replace(@"\n", "\n", StringComparison.Ordinal)))
            .Where(line => !string.IsNullOrWhiteSpace(line.Text) && !line.Text.StartsWith(CommentMark, StringComparison.Ordinal));

    /// <summary>Every way to read the line as "key = value", shortest key first: a key may itself hold the separator.</summary>
    public IEnumerable<(string Key, string Value)> Pairs()
    {
        var parts = Text.Split(Separator);
        return Enumerable.Range(1, parts.Length - 1)
            .Select(cut => (string.Join(Separator, parts[..cut]), string.Join(Separator, parts[cut..])));
    }

    public ContentException Error(string message) => new(File, Number, message);
}
