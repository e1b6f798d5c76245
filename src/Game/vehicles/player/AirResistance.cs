namespace Skidfray.Vehicles.Player;

/// <summary>
/// Gives the turbo a top speed. Plain drag would also bend every jump, so this holds back only the speed that the wheels alone
/// cannot reach.
/// </summary>
public sealed class AirResistance : Component
{
    /// <summary>Units per second by which the turbo outruns the engine.</summary>
    private const float TurboHeadroom = 11;

    /// <summary>Rising faster than this is damped too, or a ramp would throw the car over half the level.</summary>
    private const float FreeRise = 11;

    private const float RiseHeadroom = 3;

    /// <summary>The force for each unit of the hull's mass when the headroom is used up; it about matches a turbo.</summary>
    private const float FullResistance = 13;

    private Car2DController car = null!;
    private Body hull = null!;

    public float WheelRadius { get; set; }

    protected override void OnCreate()
    {
        car = Object.Require<Car2DController>();
        hull = Object.Require<Body>();
    }

    protected override void OnStep()
    {
        var velocity = hull.Velocity;
        var cruise = float.DegreesToRadians(car.EngineModule.MaxSpeed) * WheelRadius;
        var along = Resistance(MathF.Abs(velocity.X) - cruise, TurboHeadroom) * MathF.Sign(velocity.X);
        var up = Resistance(velocity.Y - FreeRise, RiseHeadroom);
        hull.AddForce(-new Vector2(along, up) * hull.Mass);
    }

    private static float Resistance(float excess, float headroom)
    {
        // Capped, so that a blast's huge speed is worn down and never reversed.
        var share = Math.Clamp(excess / headroom, 0, 2);
        return FullResistance * share * share;
    }
}
