/*
 * Ties the bumper game's catalog entry to the method that builds it.
 */
namespace Skidfray.Party.Bumper;

public static class BumperCatalog
{
    public static void Register(Catalog catalog) => catalog.AddScene(PartyGames.Bumper, BumperArena.Build);
}
