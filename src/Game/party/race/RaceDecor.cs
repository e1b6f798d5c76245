using Skidfray.Party.Effects;

namespace Skidfray.Party.Race;

/// <summary>Trees, rocks and such on the land beside the road, the same on every visit of a map.</summary>
internal static class RaceDecor
{
    private const float ClearOfRoad = 1.7f;

    // The seats' corners cover the land there.
    private const float CornerRadius = 6;
    private static readonly Vector2 ViewHalf = new(15.5f, 8.4f);

    public static void Scatter(SceneObject land, RaceTrack track, TrackCurve curve)
    {
        var chance = new Random(track.Scene.Sum(letter => letter));
        var placed = 0;
        for (var attempt = 0; attempt < 400 && placed < track.DecorCount; attempt++)
        {
            var point = new Vector2((chance.NextSingle() * 2) - 1, (chance.NextSingle() * 2) - 1) * ViewHalf;
            var corner = new Vector2(MathF.Sign(point.X) * 16, MathF.Sign(point.Y) * 9);
            if (curve.DistanceTo(point) < (track.Width / 2) + ClearOfRoad || Vector2.Distance(point, corner) < CornerRadius)
            {
                continue;
            }

            var size = 1.1f + (chance.NextSingle() * 0.9f);
            var decor = land.AddSprite("Decor", track.Decor, point.X, point.Y, order: 10);
            decor.Size = new Vector2(size);
            placed++;
        }
    }
}
