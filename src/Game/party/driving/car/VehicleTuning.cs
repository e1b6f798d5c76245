namespace Skidfray.Party.Driving.Car;

/// <summary>
/// A car's price and what each level of its upgrades gives: index 0 is the car as bought. Read from "driving/vehicles".
/// </summary>
[ReadFrom("driving/vehicles", AsList = true)]
public sealed record VehicleTuning
{
    public required string Name { get; init; }

    public required string English { get; init; }

    /// <summary>Coins; the free car costs nothing.</summary>
    public int Price { get; init; }

    /// <summary>Degrees per second that the gas drives the motor towards.</summary>
    public required float[] Engine { get; init; }

    /// <summary>Top speed, units per second.</summary>
    public required float[] Speed { get; init; }

    /// <summary>Torque that tilts the car in the air.</summary>
    public required float[] Rotate { get; init; }

    /// <summary>Seconds between two ticks of the fuel gauge, so they rise.</summary>
    public required float[] Fuel { get; init; }

    public static IReadOnlyList<VehicleTuning> All => Resources.Json<VehicleTuning[]>("driving/vehicles");
}
