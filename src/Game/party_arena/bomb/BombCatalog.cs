/*
 * Hands the catalog BombArena.Build as the builder of the bomb scene.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Bomb;

public static class BombCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Bomb, BombArena.Build);
}
