namespace Skidfray.Party.Driving.Car;

/// <summary>How a car is built: its shape, wheels and springs. Lengths are world units from the body's origin.</summary>
public sealed record VehicleDesign
{
    public required int Id { get; init; }

    /// <summary>The folder of its pictures under "driving/cars": body, wheel.</summary>
    public required string Look { get; init; }

    public required Vector2[] Hull { get; init; }

    public required Vector2 RearWheel { get; init; }

    public required Vector2 FrontWheel { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>Where the bear sits, and where his head is.</summary>
    public required Vector2 Seat { get; init; }

    public required Vector2 Head { get; init; }

    public Vector2 CentreOfMass { get; init; }

    public float Mass { get; init; } = 60;

    public float WheelMass { get; init; } = 8;

    /// <summary>Swings per second of the springs, and their damping.</summary>
    public float Spring { get; init; } = 4;

    public float Damping { get; init; } = 0.6f;

    /// <summary>What the rear wheel's motor may use.</summary>
    public float Torque { get; init; } = 360;

    public float Grip { get; init; } = 1.2f;

    public Vector2 Exhaust { get; init; }

    public bool Smokes { get; init; }

    public string Engine { get; init; } = "drive_engine";

    public string TemplateName => DrivingSave.Key("DrivingCar", Id);
}
