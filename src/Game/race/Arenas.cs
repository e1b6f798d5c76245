using Skidfray.Meta.Garage;

namespace Skidfray.Race;

/// <summary>The goal of the four arenas and what reaching it earns.</summary>
public static class Arenas
{
    /// <summary>Metres.</summary>
    public const int Goal = 3000;

    private static readonly (PremiumItem Item, string Announcement)[] Prizes =
    [
        (PremiumItem.Antigravs, "CONGRATULATIONS! YOU'VE OPENED ANTIGRAVS"),
        (PremiumItem.Megaturbo, "CONGRATULATIONS! YOU'VE OPENED MEGA TURBO"),
        (PremiumItem.Supergun, "CONGRATULATIONS! YOU'VE OPENED SUPER GUN"),
        (PremiumItem.Tank, "CONGRATULATIONS! YOU'VE OPENED TANK"),
    ];

    /// <summary>A distance as it is shown.</summary>
    public static int Metres(float distance) => Math.Max(0, (int)MathF.Round(distance));

    public static bool IsWon(int world) => WonFlag(world);

    /// <summary>The text key that announces the prize of a world's arena.</summary>
    public static string Announcement(int world) =>
        CompletesSet(world) ? "CONGRATULATIONS! YOU WON SUPERTANK" : Prizes[world - 1].Announcement;

    /// <summary>Records the arena as won and hands over what was announced.</summary>
    public static void Win(int world)
    {
        WonFlag(world) = true;
        PremiumGifts.Give(CompletesSet(world) ? PremiumItem.Supertank : Prizes[world - 1].Item);
        Progress.Save(Progress.SaveType.Shop);
    }

    private static bool CompletesSet(int world) => world == GameConstants.WORLDS_COUNT && IsWon(1) && IsWon(2) && IsWon(3);

    private static ref bool WonFlag(int world)
    {
        var levels = Progress.levels;
        switch (world)
        {
            case 1: return ref levels.winArena1;
            case 2: return ref levels.winArena2;
            case 3: return ref levels.winArena3;
            case 4: return ref levels.winArena4;
            default: throw new ArgumentOutOfRangeException(nameof(world));
        }
    }
}
