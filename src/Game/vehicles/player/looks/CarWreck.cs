/*
 * Throws pooled scraps from the place where the car died and plays the crash. The heavy pieces fly
 * the same way each time, while the light ones get a random angle and force.
 */
using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Player.Looks;

/// <summary>What is left of the player's car when it dies.</summary>
internal static class CarWreck
{
    private const float LifeTime = 5;
    private const float LightGravity = 0.2f;

    /// <summary>
    /// Each force points upwards, and the sideways parts run from -15 to 15, so the pieces fan out
    /// to both sides.
    /// </summary>
    private static readonly (Pool.Scraps Kind, Vector2 Force)[] HeavyPieces =
    [
        (Pool.Scraps.phys_scr_car1, new(-10, 15)),
        (Pool.Scraps.phys_scr_car2, new(0, 20)),
        (Pool.Scraps.phys_scr_car3, new(10, 10)),
        (Pool.Scraps.phys_scr_car4, new(15, 15)),
        (Pool.Scraps.phys_scr_car5, new(-15, 20)),
    ];

    private static readonly Pool.Scraps[] LightPieces =
        [Pool.Scraps.scr_car1, Pool.Scraps.scr_car2, Pool.Scraps.scr_car3, Pool.Scraps.scr_car4, Pool.Scraps.scr_car5];

    public static void Scatter(Vector2 position)
    {
        foreach (var (kind, force) in HeavyPieces)
        {
            Pool.Scrap(kind, position, force, LifeTime);
        }

        foreach (var kind in LightPieces)
        {
            Pool.Scrap(kind, position, angle: Dice.Range(-60, 120), force: Dice.Range(3, 10), LifeTime, rotate: true, LightGravity);
        }

        Audio.Play("crash_car_01_sn");
    }
}
