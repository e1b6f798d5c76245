/*
 * Takes two pictures of the first level of each world, one at its start and one after flying to
 * 160, then does the same for world 1 with the endless flag set. Each visit has its own game,
 * disposed before the next opens.
 */
using Skidfray.Level;

namespace Skidfray.Playtest.Tour;

/// <summary>The scenery of each world's first level, and of the arena.</summary>
public sealed class WorldsLeg : TourLeg
{
    public override void Walk(DriverOptions options)
    {
        for (var world = 1; world <= GameConstants.WORLDS_COUNT; world++)
        {
            Visit(options, $"world-{world}", world, isArena: false);
        }

        Visit(options, "world-arena", 1, isArena: true);
    }

    private static void Visit(DriverOptions options, string name, int world, bool isArena)
    {
        using var game = new GameDriver(GameDriver.EmptyScene, options, () => Progress.shop.endlessLevel = isArena);
        // A world with no text for its first level is passed over, leaving no pictures and raising
        // no error.
        if (Resources.Text(LevelFiles.NameOf(world, 1)) is null)
        {
            return;
        }

        var flight = new LevelFlight(game, world, 1);
        flight.Camera.Size = 12;
        game.Frames();
        game.Shot($"{name}-start");
        flight.Camera.Size = LevelFlight.WidestZoom;
        flight.FlyTo(160);
        game.Shot($"{name}-hills");
    }
}
