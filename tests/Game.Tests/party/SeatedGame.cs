using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Tests.Party;

/// <summary>Opens a party game with its seats set the way the menu sets them: so many humans, bots in the empty seats or not.</summary>
internal static class SeatedGame
{
    public static GameDriver Open(string scene, int humans, bool bots = true, bool cup = false, int seed = 1) =>
        new(scene, new DriverOptions { Seed = seed }, prepare: () =>
        {
            Prefs.SetInt(Seating.PlayersKey, humans);
            Prefs.SetInt(Seating.BotsKey, bots ? 1 : 0);
            Prefs.SetInt(CupKeys.IsCups, cup ? 1 : 0);
        });
}
