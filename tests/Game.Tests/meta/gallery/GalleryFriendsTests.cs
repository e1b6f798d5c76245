/*
 * Follows the social login from the gallery: the one-time bonus, the friends' pictures on the
 * level cells, the connect window and the notice about a beaten friend. LogInFromTheGallery drives
 * the windows, and Cells gives the picture holders of the scene now shown. Pictures and scores
 * arrive some time after the login, so tests wait with game.Until for a condition before they
 * compare. The login outlives a change of scene and a restart, which several tests use to see what
 * a later visit shows.
 */
using Skidfray.Services.Social;
using Skidfray.Services.Social.Map;
using Skidfray.Services.Social.Windows;

namespace Skidfray.Tests.Meta.Gallery;

public class GalleryFriendsTests
{
    /// <summary>
    /// Looked up afresh on each read, because opening the scene again replaces its objects. A list
    /// kept in a variable would go on pointing at the old cells. It needs the gallery on stage, or
    /// the lookup has nothing to return.
    /// </summary>
    private static List<MapFriendContainer> Cells => [.. Stage.Find<FacebookFriendsLevelLogic>()!.containers];

    /// <summary>
    /// Needs the gallery open and the player logged out, since the order of taps follows the
    /// windows: the gallery button, the connect window, then the login itself. It does not wait for
    /// friends or pictures.
    /// </summary>
    private static void LogInFromTheGallery(GameDriver game)
    {
        game.Click("SocialConnect");
        game.Click("CONNECT");
        game.Click("LogIn");
    }

    [Fact]
    public void ConnectingFromTheGalleryPaysTheBonusOnceAndPutsTheFriendsOnTheirCells()
    {
        // The flag true means the bonus is still due, and paying it turns it false. Starting from
        // 100 rather than zero shows that the reward is added to the balance and does not replace
        // it.
        using var game = GalleryGame.Open(() => (Progress.shop.currency, Progress.shop.fb_price_ned) = (100, true));
        game.Frames(2);
        // Four worlds of nine levels make 36 cells; arenas are not among them.
        Assert.Equal(36, Cells.Count);
        Assert.All(Cells, cell => Assert.False(cell.Object.IsActive));

        LogInFromTheGallery(game);
        game.Until(() => Cells[2].friendsTextures.Count >= 2, "the avatars on the third cell");
        Assert.Equal(100 + FB_connect_Bonus.RewardRubies, Progress.shop.currency);
        Assert.False(Progress.shop.fb_price_ned);

        // The player on the first cell, the friends on the cells of their levels, each with a picture.
        Assert.Equal([0, 1, 2, 4, 8, 11], Cells.Select((cell, index) => (cell, index))
            .Where(pair => pair.cell.friendsTextures.Count > 0).Select(pair => pair.index));
        Assert.All(Cells.SelectMany(cell => cell.friendsTextures), avatar => Assert.NotNull(avatar.Picture));
        Assert.True(GalleryGame.Cell(1, 3).FacebookFriendContainer.Object.IsActive);

        // Coming back logged in, the button tells of the friends instead of offering a login; connecting again pays nothing.
        game.Open(SceneNames.Levels);
        game.Frames(2);
        game.Click("SocialConnect");
        game.Frames(2);
        Assert.False(Eyes.SeesText("PLAY WITH FRIENDS"));
        // The friends list includes the player, so one is taken off for the text.
        Assert.True(Eyes.SeesText($"You play with {Progress.settings.AllFriendsinFB.Count - 1} friends"));
        // The button no longer leads to a login, so the window is opened directly to try for a
        // second payment.
        FB_connect_Bonus.Open();
        game.Click("CONNECT");
        game.Wait(1);
        Assert.Equal(100 + FB_connect_Bonus.RewardRubies, Progress.shop.currency);
        Assert.True(FBLeaderboard.IsUserLoggedIn);
    }

    [Fact]
    public void AfterARestartNoCellShowsABlankFaceWhileTheAvatarsArePacked()
    {
        using var game = GalleryGame.Open();
        game.Frames(2);
        LogInFromTheGallery(game);
        game.Until(() => Cells[2].friendsTextures.Count >= 2, "the avatars on the third cell");

        // The login is remembered: the cells are placed at once, the pictures are packed a few frames later.
        game.Restart(SceneNames.Levels);
        var blankFrames = 0;
        game.Until(
            () =>
            {
                // The condition also does the counting, so each poll adds the cells that show a
                // plain white sprite. It counts before it tests for the end, so the last poll is
                // included.
                blankFrames += Cells.Count(cell => cell.friendAvatar.Object.IsActive && cell.friendAvatar.Sprite == Sprite.White);
                return Cells[2].friendsTextures.Count >= 2;
            },
            "the avatars after the restart");

        Assert.Equal(0, blankFrames);
        // Without this, a gallery that never showed a picture on this cell would also pass with
        // zero blank frames.
        Assert.True(Cells[2].friendAvatar.Object.IsActive);
    }

    [Fact]
    public void TheConnectWindowIsOpenedAgainRatherThanMadeAgain()
    {
        using var game = GalleryGame.Open();
        game.Frames(2);
        for (var time = 0; time < 2; time++)
        {
            game.Click("SocialConnect");
            game.Wait(0.5f);
            Assert.True(Eyes.SeesText("PLAY WITH FRIENDS"));
            game.Click("Close");
            game.Wait(0.5f);
        }

        // Two openings must leave one window object on the stage; hidden ones would be counted too
        // if a second had been made.
        Assert.Single(Stage.Objects, shown => shown.Get<FB_connect_Bonus>() is not null);
        Assert.Equal(Game.gameState.Levels, Game.currentState);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void OpeningTheGalleryShowsAFriendJustOvertaken(int playerLevel, bool shown)
    {
        // The player's own score is stored before the login. At 10 the next visit reports a beaten
        // friend, at 11 it does not.
        using var game = GalleryGame.Open(() => Prefs.SetInt("Offline+SocialScore", playerLevel));
        game.Frames(2);
        LogInFromTheGallery(game);
        game.Until(() => FB_beat_friend.Me()?.value == playerLevel, "the player's level");
        game.Wait(1);
        // The notice belongs to opening the gallery, so the login alone must not bring it up, even
        // once the score is known.
        Assert.False(Eyes.SeesText("FRIEND BEATEN!"));

        game.Open(SceneNames.Levels);
        game.Wait(1);

        Assert.Equal(shown, Eyes.SeesText("FRIEND BEATEN!"));
    }
}
