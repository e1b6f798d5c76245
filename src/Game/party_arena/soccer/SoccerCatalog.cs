/*
 * Ties the soccer entry in the catalog to its scene builder.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Soccer;

public static class SoccerCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Soccer, SoccerArena.Build);
}
