/*
 * Registers SumoArena.Build as the builder of the PartyGames.Sumo scene.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Sumo;

public static class SumoCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Sumo, SumoArena.Build);
}
