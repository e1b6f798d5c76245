/*
 * Holds the fixed shapes and physics values from which the templates, the garage portraits and the
 * save's range check work. A car's Id must equal its place in the list: the tuning table is
 * indexed by Id, and the highest valid car number is taken as the count less one. Values that a
 * design leaves out come from the defaults of VehicleDesign.
 */
namespace Skidfray.Party.Driving.Car;

/// <summary>The garage's four cars, by number. Car 3, the bear's own jeep, is the free one.</summary>
public static class VehicleDesigns
{
    /// <summary>
    /// The hull runs from the lower rear corner along the floor and back over the top, dipping to
    /// 0.37 around the seat. The tyres reach down to −0.5 − 0.55 = −1.05.
    /// </summary>
    public static VehicleDesign Pickup { get; } = new()
    {
        Id = 0,
        Look = "pickup",
        Hull = [new(-1.97f, -0.1f), new(2.03f, -0.1f), new(2f, 0.5f), new(0.73f, 0.83f), new(0.6f, 0.7f), new(0.27f, 0.37f), new(-0.73f, 0.37f), new(-0.73f, 0.6f), new(-1.97f, 0.6f)],
        RearWheel = new(-1.15f, -0.5f),
        FrontWheel = new(1.2f, -0.5f),
        WheelRadius = 0.55f,
        Seat = new(0, 0.03f),
        Head = new(-0.03f, 1.46f),
        CentreOfMass = new(0, -0.1f),
        Mass = 70,
        Torque = 420,
        Exhaust = new(-2f, -0.1f),
        Smokes = true,
    };

    /// <summary>
    /// The lightest car, with the lowest centre of mass. It doesn't smoke, so it gets no smoke
    /// emitter and needs no exhaust position.
    /// </summary>
    public static VehicleDesign Buggy { get; } = new()
    {
        Id = 1,
        Look = "buggy",
        Hull = [new(-1.6f, -0.07f), new(1.7f, -0.07f), new(1.77f, 0.13f), new(1.63f, 0.33f), new(0.63f, 0.47f), new(0.3f, 0.23f), new(-0.7f, 0.23f), new(-1.4f, 0.53f), new(-1.67f, 0.3f)],
        RearWheel = new(-1.1f, -0.5f),
        FrontWheel = new(1.15f, -0.5f),
        WheelRadius = 0.6f,
        Seat = new(-0.05f, -0.17f),
        Head = new(-0.08f, 1.26f),
        CentreOfMass = new(0, -0.25f),
        Mass = 45,
        Spring = 3.2f,
        Damping = 0.5f,
        Torque = 300,
        Grip = 1.4f,
        Engine = "drive_engine_light",
    };

    /// <summary>
    /// Its tyres reach down to −0.55 − 0.85 = −1.4, which still leaves room under the controller's
    /// default ground distance of 2.1.
    /// </summary>
    public static VehicleDesign Monster { get; } = new()
    {
        Id = 2,
        Look = "monster",
        Hull = [new(-1.93f, 0.1f), new(2.03f, 0.1f), new(2f, 0.87f), new(0.77f, 1.2f), new(0.57f, 1.1f), new(0.23f, 0.73f), new(-0.7f, 0.73f), new(-0.7f, 1.0f), new(-1.97f, 1.0f)],
        RearWheel = new(-1.25f, -0.55f),
        FrontWheel = new(1.3f, -0.55f),
        WheelRadius = 0.85f,
        Seat = new(0, 0.33f),
        Head = new(-0.03f, 1.76f),
        CentreOfMass = new(0, 0),
        Mass = 95,
        WheelMass = 16,
        Spring = 2.6f,
        Damping = 0.55f,
        Torque = 650,
        Grip = 1.5f,
        Exhaust = new(-1.95f, 0.3f),
        Smokes = true,
        Engine = "drive_engine_heavy",
    };

    /// <summary>
    /// Its Id comes from the constant that marks the free car, so moving it in the list means
    /// changing that constant too.
    /// </summary>
    public static VehicleDesign Jeep { get; } = new()
    {
        Id = DrivingSave.FreeCar,
        Look = "jeep",
        Hull = [new(-1.7f, -0.13f), new(1.8f, -0.13f), new(1.77f, 0.47f), new(1.47f, 0.8f), new(0.53f, 0.8f), new(0.23f, 0.4f), new(-0.2f, 0.4f), new(-0.57f, 0.7f), new(-1.73f, 0.7f)],
        RearWheel = new(-1.03f, -0.57f),
        FrontWheel = new(1.07f, -0.57f),
        WheelRadius = 0.58f,
        Seat = Vector2.Zero,
        Head = new(-0.03f, 1.43f),
        CentreOfMass = new(0, -0.15f),
        Mass = 60,
        Torque = 360,
        Exhaust = new(-1.85f, -0.05f),
        Smokes = true,
    };

    /// <summary>
    /// Must stay below the four cars: static initialisers run in textual order, and a list placed
    /// above them would hold nulls.
    /// </summary>
    public static IReadOnlyList<VehicleDesign> All { get; } = [Pickup, Buggy, Monster, Jeep];
}
