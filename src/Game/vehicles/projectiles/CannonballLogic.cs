namespace Skidfray.Vehicles.Projectiles;

/// <summary>Flies balls, such as the fragments of a bomb, until they hit anything at all or their time is up.</summary>
public sealed class CannonballLogic : FlightUpdater<CannonballLogic.Ball>
{
    public static CannonballLogic instance
    {
        get => Singleton<CannonballLogic>.FindOrCreate("_CannonLogicUpdate");
        set => Singleton<CannonballLogic>.Current = value;
    }

    /// <summary>Fires a ball, which flies unseen if it has no object. The length of the direction scales the speed.</summary>
    /// <param name="action">Told what the ball hit, if anything, and where it ended.</param>
    public SceneObject? fireBullets(
        Action<SceneObject?, Vector2>? action, SceneObject? look, Vector2 start, Vector2 direction, float force, float lifeTime,
        float gravity)
    {
        var ball = new Ball { action = action };
        ball.Launch(look, start, direction * force, lifeTime, gravity);
        Add(ball);
        return look;
    }

    protected override bool Advance(Ball ball) => ball.AdvanceAgainst(LayerMask.All);

    protected override void OnLanded(Ball ball) => ball.action?.Invoke(ball.hitTransform, ball.position);

    public sealed class Ball : Flight
    {
        public Action<SceneObject?, Vector2>? action;
    }
}
