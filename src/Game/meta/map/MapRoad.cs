namespace Skidfray.Meta.Map;

/// <summary>Where the nine stops of each world lie on its page of the map, measured from the page's centre.</summary>
public static class MapRoad
{
    public const float PageWidth = 1280;

    private static readonly Vector2[][] Stops =
    [
        [new(-510, -160), new(-350, -225), new(-190, -170), new(-160, -35), new(-300, 80), new(-160, 185), new(40, 150), new(190, 40), new(400, -60)],
        [new(-500, -60), new(-340, 40), new(-180, 130), new(0, 70), new(40, -90), new(200, -200), new(370, -140), new(360, 30), new(490, 150)],
        [new(-500, 150), new(-340, 185), new(-190, 110), new(-260, -30), new(-110, -150), new(70, -200), new(220, -90), new(160, 70), new(420, 110)],
        [new(-500, 30), new(-360, -90), new(-200, -190), new(-20, -150), new(-60, 20), new(80, 150), new(260, 180), new(330, 30), new(470, -110)],
    ];

    /// <summary>The stop of a level, 1 to 9, in world 1 to 4.</summary>
    public static Vector2 Stop(int world, int level) => Stops[world - 1][level - 1];
}
