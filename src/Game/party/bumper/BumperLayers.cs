namespace Skidfray.Party.Bumper;

/// <summary>
/// The rink's physics layers. A landed ball is on the default layer, which nothing else of the rink uses, so that a bot's
/// sensor finds balls and nothing else.
/// </summary>
public static class BumperLayers
{
    public const string Car = "BumperCar";
    public const string Rink = "BumperRink";
    public const string Goal = "BumperGoal";

    /// <summary>A ball lobbed from its cannon, over the corner and the cars, until it lands.</summary>
    public const string InFlight = "BumperBallFlight";

    public const string Ball = SceneObject.DefaultLayer;

    /// <summary>The fair's moving things, which meet nothing.</summary>
    public const string Decor = "BumperDecor";

    /// <summary>What a bot's sensor looks for: balls landed and balls still in the air.</summary>
    public static readonly LayerMask Balls = LayerMask.Of(Ball, InFlight);

    /// <summary>A ball in flight meets nothing. The rule lasts as long as the game, so it is given once.</summary>
    public static void SetUpCollisions()
    {
        if (CollisionMatrix.Meet(InFlight, Rink))
        {
            CollisionMatrix.Limit(InFlight, LayerMask.Of());
            CollisionMatrix.Limit(Decor, LayerMask.Of());
        }
    }
}
