namespace Skidfray.ContentCheck;

/// <summary>Looks up every template and scene name that the game's code writes in the game's catalog.</summary>
public static class NameCheck
{
    public static IEnumerable<Problem> Run(string repository) =>
        NamesInCode.Missing(NamesInCode.All, GameCatalog.Create()).Select(flaw => new Problem(Path.Combine(repository, flaw.File), flaw.Line, flaw.Problem));
}
