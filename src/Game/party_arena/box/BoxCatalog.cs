/*
 * Hands the catalog BoxArena.Build as the builder of the box scene.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.BoxGame;

public static class BoxCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Box, BoxArena.Build);
}
