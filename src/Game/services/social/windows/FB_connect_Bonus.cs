using Skidfray.Meta.Fuel;
using Skidfray.Services.Analytics;

namespace Skidfray.Services.Social.Windows;

/// <summary>Invites the player to log in to the social network, with a gift for the first login.</summary>
public sealed class FB_connect_Bonus : SocialWindow
{
    public const string TemplateName = "FBConnectBonus";
    public const int RewardRubies = 1000;
    public const int RewardTickets = 1;
    public const int RewardFuel = 25;

    public Button FB_connect = null!;
    public Button Close = null!;

    /// <summary>The gift's plates, shown only while the gift is still to be paid; more friends take their place after.</summary>
    public SceneObject? Gifts;

    public SceneObject? Friends;

    protected override Button[] Buttons => [FB_connect, Close];

    protected override Action[] Actions => [connect, closes];

    private static ISocialNetwork Network => RunState.Get<ISocialNetwork>();

    /// <summary>Opens the window over the open scene. A gallery's connect button calls this.</summary>
    public static FB_connect_Bonus Open()
    {
        var window = Made.Find<FB_connect_Bonus>() ?? Template.Named(TemplateName).Make().Require<FB_connect_Bonus>();
        window.window.Open();
        return window;
    }

    /// <summary>Logs in; the answer may pay the gift. Pressing again before it comes pays no more.</summary>
    public void connect()
    {
        FBLeaderboard.LogIn();
        FBLeaderboard.OnUserLoggedIn += BoxOpen;
    }

    public void BoxOpen(bool loggedIn)
    {
        if (loggedIn && Progress.shop.forFB)
        {
            BoxReward();
        }
        else if (loggedIn)
        {
            // The gift was paid at an earlier login; there is nothing left to offer.
            CloseWindow();
        }

        FBLeaderboard.OnUserLoggedIn -= BoxOpen;
    }

    public void BoxReward()
    {
        if (!Network.IsLoggedIn || !Progress.shop.forFB)
        {
            return;
        }

        var level = Utilities.LevelNumberGlobal(Progress.levels.active_level, Progress.levels.active_pack);
        AnalyticsManager.LogEvent(EventCategoty.facebook, "logged", level.ToString(System.Globalization.CultureInfo.InvariantCulture), -1);
        Progress.shop.currency += RewardRubies;
        Progress.levels.tickets += RewardTickets;
        GameEnergyLogic.AddFuel(RewardFuel);
        Progress.shop.forFB = false;
        Progress.shop.NeedForFB = false;
        Progress.Save(Progress.SaveType.Shop);
        CloseWindow(() => Ui.Toast("Thanks for connecting! Your gift is in."));
    }

    /// <summary>Closes without the gift; the offer due at the highest open level is then made.</summary>
    public void closes()
    {
        Progress.shop.fb_price_ned = true;
        CloseWindow(ClearOfferDue);
    }

    protected override void OnBackKey() => closes();

    protected override void OnEnable()
    {
        base.OnEnable();
        Gifts?.SetActive(Progress.shop.forFB);
        Friends?.SetActive(!Progress.shop.forFB);
        Audio.Play("gui_screen_on");
    }

    private static void ClearOfferDue()
    {
        var shop = Progress.shop;
        switch (Progress.levels.Max_Active_Pack, Progress.levels.Max_Active_Level)
        {
            case (1, 4):
                shop.FBAfter3lvl = false;
                break;
            case (1, 9):
                shop.FBAfter8lvl = false;
                break;
            case (2, 4):
                shop.FBAfter12lvl = false;
                break;
        }
    }
}
