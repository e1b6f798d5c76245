namespace Skidfray.Party.Tank;

/// <summary>The names of the flag battle: the six tanks in spawn order, their sides, and the tags of flags and bases.</summary>
public static class FlagBattle
{
    public const string RedSide = "PlayerRed";
    public const string BlueSide = "PlayerBlue";
    public const string RedFlagTag = "RedFlag";
    public const string BlueFlagTag = "BlueFlag";
    public const string RedBaseTag = "RedBase";
    public const string BlueBaseTag = "BlueBase";
    public const string DoorClip = "DoorsSpawnAnimation";

    /// <summary>Spawn order: the red side's Red, Orange and Yellow, then the blue side's Blue, Violet and Green.</summary>
    public static readonly string[] Names = ["PlayerRed", "PlayerOrange", "PlayerYellow", "PlayerBlue", "PlayerViolet", "PlayerGreen"];

    public static readonly string[] Colours = ["red", "orange", "yellow", "blue", "violet", "green"];

    public static bool IsRed(int slot) => slot < 3;
}
