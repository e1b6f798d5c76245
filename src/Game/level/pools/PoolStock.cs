/*
 * Ties each enum kind to a template name by order, then turns those tables into the flat list of
 * names and counts to preload. Numbered walks the enum's values upward from a first member and
 * deals out the names in turn, with Series spelling out numbered runs; Each looks the names up in
 * the finished tables. A name's place in its list is what binds it to a kind, so inserting or
 * removing one shifts all the names after it. Static initialisers run from top to bottom, so
 * Preloads has to stay below the tables it reads.
 */
using static Skidfray.Level.Pools.Pool;

namespace Skidfray.Level.Pools;

/// <summary>Which template each kind stands for, and how many copies a race starts with.</summary>
internal static class PoolStock
{
    /// <summary>
    /// No kind stands for this template, so Preloads lists it by name rather than through a table.
    /// </summary>
    public const string ObstacleDebris = "Scrap_Dynamic_Deco";

    /// <summary>
    /// SoftStar may stand here twice, because names are the values of the table and kinds its keys.
    /// Pairing ends with the shorter side, so a surplus name or a kind past the last name is
    /// dropped without an error.
    /// </summary>
    public static IReadOnlyDictionary<Explosion, string> Effects { get; } = Numbered(
        Explosion.exp1,
        "ElectricGround", "ElectricityBall", "ElectricityBolt", "Explosion", "Sole_Smoke", "SmokeExplosion", "FlameA",
        "DoubleFlameA", "Hit_Electric_A_Air", "CircularLightWall", "LightWall", "Flash", "Poof", "Virus", "SmokePuffs", "Slash",
        "Splash", "Fountain", "SoftStar", "MagicPoof", "Thunderbolt", "SoftStar", "SpikyAura_Sphere", "Firework",
        "GroundExplosion", "GroundExplosion_Text", "GroundHit", "Explosion SoftEdge Air", "Wave Explosion (Blue)",
        "Firework A (Blue)", "Firework A (Orange)");

    /// <summary>
    /// The first series gives Bomb_0 to Bomb_5, so Bullet goes to the seventh kind counted from
    /// bomb0.
    /// </summary>
    public static IReadOnlyDictionary<Bombs, string> Projectiles { get; } = Numbered(
        Bombs.bomb0,
        [.. Series("Bomb_", 0, 6), "Bullet", "Drill_Bullet", "TankRocket", .. Series("Meteor_", 0, 3), "Ice", "AIBullet"]);

    public static IReadOnlyDictionary<Bonus, string> PickupEffects { get; } =
        Numbered(Bonus.flip, "FlipEffect", "HealthEffect", "TurboEffect", "BombEffect");

    public static IReadOnlyDictionary<Trash, string> SkyObjects { get; } =
        Numbered(Trash.Balloon, "Balloon", "UFO", "Astronaut", "AstroSheep", "Orbiter");

    public static IReadOnlyDictionary<Scraps, string> Debris { get; } = Numbered(
        Scraps.scrap1,
        [
            .. Series("Obj_", 1, 10), .. Series("trash_", 1, 13), "Smoke", "IceScrap", .. Series("phys_scr_car", 1, 5),
            .. Series("scr_car", 1, 5), "fire_bomb_scrap", "cluster_bomb_scrap", "Scrap_Enemy_Deco",
        ]);

    /// <summary>In the order of loading. A kind that is not listed never appears.</summary>
    public static IReadOnlyList<(string Name, int Count)> Preloads { get; } =
    [
        .. Each(Effects, 5, Explosion.exp2, Explosion.exp5, Explosion.exp7, Explosion.exp9, Explosion.exp25),
        .. Each(Effects, 30, Explosion.exp26),
        .. Each(Effects, 5, Between(Explosion.exp27, Explosion.exp31)),
        .. Each(PickupEffects, 2, Between(Bonus.flip, Bonus.bomb)),
        .. Each(Projectiles, 5, Between(Bombs.bomb0, Bombs.bomb5)),
        .. Each(SkyObjects, 10, Trash.UFO, Trash.Orbiter, Trash.Balloon, Trash.AstroSheep, Trash.Astroaut),
        .. Each(Debris, 10, Between(Scraps.scrap1, Scraps.trash_13)),
        .. Each(Debris, 25, Scraps.smoke),
        .. Each(Debris, 50, Scraps.ice),
        .. Each(Debris, 1, Between(Scraps.phys_scr_car1, Scraps.scr_car5)),
        .. Each(Debris, 10, Scraps.scr_fire_bomb, Scraps.scr_cluster_bomb),
        .. Each(Projectiles, 10, Bombs.bullet, Bombs.drill, Bombs.tankrocket),
        .. Each(Projectiles, 5, Between(Bombs.meteor1, Bombs.meteor3)),
        .. Each(Projectiles, 25, Bombs.ice, Bombs.aibullet),
        .. Each(Debris, 100, Scraps.enemyScrap),
        (ObstacleDebris, 100),
    ];

    /// <summary>The kinds from one to another, both included.</summary>
    public static TKind[] Between<TKind>(TKind first, TKind last)
        where TKind : struct, Enum =>
        [.. Enum.GetValues<TKind>().Where(kind => kind.CompareTo(first) >= 0 && kind.CompareTo(last) <= 0)];

    /// <summary>Gives the names, in order, to the kinds from <paramref name="first"/> on.</summary>
    private static Dictionary<TKind, string> Numbered<TKind>(TKind first, params string[] names)
        where TKind : struct, Enum => Enum.GetValues<TKind>().Where(kind => kind.CompareTo(first) >= 0).Zip(names).ToDictionary();

    /// <summary>
    /// The last argument is a count, not an end: "Meteor_", 0, 3 gives Meteor_0, Meteor_1 and
    /// Meteor_2.
    /// </summary>
    private static IEnumerable<string> Series(string prefix, int first, int count) =>
        Enumerable.Range(first, count).Select(number => $"{prefix}{number}");

    /// <summary>
    /// The lookup throws for a kind without a name, and since Preloads is built in a static
    /// initialiser, that makes the whole class unusable.
    /// </summary>
    private static IEnumerable<(string, int)> Each<TKind>(IReadOnlyDictionary<TKind, string> names, int count, params TKind[] kinds) =>
        kinds.Select(kind => (names[kind], count));
}
