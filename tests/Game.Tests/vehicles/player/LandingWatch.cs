using Skidfray.Vehicles;
using Skidfray.Vehicles.Player;

namespace Skidfray.Tests.Vehicles.Player;

/// <summary>
/// Watches a car's landings, step by step. A landing is the first touch of a wheel after half a second in the air. In the
/// half second after it a tyre may rebound once and the car may rock onto its other wheels, but a wheel that taps the
/// ground twice (clear of it for less than a tenth of a second each time) chatters, and a car that lifts off whole twice
/// once all its wheels are down hops like a ball. Either is what a player sees as a landing gone wrong.
/// </summary>
internal sealed class LandingWatch : Component
{
    private const int AirSteps = 25;
    private const int WatchSteps = 25;
    private const int HopSteps = 15;
    private const int TapSteps = 5;

    // Closer than this a wheel touches; farther, it is seen clear of the ground (two pixels at the race's widest view).
    private const float TouchMargin = 0.05f;
    private const float ClearMargin = 0.1f;

    private static readonly QueryFilter Ground = LayerMask.Of(Layers.Ground);

    // Each watch its own, as watched games may run on several threads at once.
    private readonly Hit[] hits = new Hit[1];
    private List<Body> wheels = [];
    private List<float> radii = [];
    private int stepsInAir;
    private int watching;
    private Landing? landing;

    /// <summary>Each landing that chattered or hopped, with the taps of its busiest wheel and the hops of the whole car.</summary>
    public List<string> Hops { get; } = [];

    public int Landings { get; private set; }

    public static LandingWatch On(Car2DController car)
    {
        var watch = car.Object.Add<LandingWatch>();
        watch.wheels = car.SuspensionModule.Wheels;
        watch.radii = [.. watch.wheels.Select(static wheel => wheel.Object.GetAllInChildren<CircleCollider>()[0].Radius * wheel.Object.Scale.Y)];
        return watch;
    }

    protected override void OnStep()
    {
        var touching = new bool[wheels.Count];
        var clear = new bool[wheels.Count];
        for (var i = 0; i < wheels.Count; i++)
        {
            touching[i] = Within(i, TouchMargin);
            clear[i] = !Within(i, ClearMargin);
        }

        if (landing is { } watched)
        {
            watched.Note(touching, clear);
            if (--watching == 0)
            {
                Close(watched);
            }
        }
        else if (touching.Contains(true))
        {
            if (stepsInAir >= AirSteps)
            {
                (landing, watching) = (new Landing(wheels.Count), WatchSteps + HopSteps);
                landing.Note(touching, clear);
            }

            stepsInAir = 0;
        }
        else
        {
            stepsInAir++;
        }
    }

    private bool Within(int wheel, float margin) =>
        Overlap.Circle(wheels[wheel].Object.Position, radii[wheel] + margin, hits, Ground) > 0;

    private void Close(Landing watched)
    {
        Landings++;
        if (watched.MostWheelHops > 1 || watched.CarHops > 1)
        {
            Hops.Add($"landing {Landings} near x {Object.Position.X:0}: a wheel tapped {watched.MostWheelHops} times, the car hopped {watched.CarHops}");
        }

        landing = null;
    }

    /// <summary>
    /// Counts the taps of each wheel and the hops of the whole car: from touching the ground, clear of it within the watch,
    /// and back on it within <see cref="TapSteps"/> or <see cref="HopSteps"/>. A longer flight is a rock or a jump of the
    /// track.
    /// </summary>
    private sealed class Landing(int wheelCount)
    {
        private readonly Hopper[] wheelHoppers = [.. Enumerable.Range(0, wheelCount).Select(static _ => new Hopper(TapSteps))];
        private readonly Hopper car = new(HopSteps);
        private readonly bool[] landed = new bool[wheelCount];
        private int step;

        public int CarHops => car.Hops;

        public int MostWheelHops => wheelHoppers.Max(static hopper => hopper.Hops);

        public void Note(bool[] touching, bool[] clear)
        {
            step++;
            for (var i = 0; i < touching.Length; i++)
            {
                landed[i] |= touching[i];
                wheelHoppers[i].Note(step, touching[i], clear[i]);
            }

            car.Note(step, landed.All(static wheel => wheel) && touching.Contains(true), clear.All(static wheel => wheel));
        }
    }

    private sealed class Hopper(int longest)
    {
        private bool touched;
        private int leftAt;

        public int Hops { get; private set; }

        public void Note(int step, bool touching, bool clear)
        {
            if (touching)
            {
                Hops += leftAt > 0 && step - leftAt <= longest ? 1 : 0;
                (touched, leftAt) = (true, 0);
            }
            else if (clear && touched && leftAt == 0 && step <= WatchSteps)
            {
                leftAt = step;
            }
        }
    }
}
