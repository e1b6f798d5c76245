using Skidfray.Party.Race;

namespace Skidfray.Party.Menu;

/// <summary>The picture of any map on its button, whichever game it belongs to.</summary>
internal static class MapCatalog
{
    public static Button Thumb(string name, string scene, int number, Action open) =>
        RaceTracks.All.FirstOrDefault(track => track.Scene == scene) is { } track ? MapThumb.Race(name, track, number, open)
        : Tank.TankMaps.All.FirstOrDefault(map => map.Scene == scene) is { } arena ? MapThumb.Tank(name, arena, number, open)
        : Run.RunThumb.For(name, scene, number, open) ?? MapThumb.Soon(name, Icon.Map, number);
}
