/*
 * Plays the social features through their real windows over the offline network, from the login
 * dialog to the connect gift and the beaten-friend window. Logging in takes two steps, a call or a
 * "Connect" click that opens the dialog and then a click on "LogIn". Friends, levels and pictures
 * arrive over later frames, so tests wait for a condition before they check. Progress holds the
 * friends, the gift and the offers, and restarts show what of it was saved.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Services.Social;
using Skidfray.Services.Social.Windows;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Services;

public class SocialTests : ShellTest
{
    private const string PlayerId = "5550100000";

    private static List<FriendScore> Friends => Progress.settings.AllFriendsinFB;

    [Fact]
    public void ALoginInTheDialogBringsTheFriendsWithTheirLevelsAndPicturesAndIsRemembered()
    {
        List<bool> answers = [];
        // The handler is attached before the login so that its one answer is not missed.
        FBLeaderboard.OnUserLoggedIn += answers.Add;
        FBLeaderboard.LogIn();
        game.UntilText("STAND-IN LOGIN");
        game.Click("LogIn");
        // TrueForAll holds for an empty list, so the count is checked first; otherwise the wait
        // would end before any friend had come.
        game.Until(() => Friends.Count > 0 && Friends.TrueForAll(friend => friend.loadImage), "the friends' pictures");

        Assert.Equal([true], answers);
        Assert.Equal(PlayerId, FBLeaderboard.CurrentUser?.userID);
        Assert.Equal(8, Friends.Count);
        // Ids of one length cannot contain one another unless they are equal, which matters where
        // a score is matched by containment.
        Assert.Single(Friends.Select(friend => friend.UserId!.Length).Distinct());
        Assert.Equal(3, Friends.Single(friend => friend.UserName == "Ruby Fox").value);
        Assert.Equal("Ruby", FBLeaderboard.users.Single(user => user.userID == "5550100001").username);

        Restart();
        // The login is asked for again after the restart, but this time it is answered without the
        // dialog.
        FBLeaderboard.LogIn();
        game.Until(() => FBLeaderboard.CurrentUser is not null, "the remembered login");
        Assert.False(Eyes.SeesText("STAND-IN LOGIN"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACancelledLoginIsNoErrorAndLeavesTheFriendsEmpty(bool byKey)
    {
        List<string> events = [];
        FBLeaderboard.OnUserLoggedIn += loggedIn => events.Add($"logged in {loggedIn}");
        FBLeaderboard.OnUserLoginError += () => events.Add("error");
        // The old entry shows that a cancelled login clears the list and does not merely leave it
        // empty.
        Friends.Add(new FriendScore { UserId = "old" });

        FBLeaderboard.LogIn();
        game.UntilText("STAND-IN LOGIN");
        if (byKey)
        {
            game.Press(Key.Escape);
        }
        else
        {
            game.Click("Cancel");
        }

        game.Wait(1);
        Assert.Equal(["logged in False"], events);
        Assert.Empty(Friends);
        Assert.False(FBLeaderboard.IsUserLoggedIn);
    }

    /// <summary>
    /// With a leading blank the first word would be empty, so the name is kept whole.
    /// </summary>
    [Theory]
    [InlineData("Ruby Fox", "Ruby")]
    [InlineData(" Leading blank", " Leading blank")]
    [InlineData("Solo", "Solo")]
    public void AUserIsKnownByTheFirstWordOfTheName(string name, string shown) => Assert.Equal(shown, new FBUser(name).username);

    [Fact]
    public void TheConnectGiftIsPaidForTheFirstLoginOnly()
    {
        // The amounts before the gift are kept, so the checks measure the gain and do not depend
        // on the starting values.
        var (rubies, tickets, fuel) = (Progress.shop.currency, Progress.levels.tickets, GameEnergyLogic.GetEnergy);
        FB_connect_Bonus.Open();
        game.Wait(0.5f);
        Assert.True(Eyes.SeesText("+1000"));
        game.Click("Connect");
        game.Click("LogIn");
        game.Wait(1);

        Assert.Equal((rubies + 1000, tickets + 1, fuel + 25), (Progress.shop.currency, Progress.levels.tickets, GameEnergyLogic.GetEnergy));
        Assert.False(Eyes.CanClick("Connect"));
        Assert.Contains(LogTexts, line => line.Contains("facebook logged", StringComparison.Ordinal));

        // Logged out and in again, the window offers no gift and pays none.
        FBLeaderboard.LogOut();
        FB_connect_Bonus.Open();
        game.Wait(0.5f);
        Assert.False(Eyes.SeesText("+1000"));
        game.Click("Connect");
        game.Click("LogIn");
        game.Wait(1);
        Assert.Equal(rubies + 1000, Progress.shop.currency);
        Assert.False(Eyes.CanClick("Connect"));
    }

    [Fact]
    public void AGameKilledRightAfterTheConnectGiftKeepsItAndDoesNotOfferItAgain()
    {
        var (rubies, tickets, fuel) = (Progress.shop.currency, Progress.levels.tickets, GameEnergyLogic.GetEnergy);
        FB_connect_Bonus.Open();
        game.Wait(0.5f);
        game.Click("Connect");
        game.Click("LogIn");
        // The flag forFB falls when the gift is given, so the kill comes right after that moment.
        game.Until(() => !Progress.shop.forFB, "the gift");

        // Without a quit there is no saving on the way out; the gift and the flag must already
        // have been stored.
        game.Restart(GameDriver.EmptyScene, quitFirst: false);

        Assert.Equal((rubies + 1000, tickets + 1, fuel + 25), (Progress.shop.currency, Progress.levels.tickets, GameEnergyLogic.GetEnergy));
        Assert.False(Progress.shop.forFB);
    }

    /// <summary>
    /// World 1 at level 4 clears the first offer, world 1 at level 9 the second and world 2 at
    /// level 4 the third. World 1 at level 5 clears none, so having passed a level is not enough.
    /// </summary>
    [Theory]
    [InlineData(1, 4, true, false, false)]
    [InlineData(1, 9, false, true, false)]
    [InlineData(2, 4, false, false, true)]
    [InlineData(1, 5, false, false, false)]
    public void ClosingTheConnectWindowClearsTheOfferDueAtTheHighestLevel(int world, int level, bool after3, bool after8, bool after12)
    {
        (Progress.levels.Max_Active_Pack, Progress.levels.Max_Active_Level) = ((byte)world, (byte)level);
        Game.OnStateChange(Game.gameState.Levels);
        FB_connect_Bonus.Open();
        game.Wait(0.5f);
        Assert.Equal(Game.gameState.OpenWindow, Game.currentState);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        var shop = Progress.shop;
        // The offer flags are true until cleared, hence the negations. The last flag is set in
        // each case, whether or not an offer was due.
        Assert.Equal((!after3, !after8, !after12, true), (shop.FBAfter3lvl, shop.FBAfter8lvl, shop.FBAfter12lvl, shop.fb_price_ned));
        Assert.Equal(Game.gameState.Levels, Game.currentState);
    }

    [Fact]
    public void ABeatenFriendIsShownWithBothAvatarsOnceTheyArePacked()
    {
        // The player's level is stored before the login, since it comes back with the scores that
        // follow.
        OfflineScore(7);
        Game.OnStateChange(Game.gameState.Levels);
        game.Frames(2);
        FBLeaderboard.LogIn();
        game.Click("LogIn");
        // Both the player's level and a friend's must have arrived, or the changes below could be
        // overwritten by late scores.
        game.Until(() => FB_beat_friend.Me()?.value == 7 && Friends.Exists(friend => friend.value == 12), "the levels");
        // Two friends now stand just below the player's 7 with the same level, and the window is
        // expected to pick Tig Tiger of the two.
        Friends.Single(friend => friend.UserName == "Olive Owl").value = 6;
        Friends.Single(friend => friend.UserName == "Tig Tiger").value = 6;

        FB_beat_friend.Open();
        game.UntilText("FRIEND BEATEN!");
        // The textures are checked only after the atlas is there, as packing finishes some frames
        // after the text appears.
        game.Until(() => Stage.Find<FB_beat_friend>()!.atlases is not null, "the atlas");
        var window = Stage.Find<FB_beat_friend>()!;
        Assert.Equal("Tig Tiger", window.user?.UserName);
        Assert.True(Eyes.SeesText("Tig"));
        Assert.All(window.friendsTextures.Concat(window.MeTextures), Assert.NotNull);
        // The avatar shown shares its texture with the last friend packed.
        Assert.Same(window.friendsTextures[^1]!.Texture, window.friendAvatar.Sprite!.Texture);

        game.Click("Share");
        game.Wait(0.5f);
        Assert.False(Eyes.SeesText("FRIEND BEATEN!"));

        // The closed window is only hidden: opened again, it comes back rather than a second one.
        FB_beat_friend.Open();
        game.UntilText("FRIEND BEATEN!");
        Assert.Single(Stage.Objects, shown => shown.Get<FB_beat_friend>() is not null);
    }

    [Fact]
    public void AnInvitationShowsTheFriendsThereAreWhenThereAreFewerThanSix()
    {
        List<FBUser>? strangers = null;
        FBLeaderboard.OnFriendsNotFromGameLoadedAct += chosen => strangers = chosen;
        FBLeaderboard.LogIn();
        game.Click("LogIn");
        FBLeaderboard.GetFriendsNotFromGame();
        game.Until(() => strangers is not null, "the friends who do not play");

        // Two friends are all there are, so the list is short rather than filled up. Sorting makes
        // the comparison independent of the order chosen.
        Assert.Equal(["Nova Hedgehog", "Rio Parrot"], strangers!.Select(user => user.username).Order());
        // A score of -1 marks a user who has none, as distinct from a player at 0.
        Assert.All(strangers!, user => Assert.Equal(-1, user.score));
    }

    private static void OfflineScore(int level) => Prefs.SetInt("Offline+SocialScore", level);
}
