using Skidfray.Party.Driving;
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Driving.Run;

namespace Skidfray.Tests.Party.Driving;

/// <summary>
/// Drives a run by the pedals' keys alone, as a player would: full gas on the ground, easing off before the nose rises too
/// far, and in the air tilting the car level for the landing. With <c>careful</c> off it only holds the gas.
/// </summary>
public sealed class RoadDriver(GameDriver game, bool careful = true)
{
    private const float NoseHigh = 28;
    private const float AirNoseHigh = 8;
    private const float AirNoseLow = -10;

    private Key? held;

    public enum Ending
    {
        Won,
        OutOfFuel,
        DriverDown,
        TooLong,
    }

    /// <summary>Waits for the car, then drives until the run is over.</summary>
    public (Ending Ending, float Distance, float Seconds) Drive(float patience = 600)
    {
        game.Until(() => Stage.Find<CarController>() is not null && Stage.Find<GameManager>() is { Started: true }, "the car", 5);
        game.Wait(0.4f);
        var run = Stage.Find<GameManager>()!;
        var car = Stage.Find<CarController>()!;
        var start = Clock.Time;
        while (Clock.Time - start < patience && !run.IsOver)
        {
            Act(car);
            game.Frames();
        }

        Hold(null);
        game.Frames(3);
        var ending = run.Finished ? Ending.Won
            : run.IsOver && run.fuelFinished ? Ending.OutOfFuel
            : run.IsOver ? Ending.DriverDown
            : Ending.TooLong;
        return (ending, run.DistanceTemp, Clock.Time - start);
    }

    /// <summary>One frame's choice of pedal, for a caller that runs the frames itself.</summary>
    public void Act(CarController car) => Hold(careful ? Choose(car) : Key.D);

    private static readonly QueryFilter Road = LayerMask.Of(DrivingLayers.Ground);

    // The player looks at the road ahead and keeps the car in line with it.
    private static Key? Choose(CarController car)
    {
        var tilt = Angles.Between(SlopeAhead(car), car.Object.Rotation);
        if (!car.isGrounded)
        {
            return tilt > AirNoseHigh ? Key.A : tilt < AirNoseLow ? Key.D : null;
        }

        return tilt > NoseHigh + 15 ? Key.A : tilt > NoseHigh ? null : Key.D;
    }

    private static float SlopeAhead(CarController car)
    {
        var body = car.Object.Require<Body>();
        var ahead = car.Object.Position + new Vector2(MathF.Max(1, body.Velocity.X * (car.isGrounded ? 0.2f : 0.5f)), 40);
        return Cast.Ray(ahead, -Vector2.UnitY, 200, Road) is { } hit ? Angles.Of(hit.Normal) - 90 : 0;
    }

    private void Hold(Key? key)
    {
        if (held == key)
        {
            return;
        }

        if (held is { } old)
        {
            game.Up(old);
        }

        if (key is { } pressed)
        {
            game.Down(pressed);
        }

        held = key;
    }
}
