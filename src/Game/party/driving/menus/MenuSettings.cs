namespace Skidfray.Party.Driving.Menus;

/// <summary>
/// The older menus' settings from "driving/menus": the coins of a first start, the store page, and the developers' codes,
/// which work only when the setting "drivingCheats" is "on".
/// </summary>
[ReadFrom("driving/menus")]
public sealed record MenuSettings
{
    public const string CheatsSetting = "drivingCheats";

    public int StartScore { get; init; }

    public string StorePage { get; init; } = "";

    /// <summary>Each adds this many coins: [code, coins].</summary>
    public required string[] CoinCodes { get; init; }

    public required int[] CoinAmounts { get; init; }

    /// <summary>One for each of the levels 1 to 10, then one for all of 0 to 99.</summary>
    public required string[] LevelCodes { get; init; }

    public required string AllLevelsCode { get; init; }

    /// <summary>One for each of the cars 1 to 10, then one for all of 0 to 99.</summary>
    public required string[] CarCodes { get; init; }

    public required string AllCarsCode { get; init; }

    public static MenuSettings Current => Resources.Json<MenuSettings>("driving/menus");

    public static bool CheatsOn => Device.Setting(CheatsSetting) == "on";
}
