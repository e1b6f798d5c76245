using Skidfray.Party.Seats;

namespace Skidfray.Party.Round;

/// <summary>The stored keys of a cup: whether one runs, each colour's points of the last match and its running total.</summary>
public static class CupKeys
{
    public const string IsCups = "IsCups";

    public const int TopPoints = 3;

    /// <summary>1 while a cup runs; 0 or absent for a single game; any other value leaves a match on its result.</summary>
    public static int Mode => Prefs.GetInt(IsCups);

    public static string NewCountKey(int seat) => Seat.ColorNames[seat] + "NewCount";

    public static string TotalKey(int seat) => Seat.ColorNames[seat] + "PlayerCount";

    public static int NewCount(int seat) => Prefs.GetInt(NewCountKey(seat));

    /// <summary>Stores the points of the game just played; they reach the disk before the frame that shows them.</summary>
    public static void SetNewCount(int seat, int points)
    {
        Prefs.SetInt(NewCountKey(seat), points);
        Prefs.SaveNow();
    }

    public static int Total(int seat) => Prefs.GetInt(TotalKey(seat));

    public static void SetTotal(int seat, int total) => Prefs.SetInt(TotalKey(seat), total);

    /// <summary>Forgets the points and the game number of a cup that no cup can reach. Called once the save is read.</summary>
    public static void ForgetOutOfRange()
    {
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            SavedRanges.ForgetOutOfRange(NewCountKey(seat), 0, int.MaxValue);
            SavedRanges.ForgetOutOfRange(TotalKey(seat), 0, int.MaxValue);
        }

        SavedRanges.ForgetOutOfRange(Cups.CupChain.LevelCountKey, 0, Cups.CupChain.MostGames - 1);
    }

    public static void ClearNewCounts()
    {
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            SetNewCount(seat, 0);
        }
    }
}
