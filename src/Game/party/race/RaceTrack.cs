namespace Skidfray.Party.Race;

/// <summary>One map of the race: the loop of the road through its control points, and how the land round it looks.</summary>
/// <param name="Loop">Control points of the centre line, counter-clockwise or clockwise; the road is a smooth closed curve through them.</param>
/// <param name="Boosts">Where boost pads lie, as shares of the lap from the finish line.</param>
public sealed record RaceTrack(
    string Scene,
    Vector2[] Loop,
    string Ground,
    string Road,
    string Decor,
    float[] Boosts,
    float Width = 2.6f,
    int DecorCount = 26);
