/*
 * Photographs the menu, comics and gallery in four sessions, each booted afresh with the progress
 * its pictures need. FirstVisit is the only one that starts at the menu and reaches the gallery by
 * playing through the comics; the others open the gallery scene directly. Those three set the
 * tutorial's done key and the open levels in the callback given to the driver, so the gallery
 * comes up without the tutorial that FirstVisit photographs.
 */
using Skidfray.Meta.Gallery;

namespace Skidfray.Playtest.Tour;

/// <summary>The car game's screens between races: the menu and its settings, the comics, and the gallery with its windows.</summary>
public sealed class MetaLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        FirstVisit(options);
        LaterVisit(options);
        LastVisit(options);
        LockedMissions(options);
    }

    private static void LockedMissions(DriverOptions options)
    {
        using var game = new GameDriver("Levels", options, () =>
        {
            Prefs.SetInt(LevelGalleryTutorial.DoneKey, 1);
            // Writes all nine flags, true for levels 1 to 5 and false for 6 to 9. The button
            // clicked below is therefore MissionsLocked, where LaterVisit, with all nine open,
            // clicks MissionsOpen.
            Enumerable.Range(1, 9).ToList().ForEach(level => Progress.levels.Pack(1).Level(level).isOpen = level <= 5);
            (Progress.levels.active_pack, Progress.levels.active_level, Progress.shop.endlessLevel) = (1, 5, false);
        });
        game.Wait(1);
        game.Click("MissionsLocked");
        game.Wait(0.5f);
        game.Shot("gallery-missions-locked");
    }

    // At the last level of the last world the strip shows the end of the road.
    private static void LastVisit(DriverOptions options)
    {
        using var game = new GameDriver("Levels", options, () =>
        {
            Prefs.SetInt(LevelGalleryTutorial.DoneKey, 1);
            for (var world = 1; world <= 4; world++)
            {
                Progress.levels.Pack(world).isOpen = true;
                // Opens every level of all four worlds, so that the active level set below, 9 of
                // world 4, is one that has been reached.
                Enumerable.Range(1, 9).ToList().ForEach(level => Progress.levels.Pack(world).Level(level).isOpen = true);
            }

            (Progress.levels.active_pack, Progress.levels.active_level, Progress.shop.endlessLevel) = (4, 9, false);
        });
        game.Wait(1);
        game.Shot("gallery-last-level");
        game.Click("PageLeft");
        game.Wait(0.5f);
        game.Shot("gallery-last-world");
    }

    private static void FirstVisit(DriverOptions options)
    {
        // The daily bonus and the offer that a new save opens first have pictures of their own in the map's leg.
        using var game = new GameDriver("Menu", options, () => (Progress.shop.NeedForDB, Progress.shop.NeedForLO) = (false, false));
        game.Wait(1.5f);

        // A new save is greeted by the daily bonus and the offer.
        for (var window = 0; window < 3 && Eyes.CanClick("Close"); window++)
        {
            // The pause lets a closed window go before the loop looks for Close again. The loop
            // runs zero times when nothing is open, and its limit of three ends it even if a Close
            // button stays clickable.
            game.Click("Close");
            game.Wait(0.5f);
        }

        game.Shot("menu");
        game.Click("Settings");
        game.Wait(0.5f);
        game.Shot("menu-settings");
        game.Click("ResetProgress");
        game.Wait(0.3f);
        game.Shot("menu-reset");
        // Declines the reset, then closes the settings, so that Play can be clicked with the save
        // still as it was.
        game.Click("NO");
        game.Click("Close");
        game.Click("Play");
        game.UntilScene("Comics");
        game.Wait(9);
        game.Shot("comics");
        game.Click("TapToGoOn");
        game.UntilScene("Levels");
        game.Wait(1);
        game.Shot("gallery-tutorial");
    }

    /// <summary>
    /// Goes through the gallery's windows in one session. Each is left by Close or Escape before
    /// the next button is clicked, and the waits give it time to go.
    /// </summary>
    private static void LaterVisit(DriverOptions options)
    {
        using var game = new GameDriver("Levels", options, () =>
        {
            Prefs.SetInt(LevelGalleryTutorial.DoneKey, 1);
            var world = Progress.levels.Pack(1);
            for (var level = 1; level <= 9; level++)
            {
                world.Level(level).isOpen = true;
                // The remainder sets how many ones are joined: level 3 gives "1|1|1", level 4 an
                // empty string, and level 5 a single "1".
                world.Level(level).tickets = string.Join('|', Enumerable.Repeat("1", level % 4));
            }

            (Progress.levels.active_pack, Progress.levels.active_level) = (1, 4);
            Progress.shop.currency = 1250;
        });
        game.Wait(1);
        game.Shot("gallery");
        game.Click("MissionsOpen");
        game.Wait(0.5f);
        game.Shot("gallery-mission");
        game.Click("Close");
        game.Click("ArenaCell1");
        game.Wait(0.5f);
        game.Shot("gallery-arena");
        game.Press(Key.Escape);
        game.Wait(0.5f);
        game.Click("Garage");
        game.Wait(3);
        game.Shot("gallery-garage");
        game.Press(Key.Escape);
        game.Wait(1);
        game.Shot("gallery-after-garage");
        game.Click("BuyFuel");
        game.Wait(2);
        game.Shot("gallery-buy-fuel");
        game.Press(Key.Escape);
        game.Wait(1);
        // Starts at 2 because the active pack is 1. The counter only names the picture; it is the
        // click that turns the page, so the two must advance together.
        for (var page = 2; page <= 4; page++)
        {
            game.Click("PageRight");
            game.Wait(0.3f);
            game.Shot($"gallery-world-{page}");
        }
    }
}
