/*
 * Checks how friends and the player are placed on the level map's cells and how login and logout
 * work from the test stage. xUnit builds the class anew for each test, so each has its own game,
 * opened with level 5 as the highest active one. The last two tests build a cell by hand or call
 * CellOf directly.
 */
using Skidfray.Services.Devtools;
using Skidfray.Services.Social;
using Skidfray.Services.Social.Map;

namespace Skidfray.Tests.Services;

public sealed class FriendsOnCellsTests : IDisposable
{
    /// <summary>
    /// The level must be set before the scene opens. Level 5 puts the player on index 4 in the list
    /// expected below.
    /// </summary>
    private readonly GameDriver game = new(ServicesTestScene.Name, prepare: () => Progress.levels.Max_Active_Level = 5);

    public void Dispose() => game.Dispose();

    private static List<MapFriendContainer> Cells => Stage.Find<FacebookFriendsLevelLogic>()!.containers.ToList();

    [Fact]
    public void OnceLoggedInEveryoneStandsOnTheirLevelAndACellTakesItsAvatarsInTurn()
    {
        Assert.All(Cells, cell => Assert.False(cell.Object.IsActive));
        game.Click("Connect");
        game.Click("CONNECT");
        game.Click("LogIn");
        game.Until(() => Cells[2].friendsTextures.Count >= 2, "the avatars on the third cell");

        // The player stands on the highest open level; friends without a known level would stand on the first.
        Assert.Equal(new[] { 0, 1, 2, 4, 8, 11 }, Cells.Select((cell, index) => (cell, index))
            .Where(pair => pair.cell.friendsTextures.Count > 0).Select(pair => pair.index));
        Assert.All(Cells.SelectMany(cell => cell.friendsTextures), avatar => Assert.NotNull(avatar.Picture));

        var shared = Cells[2];
        var shown = new HashSet<Sprite?>();
        // Twelve looks a second apart give both avatars time for a turn. The set keeps a sprite
        // once, so a count of 2 also rules out a moment with no sprite, which would add null.
        for (var second = 0; second < 12; second++)
        {
            shown.Add(shared.friendAvatar.Sprite);
            game.Wait(1);
        }

        Assert.Equal(2, shown.Count);
    }

    [Fact]
    public void TheStageLogsOutEvenWhenItIsTheFirstSceneOpened()
    {
        // As a login remembered from an earlier run: made without any of the game's windows.
        FBLeaderboard.LogIn();
        game.Click("LogIn");
        game.Until(() => FBLeaderboard.IsUserLoggedIn, "the login");

        game.Click("Log out");
        game.Wait(0.5f);
        Assert.False(FBLeaderboard.IsUserLoggedIn);
    }

    [Fact]
    public void TheSocialIconOfACellWithoutBoxesSinksOnlyOnce()
    {
        var icon = new SceneObject("Icon");
        var holder = Ui.Group("Holder", 50, 50);
        var cell = MapFriendContainer.AttachTo(holder, icon, new SceneObject("Box") { });
        cell.Boxes[0]!.SetActive(false);

        cell.Object.SetActive(true);
        cell.Object.SetActive(false);
        cell.Object.SetActive(true);
        // The first showing lowers the icon by 30; lowering it again on the second would give -60.
        Assert.Equal(-30, icon.LocalPosition.Y);
    }

    /// <summary>
    /// Levels count from 1 and cells from 0, so level 36 is cell 35. Zero, negative numbers and 37
    /// fall back to cell 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(37, 0)]
    [InlineData(1, 0)]
    [InlineData(36, 35)]
    public void AFriendStandsOnTheCellOfTheLevelOrOnTheFirst(int level, int cell) =>
        Assert.Equal(cell, FacebookFriendsLevelLogic.CellOf(new FriendScore { value = level }));
}
