using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Tests.Party;

/// <summary>Opens a party game with its seats set the way the menu sets them: so many humans, bots in the empty seats or not.</summary>
public static class SeatedGame
{
    /// <summary>
    /// The menu's seatings and what each leaves on the field: humans, bots in the empty seats or not, the colours in play
    /// and which of them bots play, by their first letters.
    /// </summary>
    public static TheoryData<int, bool, string, string> Seatings => new()
    {
        { 1, true, "RBGY", "BGY" },
        { 2, true, "RBGY", "GY" },
        { 2, false, "RB", "" },
        { 3, true, "RBGY", "Y" },
        { 3, false, "RBG", "" },
        { 4, true, "RBGY", "" },
        { 4, false, "RBGY", "" },
    };

    /// <summary>Opens the game; <paramref name="also"/> sets whatever else of the menu's choices a game reads.</summary>
    public static GameDriver Open(string scene, int humans, bool bots = true, bool cup = false, int seed = 1, Action? also = null) =>
        new(scene, new DriverOptions { Seed = seed }, prepare: () =>
        {
            Prefs.SetInt(Seating.PlayersKey, humans);
            Prefs.SetInt(Seating.BotsKey, bots ? 1 : 0);
            Prefs.SetInt(CupKeys.IsCups, cup ? 1 : 0);
            also?.Invoke();
        });
}
