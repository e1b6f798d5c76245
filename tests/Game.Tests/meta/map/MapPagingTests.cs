/*
 * Turns the pages of the world map by swipe, key and arrow button, and checks the active page
 * against the position of the scrolled panel. Tests open worlds through OpenMap first, since
 * paging is tried on pages up to the fourth. The last two tests cover what holds swipes back: a
 * buy window and the open garage.
 */
using Skidfray.Meta.Map;

namespace Skidfray.Tests.Meta.Map;

public class MapPagingTests : MapTest
{
    /// <summary>
    /// The screen is 1280 wide, so a twentieth is 64: a swipe of exactly -64 stays and -65 turns. A
    /// long swipe still moves one page, and pages 1 and 4 have nothing beyond them.
    /// </summary>
    [Theory]
    [InlineData(1, -64, 1)]
    [InlineData(1, -65, 2)]
    [InlineData(1, -400, 2)]
    [InlineData(1, 300, 1)]
    [InlineData(4, -300, 4)]
    [InlineData(4, 300, 3)]
    public void ASwipeLongerThanATwentiethOfTheScreenTurnsOnePage(int world, float distance, int shown)
    {
        OpenMap(() => OpenUpTo(4, 9));
        Model.ShowPack(world);
        game.Frames();

        var from = new Vector2(640, 400);
        game.Drag(from, from + new Vector2(distance, 0));

        Assert.Equal(shown, Model.activePack);
        // Page 3 would put the panel at minus two page widths.
        Assert.Equal(-(shown - 1) * MapRoad.PageWidth, View.scrollPanel.LocalPosition.X);
    }

    [Fact]
    public void KeysArrowsAndTheirButtonsTurnPages()
    {
        OpenMap(() => OpenUpTo(4, 9));
        game.Press(Key.D3);
        Assert.Equal(3, Model.activePack);

        game.Click("ToRight");
        game.Wait(0.5f);
        Assert.Equal(4, Model.activePack);
        // On the last page the right arrow slides out to the right, while the left one rests at 0.
        Assert.True(View.moveBtnRightAnim.Object.LocalPosition.X > 0);
        Assert.Equal(0, View.moveBtnLeftAnim.Object.LocalPosition.X);

        game.Press(Key.D1);
        game.Wait(0.5f);
        Assert.True(View.moveBtnLeftAnim.Object.LocalPosition.X < 0);
    }

    [Fact]
    public void NoSwipeWhileTheBuyWindowIsOpen()
    {
        OpenMap();
        // An empty object with this name is enough, because the name alone holds the swipe back.
        new SceneObject(LevelGalleryCustomScroll.BuyWindowName);

        game.Drag(new Vector2(900, 400), new Vector2(300, 400));

        Assert.Equal(1, Model.activePack);
    }

    [Fact]
    public void TheGarageOpensOverTheMapAndSwipesWaitUntilItCloses()
    {
        OpenMap(() => OpenUpTo(2, 1));
        game.Click("Garage");
        game.Wait(3);
        Assert.Equal(Game.gameState.Shop, Game.currentState);

        game.Drag(new Vector2(900, 400), new Vector2(300, 400));
        Assert.Equal(1, Model.activePack);

        game.Press(Key.Escape);
        game.Wait(2);
        Assert.Equal(Game.gameState.Levels, Game.currentState);
        Assert.Equal(WorldMapScreen.SceneName, Stage.SceneName);
    }
}
