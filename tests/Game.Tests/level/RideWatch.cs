using Skidfray.Vehicles;
using Skidfray.Vehicles.Player;

namespace Skidfray.Tests.Level;

/// <summary>Watches a car's ride frame by frame: that it stays whole and never sinks into the ground.</summary>
internal sealed class RideWatch(Car2DController car)
{
    private static readonly QueryFilter Ground = LayerMask.Of(Layers.Ground);

    private readonly List<Body> wheels = car.SuspensionModule.Wheels;
    private readonly Body hull = car.SuspensionModule.Body!;
    private readonly List<float> fitted = [.. car.SuspensionModule.Wheels.Select(wheel => Vector2.Distance(wheel.Object.Position, car.Object.Position))];

    /// <summary>Frames in which the hull's or a wheel's centre lay inside the ground.</summary>
    public int FramesUnderground { get; private set; }

    /// <summary>How much farther from the hull's origin a wheel has been than where it was fitted.</summary>
    public float LoosestWheel { get; private set; }

    public void Watch()
    {
        FramesUnderground += Inside(hull.Object.Position) || wheels.Exists(wheel => Inside(wheel.Object.Position)) ? 1 : 0;
        for (var i = 0; i < wheels.Count; i++)
        {
            LoosestWheel = MathF.Max(LoosestWheel, Vector2.Distance(wheels[i].Object.Position, car.Object.Position) - fitted[i]);
        }
    }

    // A ray that starts inside a collider meets it at once.
    private static bool Inside(Vector2 point) => Cast.Ray(point, -Vector2.UnitY, 0.01f, Ground) is { Distance: 0 };
}
