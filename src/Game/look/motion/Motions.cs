namespace Skidfray.Look.Motion;

/// <summary>
/// The shared motions, all in real time. Entrances and idles are chained in a layout; the rest are called by game code.
/// </summary>
public static class Motions
{
    /// <summary>The usual pause between two stamps of a series.</summary>
    public const float StampInterval = 0.22f;

    extension<T>(T piece)
        where T : Component
    {
        /// <summary>Grows in with an overshoot at each activation.</summary>
        public T PopIn(float delay = 0) => piece.Entering(delay, 0.28f, Ease.OutBack, 0.3f, Vector2.Zero);

        /// <summary>Slams down from above the screen at each activation, like a ticket.</summary>
        public T StampIn(float delay = 0) => piece.Entering(delay, 0.16f, Ease.In, 1.6f, Vector2.Zero);

        /// <summary>Glides in from an offset at each activation.</summary>
        public T SlideIn(float fromX, float fromY, float delay = 0) =>
            piece.Entering(delay, 0.36f, Ease.OutBack, 1, new Vector2(fromX, fromY));

        public T Pulsing(float swell = 0.06f, float period = 1) =>
            piece.Idling(idle => (idle.Swell, idle.Period) = (swell, period));

        public T Bobbing(float x = 0, float y = 8, float period = 1.6f) =>
            piece.Idling(idle => (idle.Bob, idle.Period) = (new Vector2(x, y), period));

        public T Spinning(float degreesPerSecond) => piece.Idling(idle => idle.Spin = degreesPerSecond);

        private T Entering(float delay, float seconds, Ease ease, float fromScale, Vector2 fromOffset)
        {
            var entrance = piece.Object.GetOrAdd<Entrance>();
            (entrance.Delay, entrance.Seconds, entrance.Ease) = (delay, seconds, ease);
            (entrance.FromScale, entrance.FromOffset) = (fromScale, fromOffset);
            return piece;
        }

        private T Idling(Action<Idle> setUp)
        {
            piece.Object.Add(setUp);
            return piece;
        }
    }

    /// <summary>Swells once, as a counter does when it changes.</summary>
    public static void Punch(this SceneObject target, float swell = 0.25f) => StartJolt(target, swell, 0);

    /// <summary>Shakes its head, as a button does that cannot be afforded.</summary>
    public static void Shake(this SceneObject target, float distance = 10) => StartJolt(target, 0, distance);

    /// <summary>Counts from the number that it shows, or from the one given.</summary>
    public static void CountTo(this Label label, int number, int? from = null, float seconds = 0.6f, float delay = 0) =>
        label.Object.GetOrAdd<Tally>().Count(from ?? label.Number ?? 0, number, seconds, delay);

    private static void StartJolt(SceneObject target, float swell, float shake)
    {
        var jolt = target.GetOrAdd<Jolt>();
        (jolt.Swell, jolt.Shake) = (swell, shake);
        jolt.Restart();
    }
}
