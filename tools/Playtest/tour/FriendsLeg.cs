/*
 * Follows one player's gallery through connecting, a reload and a mission refresh, then moves to
 * the menu, all in one running game so that the connection made early on carries to the later
 * screens. The prepare step writes the progress that these screens show.
 */
using Skidfray.Meta.Gallery;

namespace Skidfray.Playtest.Tour;

/// <summary>The gallery once the player has connected: the friends on their cells, a friend just overtaken, a mission refreshed by a video, and the menu's achievements.</summary>
public sealed class FriendsLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver("Levels", options, () =>
        {
            Prefs.SetInt(LevelGalleryTutorial.DoneKey, 1);
            Prefs.SetInt("Offline+SocialScore", 10);
            GlobalValue.VideoAppear = 1;
            (Progress.achievements.obstaclesDestroyed, Progress.achievements.flipsDone) = (4, 7);
            (Progress.shop.NeedForDB, Progress.shop.NeedForLO) = (false, false);
            // Levels 1 to 8 are opened and 9 is kept shut, which agrees with 8 as both the active
            // and the highest level below.
            Enumerable.Range(1, 9).ToList().ForEach(level => Progress.levels.Pack(1).Level(level).isOpen = level <= 8);
            (Progress.levels.active_pack, Progress.levels.active_level, Progress.levels.Max_Active_Level) = (1, 8, 8);
            (Progress.shop.ActiveMissionType, Progress.shop.SpecialMissionsOpenTime) = (Progress.MissionType.Kills, Clock.UtcNow);
        });
        game.Wait(1);
        game.Click("SocialConnect");
        game.Wait(0.5f);
        game.Shot("gallery-connect");
        game.Click("CONNECT");
        game.Click("LogIn");
        game.Wait(4);
        game.Shot("gallery-friends");

        // The gallery is opened afresh after the login, and the wait is for the overtaking message
        // itself, not a fixed time.
        game.Open("Levels");
        game.UntilText("FRIEND BEATEN!");
        game.Wait(1.5f);
        game.Shot("gallery-friend-beaten");
        game.Click("Share");
        game.Wait(0.5f);

        game.Click("MissionsRefresh");
        game.UntilText("STAND-IN VIDEO");
        game.Wait(1);
        game.Shot("gallery-mission-video");
        // Gives the video time to run out before the refreshed mission is pictured.
        game.Wait(3);
        game.Shot("gallery-mission-refreshed");

        game.Open("Menu");
        game.Wait(1);
        game.Click("Achievements");
        game.Wait(0.5f);
        game.Shot("menu-achievements");
    }
}
