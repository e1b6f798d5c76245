namespace Skidfray.Party;

/// <summary>The scenes of the party's games and maps, as the menu and the cups name them.</summary>
public static class PartyGames
{
    public const string Soccer = "Soccer";
    public const string Sumo = "Sumo";
    public const string SeaBattle = "SeaBattle";
    public const string Ghost = "Ghost";
    public const string Bumper = "Bumpercar";
    public const string Color = "ColorDash";
    public const string Box = "BoxGame";
    public const string Ninja = "Ninja";
    public const string Chicken = "ChikkenGame";
    public const string Bank = "BankGame";
    public const string Bomb = "BomberGame";

    public static readonly string[] RunMaps = ["SampleScene", "RunMap2", "RunMap3", "RunMap4"];
    public static readonly string[] RaceMaps = [.. Numbered("RaceMap", 6)];
    public static readonly string[] TankMaps = [.. Numbered("TankMap", 8)];
    public static readonly string[] FlagMaps = [.. Numbered("TankFlag", 3)];
    public static readonly string[] DeathmatchMaps = [.. Numbered("TankDeathmatch", 2)];

    /// <summary>The names under which a watched video unlocks a game of the menu.</summary>
    public static readonly string[] UnlockNames =
    [
        "BombGame", "Tanks", "RunAnte", "RacingCar", "FootBall", "SeaBattle", "TanBall", "Colors", "NinjaGame", "ChickenGame",
        "Mora", "PushBady", "BankGame",
    ];

    /// <summary>Whether this build has the scene; a game still to come is shown but cannot be chosen.</summary>
    public static bool IsPlayable(string scene) => Runtime.Current.Catalog.HasScene(scene);

    private static IEnumerable<string> Numbered(string prefix, int count) =>
        Enumerable.Range(1, count).Select(number => prefix + number);
}
