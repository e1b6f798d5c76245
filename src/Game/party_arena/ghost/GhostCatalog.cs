/*
 * Registers the ghost hunt's scene, passing GhostArena.Build as its builder.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Ghost;

public static class GhostCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Ghost, GhostArena.Build);
}
