/*
 * Registers NinjaArena.Build as the scene for PartyGames.Ninja in the catalog.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Ninja;

public static class NinjaCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Ninja, NinjaArena.Build);
}
