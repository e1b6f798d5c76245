/*
 * Visits each listed developer scene within one running game, then returns to the list for the
 * cheat panel.
 */
using Skidfray.Devtools.Cheats;
using Skidfray.Devtools.Scenes;

namespace Skidfray.Playtest.Tour;

/// <summary>The developers' list, every scene on it, and the panel with its cheats.</summary>
public sealed class DevtoolsLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        using var game = new GameDriver(DeveloperScenes.Name, options);
        game.ExpectError("Network is not reachable");
        game.Wait(1);
        game.Shot("dev-scenes");
        foreach (var scene in DeveloperScenes.All)
        {
            game.Open(scene);
            game.Wait(1.5f);
            game.Shot($"dev-{scene}");
        }

        game.Open(DeveloperScenes.Name);
        game.Frames(2);
        // The cheats go in before F12 is pressed, so they are in place when CUSTOM is clicked.
        GameCheats.Install();
        game.Press(Key.F12);
        game.Click("CUSTOM");
        game.Wait(0.5f);
        game.Shot("dev-cheats");
    }
}
