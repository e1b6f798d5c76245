/*
 * Checks the comparison of names used in code with the names in a catalog, first on a small
 * made-up catalog and then on the game's own. A use can stand for several names when the code
 * joins one from parts, and each name is looked up under its kind.
 */
namespace Skidfray.Tests;

/// <summary>The template and scene names in the code, looked up in the catalog without opening a scene.</summary>
public class NamesInCodeTests
{
    /// <summary>
    /// The catalog below has two enemies, so only the third name is reported. The last row shows
    /// that a template's name does not count as a scene.
    /// </summary>
    public static TheoryData<ContentKind, string[], string?> Looked => new()
    {
        { ContentKind.Template, ["Enemy 1"], null },
        { ContentKind.Template, ["Enemy 1", "Enemy 2", "Enemy 3"], "There is no template \"Enemy 3\", of the 3 names that the join can make." },
        { ContentKind.Scene, ["Hub"], null },
        { ContentKind.Scene, ["Enemy 1"], "There is no scene \"Enemy 1\"." },
    };

    [Theory]
    [MemberData(nameof(Looked))]
    public void AUseFailsOnEachNameThatTheCatalogLacks(ContentKind kind, string[] names, string? problem)
    {
        var catalog = new Catalog();
        catalog.AddTemplate("Enemy 1", () => new SceneObject("Enemy"));
        catalog.AddTemplate("Enemy 2", () => new SceneObject("Enemy"));
        catalog.AddScene("Hub", () => { });
        var use = new NamesInCode.Use(kind, "src/Game/Flow.cs", 12, names, "");

        Assert.Equal(problem is null ? [] : [("src/Game/Flow.cs", 12, problem)], NamesInCode.Missing([use], catalog));
    }

    [Fact]
    public void EveryTemplateAndSceneThatTheGameNamesIsInItsCatalog()
    {
        // An empty list of uses would pass the last check too, so this first shows that the joined
        // enemy names were found, one for each world.
        var enemies = Assert.Single(NamesInCode.All, use => use.File == "src/Game/level/enemies/AIActivator.cs");

        Assert.Equal([.. Enumerable.Range(1, GameConstants.WORLDS_COUNT).Select(pack => $"Enemy {pack}")], enemies.Names);
        Assert.Empty(NamesInCode.Missing(NamesInCode.All, GameCatalog.Create()));
    }
}
