/*
 * Holds the wheel's tables, tied together by index: entry i of Kinds, Prizes, Colors and a world's
 * weights describes the same sector, so a change of order or length has to be made in all of them.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>The prizes of the wheel's eight sectors and how likely each is in each world. Each list of weights makes 100.</summary>
internal static class FortuneSettings
{
    public static readonly FortuneSector.SectorType[] Kinds =
    [
        FortuneSector.SectorType.rubins, FortuneSector.SectorType.health, FortuneSector.SectorType.rubins,
        FortuneSector.SectorType.turbo, FortuneSector.SectorType.rubins, FortuneSector.SectorType.resurrection,
        FortuneSector.SectorType.rubins, FortuneSector.SectorType.rubins,
    ];

    /// <summary>Rubies before the world's multiplier; nothing on the boosters.</summary>
    public static readonly int[] Prizes = [25, 0, 50, 0, 100, 0, 200, 500];

    public static readonly FortuneSector.SectorColor[] Colors =
    [
        FortuneSector.SectorColor.color_3, FortuneSector.SectorColor.color_6, FortuneSector.SectorColor.color_1,
        FortuneSector.SectorColor.color_5, FortuneSector.SectorColor.color_2, FortuneSector.SectorColor.color_4,
        FortuneSector.SectorColor.color_1, FortuneSector.SectorColor.color_3,
    ];

    /// <summary>
    /// The 500 rubies at index 7 rise from 3 here to 6 in World4, while the 25 at index 0 fall from
    /// 24 to 18, so later worlds lean towards the big prizes.
    /// </summary>
    public static readonly int[] World1 = [24, 14, 20, 14, 12, 6, 7, 3];
    public static readonly int[] World2 = [22, 13, 20, 13, 13, 7, 8, 4];
    public static readonly int[] World3 = [20, 12, 20, 12, 14, 8, 9, 5];
    public static readonly int[] World4 = [18, 12, 19, 12, 15, 8, 10, 6];

    /// <summary>
    /// Rubies take the default arm, and so would a kind added without an arm of its own.
    /// </summary>
    public static Sprite PictureOf(FortuneSector.SectorType kind) => kind switch
    {
        FortuneSector.SectorType.health => Icon.Heart,
        FortuneSector.SectorType.turbo => Icon.Flame,
        FortuneSector.SectorType.resurrection => Icon.Restart,
        _ => Icon.Ruby,
    };
}
