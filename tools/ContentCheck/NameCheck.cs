using System.Text.Json;

namespace Skidfray.ContentCheck;

/// <summary>Looks up every content name that the game's code writes in the built content and the game's catalog.</summary>
public static class NameCheck
{
    public static IEnumerable<Problem> Run(string repository, string built)
    {
        using var index = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(built, "art", "sprites.json")));
        var sprites = index.RootElement.EnumerateObject().Select(sprite => sprite.Name).ToHashSet(StringComparer.Ordinal);
        var sounds = File.ReadLines(Path.Combine(built, "sounds", "index.txt")).Select(line => line.Split('\t')[0]).ToHashSet(StringComparer.Ordinal);
        var has = NamesInCode.Lookup(sprites, sounds, GameCatalog.Create());
        return NamesInCode.Missing(NamesInCode.All, has).Select(flaw => new Problem(Path.Combine(repository, flaw.File), flaw.Line, flaw.Problem));
    }
}
