namespace Skidfray.Tests;

/// <summary>A wrong sprite, sound, clip or text key logs an error, and that fails these tests.</summary>
public class CatalogTests
{
    public static TheoryData<string> Scenes => [.. GameCatalog.Create().SceneNames];

    /// <summary>What a scene rightly logs as an error when it opens offline.</summary>
    private static readonly Dictionary<string, string> OfflineErrors = new()
    {
        [Skidfray.Devtools.Data.DebugSceneLayout.Name] = "Network is not reachable",
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneOpensAndRuns(string scene)
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        if (OfflineErrors.TryGetValue(scene, out var error))
        {
            game.ExpectError(error);
        }

        game.Open(scene);

        Assert.NotEmpty(Stage.Objects);
        game.Wait(1);
    }

    [Fact]
    public void EveryTemplateCanBeMade()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        var shelf = new SceneObject("Shelf");
        shelf.SetActive(false);

        Assert.All(game.Runtime.Catalog.Templates, template => Assert.Same(shelf, template.Make(shelf).Parent));
    }
}
