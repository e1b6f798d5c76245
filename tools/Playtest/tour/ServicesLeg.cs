/*
 * Opens the services' windows one by one from the developer's stage, in a single session. The
 * login comes first because the friend scores are written into the list it fills, and the awards
 * come after the reported kills they are to show. Shot waits before its picture, and Open adds the
 * clicks that open and close a window.
 */
using Skidfray.Services.Achievements;
using Skidfray.Services.Devtools;

namespace Skidfray.Playtest.Tour;

/// <summary>The services' windows and their stand-ins, from the developer's stage of the services.</summary>
public sealed class ServicesLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(ServicesTestScene.Name, options, () => Progress.levels.Max_Active_Level = 5);
        void Shot(string name, float after = 0.8f)
        {
            game.Wait(after);
            game.Shot(name);
        }

        // The close button is a parameter because some windows are left by another answer, such as
        // Share or No.
        void Open(string button, string shot, string close = "Close")
        {
            game.Click(button);
            Shot(shot);
            game.Click(close);
            game.Wait(0.4f);
        }

        game.Click("Connect");
        Shot("connect");
        game.Click("CONNECT");
        Shot("login");
        game.Click("LogIn");
        Shot("friends", 2.5f);

        Prefs.SetInt("Offline+SocialScore", 5);
        // Needs the friend to be in the list already: Find gives null for a missing name, and the
        // assignment would then throw.
        Progress.settings.AllFriendsinFB.Find(friend => friend.UserName == "Ruby Fox")!.value = 4;
        Progress.settings.AllFriendsinFB.Find(friend => friend.UserName == "You")!.value = 5;
        Open("Beat", "beat-friend", "Share");
        game.Click("Rate");
        game.Click("Close");
        Shot("rate-declined");
        game.Click("Never");
        game.Wait(0.4f);
        Open("Promo", "promo");
        for (var i = 0; i < 12; i++)
        {
            GameCenter.OnDestroyEnemy();
            GameCenter.OnObstacleDestroy();
        }

        Open("Awards", "achievements");
        Open("Scores", "leaderboard");
        Open("Cloud", "cloud-save", "No");
        Open("No video", "no-video");
        game.Click("Video");
        Shot("video", 1);
    }
}
