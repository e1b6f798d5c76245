using Skidfray.Services.Social;
using Skidfray.Services.Social.Windows;

namespace Skidfray.Meta.Gallery;

/// <summary>The gallery's share of the social network: its connect button and the friend just overtaken.</summary>
public sealed partial class LevelGalleryCanvasView
{
    public const string FriendsToast = "You play with * friends";

    /// <summary>
    /// The connect button: invites the player to log in, and remembers a login made from here. Once logged in there is
    /// nothing to connect, so it tells how many friends stand on the cells instead.
    /// </summary>
    public void ConnectClicked()
    {
        if (FBLeaderboard.IsUserLoggedIn)
        {
            Audio.PlayAsync(GallerySounds.Button);
            Ui.Toast(Ui.Raw(Texts.Get(FriendsToast, FriendCount)));
            return;
        }

        clic_fb();
        FB_connect_Bonus.Open();
    }

    private static int FriendCount => Progress.settings.AllFriendsinFB
        .Count(friend => FBLeaderboard.CurrentUser is not { } me || friend.UserId != me.userID);

    public void clic_fb()
    {
        FBLeaderboard.OnUserLoggedIn -= CLOSEBTN;
        FBLeaderboard.OnUserLoggedIn += CLOSEBTN;
    }

    public void CLOSEBTN(bool loggedIn)
    {
        if (loggedIn)
        {
            Progress.shop.fb_price_ned = false;
        }

        FBLeaderboard.OnUserLoggedIn -= CLOSEBTN;
    }

    // On opening: a friend now exactly one level behind the player is worth a window.
    private static void GreetFriends()
    {
        foreach (var friend in Progress.settings.AllFriendsinFB)
        {
            Log.Info($"name ===>{friend.UserName}  id ====> {friend.UserId}    score   ====> {friend.value}");
        }

        if (FBLeaderboard.IsUserLoggedIn && FB_beat_friend.Me() is { } me && FB_beat_friend.Beaten(me).Count > 0)
        {
            FB_beat_friend.Open();
        }
    }
}
