/*
 * Reads lists of named colour swaps and applies one to a whole drawing as text. ParseAll matches
 * each entry against one pattern, FromEntry turns the match into a dictionary, and Recolour
 * replaces in a single pass.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Skidfray.ContentBuilder.Art;

/// <summary>A named set of colour swaps, all made at once so that one never feeds another.</summary>
internal sealed partial record ColourVariant(string Name, IReadOnlyDictionary<string, string> Swaps)
{
    /// <summary>Reads "blue:#F5483F=#35A7F5,#B92336=#1C6FCB; green:…". Null if the list is malformed.</summary>
    public static List<ColourVariant>? ParseAll(string list)
    {
        // Empty entries are dropped, so a blank list gives no variants rather than null.
        var entries = list.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(entry => Entry().Match(entry))
            .ToList();
        return entries.All(entry => entry.Success) ? [.. entries.Select(FromEntry)] : null;
    }

    public XElement Recolour(XElement drawing) =>
        XElement.Parse(Colour().Replace(drawing.ToString(), colour => Swaps.GetValueOrDefault(colour.Value, colour.Value)));

    private static ColourVariant FromEntry(Match entry)
    {
        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Each swap captures one "from" and one "to", so the two lists pair up by position.
        foreach (var (from, to) in entry.Groups["from"].Captures.Zip(entry.Groups["to"].Captures))
        {
            swaps[from.Value] = to.Value;
        }

        return new ColourVariant(entry.Groups["name"].Value, swaps);
    }

    [GeneratedRegex(@"^(?<name>[\w-]+)\s*:(\s*(?<from>#[0-9A-Fa-f]{3,8})\s*=\s*(?<to>#[0-9A-Fa-f]{3,8})\s*,?)*$")]
    private static partial Regex Entry();

    /// <summary>
    /// The lookahead skips longer words such as "#face-left", which starts like a colour.
    /// </summary>
    [GeneratedRegex(@"#[0-9A-Fa-f]{3,8}(?![\w-])")]
    private static partial Regex Colour();
}
