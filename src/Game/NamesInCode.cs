using System.Globalization;

namespace Skidfray;

/// <summary>
/// Every template and scene name that the game's code writes where a parameter is marked with
/// <see cref="ContentNameAttribute"/>, with its file and line, as the compiler listed them; a join gives every name it can
/// make. The catalog registers them only when it is made, so they are looked up once the game is built. Sprite and sound
/// names are checked by the compiler itself.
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

    /// <summary>Each place whose name, or one of the names that its join can make, the catalog lacks.</summary>
    public static IEnumerable<(string File, int Line, string Problem)> Missing(IEnumerable<Use> uses, Catalog catalog)
    {
        var templates = catalog.Templates.Select(template => template.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var use in uses)
        {
            var absent = use.Names.Where(name => use.Kind == ContentKind.Template ? !templates.Contains(name) : !catalog.HasScene(name)).ToList();
            if (absent.Count > 0)
            {
                var what = use.Kind == ContentKind.Template ? "template" : "scene";
                var listed = string.Join(", ", absent.Take(5).Select(name => $"\"{name}\""));
                var more = absent.Count > 5 ? $" and {absent.Count - 5} more" : "";
                var of = use.Names.Count > 1 ? $", of the {use.Names.Count} names that the join can make." : ".";
                yield return (use.File, use.Line, $"There is no {what} {listed}{more}{of}");
            }
        }
    }
}
