/*
 * Registers a scene for each race track, whose map is laid out when the catalog runs the callback.
 */
namespace Skidfray.Party.Race;

internal static class RaceCatalog
{
    public static void Register(Catalog catalog)
    {
        foreach (var track in RaceTracks.All)
        {
            catalog.AddScene(track.Scene, () => RaceArena.Build(track));
        }
    }
}
