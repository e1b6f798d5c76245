/*
 * Holds the settings of the four maps and lists them in All. Whatever a map leaves out takes its
 * default from MapDesign, such as 26 units between coin rows. RoadProfile turns Waves, Bumps and
 * Bridges into road heights, and RoadsideLayout spaces pickups and props along them. Number also
 * shifts the phase of the waves, so changing it reshapes the road.
 */
namespace Skidfray.Party.Driving.Maps;

/// <summary>The four maps, from a meadow that the free jeep can finish to a canyon that takes a tuned car and a careful foot.</summary>
public static class MapDesigns
{
    /// <summary>
    /// With Bumps left at (0, 0) RoadProfile adds none, and with no Bridges the whole road is land.
    /// </summary>
    public static MapDesign Meadow { get; } = new()
    {
        Number = 0,
        Name = "青草坡",
        English = "Meadow",
        Look = "meadow",
        TargetDistance = 900,
        FuelPerTick = -1,
        Waves = [(90, 2.5f, 5.5f), (37, 0.8f, 1.8f), (13, 0.15f, 0.35f)],
        Friction = 1,
        Colours = new(0x3FA8F0, 0xCFF0FF, 0x8CC6B8, 0x4FA34A, 0x72D13A, 0xB4EE6A, 0x9A5A32, 0x5E3520),
        Props = ["tree", "bush", "flowers"],
    };

    /// <summary>
    /// Wave heights are sine amplitudes that grow with distance: halfway, at 700, the longest wave
    /// blends 4 and 8 to 6, so it spans about 12 from trough to crest.
    /// </summary>
    public static MapDesign Dunes { get; } = new()
    {
        Number = 1,
        Name = "黄沙丘",
        English = "Dunes",
        Look = "dunes",
        TargetDistance = 1400,
        FuelPerTick = -1.5f,
        Waves = [(110, 4, 8), (45, 1.2f, 2.5f), (16, 0.2f, 0.4f)],
        Bumps = (50, 0.6f),
        Friction = 0.85f,
        Colours = new(0x3A9BE6, 0xFBEFCB, 0xE3AE94, 0xEDA85F, 0xFFD064, 0xFFF0A0, 0xD9823C, 0x9A4A22),
        Props = ["cactus", "rock", "skull"],
        PropEvery = 18,
    };

    public static MapDesign Peaks { get; } = new()
    {
        Number = 2,
        Name = "雪山路",
        English = "Snow Peaks",
        Look = "peaks",
        TargetDistance = 1900,
        FuelPerTick = -1.9f,
        Waves = [(140, 5, 10), (50, 1.5f, 3), (18, 0.25f, 0.5f)],
        Bumps = (40, 0.7f),
        Bridges = [(520, 26), (1180, 34), (1660, 30)],
        Friction = 0.7f,
        CanEvery = 300,
        Colours = new(0x1D3A8A, 0xAEDDF2, 0xA2C4EC, 0x6CB2E4, 0xF0F8FF, 0xFFFFFF, 0x449ADA, 0x1F5A9A),
        Props = ["pine", "snowman", "pine"],
        PropEvery = 12,
    };

    public static MapDesign Canyon { get; } = new()
    {
        Number = 3,
        Name = "夜峡谷",
        English = "Night Canyon",
        Look = "canyon",
        TargetDistance = 2400,
        FuelPerTick = -2,
        Waves = [(160, 6, 11), (55, 1.8f, 3.2f), (20, 0.3f, 0.6f)],
        Bumps = (36, 0.6f),
        Bridges = [(380, 30), (900, 38), (1500, 42), (2050, 36)],
        Friction = 0.95f,
        CanEvery = 240,
        Colours = new(0x1A1444, 0xB070B8, 0x7C5AAC, 0x44367A, 0x6FAE4E, 0xA6DB70, 0x472C50, 0x241530),
        Props = ["lantern", "rock", "mushroom"],
        PropEvery = 16,
    };

    /// <summary>
    /// Must stay below the four maps, since static initialisers run in textual order, and must be
    /// sorted by Number, which MenuLists uses as an index into prices and locks.
    /// </summary>
    public static IReadOnlyList<MapDesign> All { get; } = [Meadow, Dunes, Peaks, Canyon];
}
