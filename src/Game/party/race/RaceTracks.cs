namespace Skidfray.Party.Race;

/// <summary>The six maps of the race. Each has its own shape of road and its own land.</summary>
public static class RaceTracks
{
    public static readonly RaceTrack[] All =
    [
        new("RaceMap1", Points((-11, -4), (-6, -6.5f), (4, -6.5f), (11, -4.5f), (12, 2), (8, 5.5f), (0, 4), (-7, 6), (-12, 3)),
            "party_race/ground", "party_race/asphalt", "party_race/tree", [0.36f, 0.8f]),
        new("RaceMap2", Points((-12, -5), (0, -6), (12, -5), (12, 1), (5, 1.5f), (3, 6), (-4, 6), (-5, 1), (-12, 1)),
            "party_race/ground_sand", "party_race/asphalt_dirt", "party_race/rock", [0.2f, 0.62f]),
        new("RaceMap3", Points((-12, 0), (-9, -6), (-2, -5), (2, -1), (8, -6.5f), (12.5f, -2), (10, 5), (2, 6), (-7, 5.5f)),
            "party_race/ground_snow", "party_race/asphalt_ice", "party_race/tree_pine", [0.45f], 3.0f),
        new("RaceMap4", Points((-12, 5), (-12, -5), (-5, -6), (-4, 1), (3, 1), (4, -6), (12, -6), (12, 5), (0, 6)),
            "party_race/ground_autumn", "party_race/asphalt", "party_race/tree_orange", [0.12f, 0.55f, 0.85f]),
        new("RaceMap5", Points((-12, -2), (-8, -6.5f), (8, -6.5f), (12.5f, -2), (8, 2), (12, 6), (-12, 6), (-8, 2)),
            "party_race/ground_clay", "party_race/asphalt_dirt", "party_race/tree_palm", [0.3f, 0.7f]),
        new("RaceMap6", Points((-10, -6), (10, -6), (12.5f, 0), (10, 6), (3, 6), (0, 2), (-3, 6), (-10, 6), (-12.5f, 0)),
            "party_race/ground_night", "party_race/asphalt", "party_race/tree_neon", [0.25f, 0.5f, 0.75f]),
    ];

    public static RaceTrack Of(string scene) => All.First(track => track.Scene == scene);

    private static Vector2[] Points(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];
}
