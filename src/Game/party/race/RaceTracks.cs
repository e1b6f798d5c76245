/*
 * Holds the fixed table of race maps and finds one by its scene name. Each entry is a closed loop
 * of control points, its last point joining back to its first, followed by the names for its look
 * and its boost shares. No entry sets Width or DecorCount, so all maps take the record's defaults
 * of 2.6 and 26.
 */
namespace Skidfray.Party.Race;

/// <summary>The six maps of the race. Each has its own shape of road and its own land.</summary>
public static class RaceTracks
{
    /// <summary>
    /// TrackCurve cuts corners three times before sampling, so a road built from a loop rounds off
    /// a sharp corner here instead of reaching it.
    /// </summary>
    public static readonly RaceTrack[] All =
    [
        new("RaceMap1", Points((-11, -4), (-6, -6.5f), (4, -6.5f), (11, -4.5f), (12, 2), (8, 5.5f), (0, 4), (-7, 6), (-12, 3)),
            "party_race/ground", "party_race/asphalt", "party_race/tree", [0.36f, 0.8f]),
        new("RaceMap2", Points((-13, -6), (0, -6.5f), (13, -6), (13.5f, 1), (8, 3), (4, 7), (-4, 7), (-8, 3), (-13.5f, 1)),
            "party_race/ground_sand", "party_race/asphalt_dirt", "party_race/rock", [0.2f, 0.62f]),
        new("RaceMap3", Points((-13, 1), (-11, -6), (-5, -7), (0, -4.5f), (5, -7), (11, -7), (13.5f, 0), (10, 6.5f), (0, 7), (-10, 6.5f)),
            "party_race/ground_snow", "party_race/asphalt_ice", "party_race/tree_pine", [0.45f]),
        new("RaceMap4", Points((-13, 4), (-13, -5), (-9, -7.5f), (-4.5f, -3.5f), (0, 1), (4.5f, -3.5f), (9, -7.5f), (13, -5), (13, 4), (6, 7), (-6, 7)),
            "party_race/ground_autumn", "party_race/asphalt", "party_race/tree_orange", [0.12f, 0.55f, 0.85f]),
        new("RaceMap5", Points((-13.5f, -6.5f), (0, -7), (13.5f, -6.5f), (12, 1), (5, 7), (-5, 7), (-12, 1)),
            "party_race/ground_clay", "party_race/asphalt_dirt", "party_race/tree_palm", [0.3f, 0.7f]),
        new("RaceMap6", Points((-11, -7), (11, -7), (13.5f, -1), (12, 6), (7, 7.5f), (3, 3.5f), (-3, 3.5f), (-7, 7.5f), (-12, 6), (-13.5f, -1)),
            "party_race/ground_night", "party_race/asphalt", "party_race/tree_neon", [0.25f, 0.5f, 0.75f]),
    ];

    /// <summary>
    /// The match is exact, case included, and First throws when no entry has the scene, so a new
    /// race scene needs its entry in All.
    /// </summary>
    public static RaceTrack Of(string scene) => All.First(track => track.Scene == scene);

    private static Vector2[] Points(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];
}
