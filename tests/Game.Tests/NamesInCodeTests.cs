namespace Skidfray.Tests;

/// <summary>The build looks up every name that the code writes; these are the rules of that look-up.</summary>
public class NamesInCodeTests
{
    private static readonly HashSet<string> Sprites = ["ui/disc", "bomb_1", "bomb_2", "spark1", "spark2"];

    private static readonly HashSet<string> Sounds = ["gui_tap"];

    public static TheoryData<ContentKind, string[], string?> Looked => new()
    {
        { ContentKind.Sprite, ["ui/disc"], null },
        { ContentKind.Sprite, ["ui/dics"], "There is no sprite \"ui/dics\"." },
        { ContentKind.Sprite, ["bomb_1", "bomb_2", "bomb_3"], "There is no sprite \"bomb_3\", of the 3 names that the join can make." },
        { ContentKind.SpriteFrames, ["spark"], null },
        { ContentKind.SpriteFrames, ["flame"], "There is no first frame \"flame0\"." },
        { ContentKind.Sound, ["gui_tap"], null },
        { ContentKind.Sound, ["ui/disc"], "There is no sound clip \"ui/disc\"." },
    };

    [Theory]
    [MemberData(nameof(Looked))]
    public void AUseFailsOnEachNameThatIsNotThere(ContentKind kind, string[] names, string? problem)
    {
        var use = new NamesInCode.Use(kind, "src/Game/Layout.cs", 12, names, "");
        var has = NamesInCode.Lookup(Sprites, Sounds, new Catalog());

        var found = NamesInCode.Missing([use], has).ToList();

        Assert.Equal(problem is null ? [] : [("src/Game/Layout.cs", 12, problem)], found);
    }

    [Fact]
    public void TheGameListsItsJoinsWithEveryNameTheyMake()
    {
        var enemies = Assert.Single(NamesInCode.All, use => use.File == "src/Game/level/enemies/AIActivator.cs");

        Assert.Equal((ContentKind.Template, ""), (enemies.Kind, enemies.Join));
        Assert.Equal([.. Enumerable.Range(1, GameConstants.WORLDS_COUNT).Select(pack => $"Enemy {pack}")], enemies.Names);
        Assert.Empty(NamesInCode.Missing(NamesInCode.All.Where(use => use.Kind is ContentKind.Template or ContentKind.Scene), NamesInCode.Lookup(new HashSet<string>(), new HashSet<string>(), GameCatalog.Create())));
    }
}
