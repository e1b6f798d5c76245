/*
 * Enters the chicken game in the catalog, with ChickenArena.Build as its scene builder.
 */
using Skidfray.Party;

namespace Skidfray.PartyArena.Chicken;

public static class ChickenCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Chicken, ChickenArena.Build);
}
