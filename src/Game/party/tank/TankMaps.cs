/*
 * Holds the tank arenas as text grids, in one list for each kind of battle, with a lookup by scene
 * name. TankMap turns the characters into world positions around the origin, and its route search
 * reads the same characters, so one edit here changes both the layout and the way bots find
 * through it. The rows of a map must be as long as its first, because the column count is taken
 * from there and a shorter row would make the search index past its end. A mark that is looked up
 * with TankMap.Find must be present, or the lookup throws.
 */
namespace Skidfray.Party.Tank;

/// <summary>The eight arenas of the tank battle. Red starts top left, Blue top right, Green bottom left, Yellow bottom right.</summary>
public static class TankMaps
{
    /// <summary>
    /// Each drawing is 17 columns by 9 rows, ringed by '#', with the marks 1 to 4 once each. With
    /// 1.8 to a cell, column c and row r land at ((c - 8) * 1.8, (4 - r) * 1.8): the '1' of
    /// TankMap1, in column 3 of row 2, stands at (-9, 3.6), and its '2', in column 13, at (9, 3.6).
    /// A route search first treats 'x' as closed and may try again through it, while '#' stays
    /// closed in both, so trading one for the other changes where bots can go.
    /// </summary>
    public static readonly TankMap[] Battle =
    [
        new("TankMap1", "party_tank/floor", "party_tank/block_hedge",
        [
            "#################",
            "###.....#.....###",
            "#..1....#....2..#",
            "#...##.....##...#",
            "#.......x.......#",
            "#...##.....##...#",
            "#..3....#....4..#",
            "###.....#.....###",
            "#################",
        ]),
        new("TankMap2", "party_tank/floor_sand", "party_tank/block_stone",
        [
            "#################",
            "###...x...x...###",
            "#.1..x.....x..2.#",
            "#..xx.......xx..#",
            "#.......#.......#",
            "#..xx.......xx..#",
            "#.3..x.....x..4.#",
            "###...x...x...###",
            "#################",
        ]),
        new("TankMap3", "party_tank/floor_snow", "party_tank/block_ice",
        [
            "#################",
            "###.....#.....###",
            "#.1.###...###.2.#",
            "#.......x.......#",
            "#.##...###...##.#",
            "#.......x.......#",
            "#.3.###...###.4.#",
            "###.....#.....###",
            "#################",
        ]),
        new("TankMap4", "party_tank/floor_clay", "party_tank/block_brick",
        [
            "#################",
            "###.....x.....###",
            "#..1.#.....#.2..#",
            "#.#.....#.....#.#",
            "#x...#..x..#...x#",
            "#.#.....#.....#.#",
            "#..3.#.....#.4..#",
            "###.....x.....###",
            "#################",
        ]),
        new("TankMap5", "party_tank/floor_night", "party_tank/block_neon",
        [
            "#################",
            "###...#.......###",
            "#.1....#....#.2.#",
            "#...x...#..#....#",
            "#....#.....#....#",
            "#....#..#...x...#",
            "#.3.#....#....4.#",
            "###.......#...###",
            "#################",
        ]),
        new("TankMap6", "party_tank/floor_lava", "party_tank/block_stone",
        [
            "#################",
            "###...........###",
            "#.1..#######..2.#",
            "#....#.....#....#",
            "#.x....x.x....x.#",
            "#....#.....#....#",
            "#.3..#######..4.#",
            "###...........###",
            "#################",
        ]),
        new("TankMap7", "party_tank/floor_teal", "party_tank/block_hedge",
        [
            "#################",
            "###...........###",
            "#.1...........2.#",
            "#..###########..#",
            "#.....x...x.....#",
            "#..###########..#",
            "#.3...........4.#",
            "###...........###",
            "#################",
        ]),
        new("TankMap8", "party_tank/floor_tiles", "party_tank/block_brick",
        [
            "#################",
            "###.....x.....###",
            "#.1...........2.#",
            "#.....xx.xx.....#",
            "#x...x.....x...x#",
            "#.....xx.xx.....#",
            "#.3...........4.#",
            "###.....x.....###",
            "#################",
        ]),
    ];

    /// <summary>The flag battle's arenas: the red side's base and flag on the left, the blue side's on the right.</summary>
    public static readonly TankMap[] Flags =
    [
        new("TankFlag1", "party_tank/floor_teal", "party_tank/block_stone",
        [
            "#################",
            "###1.........4###",
            "#....##...##....#",
            "#.R.r.x...x.b.B.#",
            "#2......#......5#",
            "#....x.....x....#",
            "#....##...##....#",
            "###3.........6###",
            "#################",
        ]),
        new("TankFlag2", "party_tank/floor_snow", "party_tank/block_ice",
        [
            "#################",
            "###1...#.#...4###",
            "#...#.......#...#",
            "#R.r...x.x...b.B#",
            "#2..#..###..#..5#",
            "#......x.x......#",
            "#...#.......#...#",
            "###3...#.#...6###",
            "#################",
        ]),
        new("TankFlag3", "party_tank/floor_clay", "party_tank/block_brick",
        [
            "#################",
            "###1....x....4###",
            "#..#.........#..#",
            "#R...x.#.#.x...B#",
            "#r2.....x.....5b#",
            "#....x.#.#.x....#",
            "#..#.........#..#",
            "###3....x....6###",
            "#################",
        ]),
    ];

    /// <summary>The deathmatch's arenas.</summary>
    public static readonly TankMap[] Deathmatches =
    [
        new("TankDeathmatch1", "party_tank/floor_night", "party_tank/block_neon",
        [
            "#################",
            "###.....x.....###",
            "#.1..#.....#..2.#",
            "#...###...###...#",
            "#x.............x#",
            "#...###...###...#",
            "#.3..#.....#..4.#",
            "###.....x.....###",
            "#################",
        ]),
        new("TankDeathmatch2", "party_tank/floor_lava", "party_tank/block_stone",
        [
            "#################",
            "###...#...#...###",
            "#.1.....x.....2.#",
            "#..#..#...#..#..#",
            "#...x...#...x...#",
            "#..#..#...#..#..#",
            "#.3.....x.....4.#",
            "###...#...#...###",
            "#################",
        ]),
    ];

    /// <summary>
    /// Joined lazily: each enumeration walks the three arrays again, battle maps first, then flag,
    /// then deathmatch, and yields the arrays' own instances. A map added to one of the lists is
    /// therefore found by Of with no further step.
    /// </summary>
    public static IEnumerable<TankMap> All => Battle.Concat(Flags).Concat(Deathmatches);

    /// <summary>
    /// Compares names exactly, case included, and throws InvalidOperationException when no map
    /// matches, so callers must pass a listed scene. Names have to be unique across the three
    /// lists, since the first match in the order of All wins; "TankFlag1" is reached after the
    /// eight battle maps.
    /// </summary>
    public static TankMap Of(string scene) => All.First(map => map.Scene == scene);
}
