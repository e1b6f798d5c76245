namespace Skidfray.PartyArena.Ninja;

/// <summary>
/// Runs a saw round and round a closed track at an even speed. Whoever leans on a wall for long meets it, so no fight can
/// settle into a corner.
/// </summary>
public sealed class SawTrack : Component
{
    public Vector2[] Track = [];
    public float Speed = 2.2f;

    /// <summary>How far round the track the saw has come.</summary>
    public float Travelled;

    private Body? body;

    public float Length => LengthOf(Track);

    /// <summary>The length of a closed track, round to its start again.</summary>
    public static float LengthOf(Vector2[] track) => track.Select((point, i) => Vector2.Distance(point, track[(i + 1) % track.Length])).Sum();

    /// <summary>The point that lies this far round the track.</summary>
    public Vector2 At(float distance)
    {
        var length = Length;
        if (length <= 0)
        {
            return Track.Length > 0 ? Track[0] : Object.Position;
        }

        var left = Maths.Repeat(distance, length);
        for (var i = 0; ; i = (i + 1) % Track.Length)
        {
            var (from, to) = (Track[i], Track[(i + 1) % Track.Length]);
            var edge = Vector2.Distance(from, to);
            if (left <= edge)
            {
                return edge == 0 ? from : Vector2.Lerp(from, to, left / edge);
            }

            left -= edge;
        }
    }

    protected override void OnStart()
    {
        body = Object.Get<Body>();
        Object.Position = At(Travelled);
    }

    protected override void OnStep()
    {
        Travelled += Speed * Clock.FrameTime;
        body?.MoveTo(At(Travelled));
    }
}
