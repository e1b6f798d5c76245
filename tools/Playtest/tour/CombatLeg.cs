/*
 * Starts a fresh empty scene for each world, flies to a spot on its first level, parks a row of
 * enemies there and pictures them before and after they are hurt. Park builds each car and takes
 * away its drive, so the row holds its place between pictures.
 */
using Skidfray.Level;
using Skidfray.Race;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Playtest.Tour;

/// <summary>Each world's four enemies on its own ground: unharmed, then at their two stages of damage.</summary>
public sealed class CombatLeg : TourLeg
{
    /// <summary>
    /// Offsets from the flight's x, looked up by type - 1, so there must be one for each type in a
    /// world.
    /// </summary>
    private static readonly float[] Spacing = [-17, -6, 5, 16];

    public override void Walk(DriverOptions options)
    {
        for (var world = 1; world <= GameConstants.WORLDS_COUNT; world++)
        {
            using var game = new GameDriver(GameDriver.EmptyScene, options);
            // A world with no first level is passed over; continue still disposes the driver.
            if (Resources.Text(LevelFiles.NameOf(world, 1)) is null)
            {
                continue;
            }

            var flight = new LevelFlight(game, world, 1);
            flight.Camera.Size = 12;
            flight.FlyTo(50);
            var ground = GroundProbe.Below(new Vector2(flight.X, 60))?.Y ?? 0;
            flight.Camera.Object.Position = new Vector2(flight.X, ground + 6);
            // ToList parks the cars now; left lazy, they would first appear in the damage loop,
            // after the first picture.
            var enemies = Enumerable.Range(1, EnemyDesign.TypesPerWorld).Select(type => Park(world, type, flight.X + Spacing[type - 1])).ToList();
            game.Wait(1.5f);
            game.Shot($"world-{world}-enemies");
            foreach (var (enemy, index) in enemies.Select((enemy, index) => (enemy, index)))
            {
                // Types 1 and 3 get 45, types 2 and 4 get 75.
                enemy.SetDamage(index % 2 == 0 ? 45 : 75);
            }

            game.Wait(0.5f);
            game.Shot($"world-{world}-damaged");
        }
    }

    /// <summary>A car of the world's type that stands still on the ground at x.</summary>
    private static Car2DAIController Park(int world, int type, float x)
    {
        var enemy = Template.Named($"Enemy {world}").Make().Require<Car2DAIController>();
        var ground = GroundProbe.Below(new Vector2(x, 60))?.Y ?? 0;
        (enemy.Object.Position, enemy.Object.Rotation) = (new Vector2(x, ground + 2), 0);
        enemy.Object.SetActive(true);
        enemy.constructor.SetCar(type);
        enemy.Init(null);
        RaceManager.instance.activeAIs.Add(enemy);
        enemy.Enabled = true;
        enemy.EngineModule.Torque = enemy.TurboModule.Power = 0;
        return enemy;
    }
}
