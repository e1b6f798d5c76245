using Skidfray.Level;

namespace Skidfray.Playtest.Tour;

/// <summary>One picture of every level of the campaign, taken from the widest zoom at its busiest stretch.</summary>
public sealed class LevelsLeg : TourLeg
{
    private const float Stride = 2.4f;
    private const float Altitude = 6;

    public override void Walk(DriverOptions options)
    {
        for (var world = 1; world <= GameConstants.WORLDS_COUNT; world++)
        {
            for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
            {
                using var game = new GameDriver(GameDriver.EmptyScene, options);
                if (Resources.Text(LevelFiles.NameOf(world, level)) is null)
                {
                    continue;
                }

                var flight = new LevelFlight(game, world, level);
                SweepTo(game, flight, flight.Builder.finishPosition.X * 0.45f);
                game.Frames(30);
                game.Shot($"level-{world}-{level}");
            }
        }
    }

    /// <summary>Moves the camera along the ground faster than a car, so that the streaming still keeps up.</summary>
    private static void SweepTo(GameDriver game, LevelFlight flight, float x)
    {
        var camera = flight.Camera.Object;
        while (camera.Position.X < x)
        {
            var next = MathF.Min(x, camera.Position.X + Stride);
            var ground = GroundProbe.Below(new Vector2(next, 60))?.Y ?? camera.Position.Y - Altitude;
            camera.Position = new Vector2(next, ground + Altitude);
            game.Frames();
        }
    }
}
