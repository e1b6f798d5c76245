namespace Skidfray.Party.Tank;

/// <summary>How a tank and its shells play in their battle: last one standing by default, or on a side, or in the deathmatch.</summary>
/// <param name="SideTag">The tag of the tank's own side in the flag battle; the other side's is what it shoots at.</param>
public sealed record TankRules(bool Capture = false, bool Deathmatch = false, bool IsRed = false, string SideTag = "", string EnemyTag = "")
{
    public static readonly TankRules LastStanding = new();

    public string FlagTag => IsRed ? FlagBattle.BlueFlagTag : FlagBattle.RedFlagTag;

    public string BaseTag => IsRed ? FlagBattle.RedBaseTag : FlagBattle.BlueBaseTag;
}
