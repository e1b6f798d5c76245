namespace Skidfray.Tests;

/// <summary>A wrong sprite, sound, clip or text key logs an error, and that fails these tests.</summary>
public class CatalogTests
{
    public static TheoryData<string> Scenes => [.. GameCatalog.Create().SceneNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneOpensAndRuns(string scene)
    {
        using var game = new GameDriver(scene);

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
