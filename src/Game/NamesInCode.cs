using System.Globalization;

namespace Skidfray;

/// <summary>
/// Every content name that the game's code writes where a parameter is marked with <see cref="ContentNameAttribute"/>,
/// with its file and line, as the build listed them; a join of text with numbers or enums gives every name it can make.
/// </summary>
public static partial class NamesInCode
{
    /// <summary>One place in the code that names content.</summary>
    /// <param name="File">Its path from the repository's root.</param>
    /// <param name="Names">Every name that it can make; empty when it is <paramref name="Join"/>, which cannot be listed.</param>
    /// <param name="Join">A join as written, whose parts are not all known to the build.</param>
    public sealed record Use(ContentKind Kind, string File, int Line, IReadOnlyList<string> Names, string Join);

    public static IReadOnlyList<Use> All { get; } =
    [
        .. from row in Table.Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let cells = row.Split('\t')
           let open = cells is [_, _, _, "?", _]
           select new Use(Enum.Parse<ContentKind>(cells[0]), cells[1], int.Parse(cells[2], CultureInfo.InvariantCulture), open ? [] : cells[3..], open ? cells[4] : ""),
    ];

    /// <summary>Each place whose name, or one of the names that its join can make, is not there.</summary>
    /// <param name="has">Whether the built content or the catalog has a name of a kind.</param>
    public static IEnumerable<(string File, int Line, string Problem)> Missing(IEnumerable<Use> uses, Func<ContentKind, string, bool> has)
    {
        foreach (var use in uses)
        {
            var missing = use.Kind == ContentKind.SpriteFrames
                ? use.Names.Where(prefix => !has(ContentKind.Sprite, prefix + "0") && !has(ContentKind.Sprite, prefix + "1")).Select(prefix => prefix + "0")
                : use.Names.Where(name => !has(use.Kind, name));
            if (missing.ToList() is [_, ..] absent)
            {
                yield return (use.File, use.Line, $"There is no {KindText(use.Kind)} {string.Join(", ", absent.Take(5).Select(name => $"\"{name}\""))}"
                    + (absent.Count > 5 ? $" and {absent.Count - 5} more" : "") + (use.Names.Count > 1 ? $", of the {use.Names.Count} names that the join can make." : "."));
            }
        }
    }

    /// <summary>Looks names up in a catalog for templates and scenes, and in the given lists of sprites and sounds.</summary>
    public static Func<ContentKind, string, bool> Lookup(IReadOnlySet<string> sprites, IReadOnlySet<string> sounds, Catalog catalog)
    {
        var templates = catalog.Templates.Select(template => template.Name).ToHashSet(StringComparer.Ordinal);
        return (kind, name) => kind switch
        {
            ContentKind.Sprite or ContentKind.SpriteFrames => sprites.Contains(name),
            ContentKind.Sound => sounds.Contains(name),
            ContentKind.Template => templates.Contains(name),
            _ => catalog.HasScene(name),
        };
    }

    private static string KindText(ContentKind kind) => kind switch
    {
        ContentKind.Sprite => "sprite",
        ContentKind.SpriteFrames => "first frame",
        ContentKind.Sound => "sound clip",
        ContentKind.Template => "template",
        _ => "scene",
    };
}
