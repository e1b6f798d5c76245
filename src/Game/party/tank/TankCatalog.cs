/*
 * Hands the catalogue each battle and flag map's scene name with a closure that builds that map's
 * arena.
 */
namespace Skidfray.Party.Tank;

internal static class TankCatalog
{
    public static void Register(Catalog catalog)
    {
        foreach (var map in TankMaps.Battle)
        {
            catalog.AddScene(map.Scene, () => TankArena.Build(map));
        }

        foreach (var map in TankMaps.Flags)
        {
            catalog.AddScene(map.Scene, () => FlagArena.Build(map));
        }
    }
}
