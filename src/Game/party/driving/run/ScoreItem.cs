/*
 * Pays a coin or fuel to the GameManager when the car's coin trigger touches it, then drifts and
 * fades until it destroys itself. OnStart finds the manager, OnTriggerEnter pays and sets both
 * flags, and OnFrame moves the item only once they are set.
 */
namespace Skidfray.Party.Driving.Run;

/// <summary>A coin or a fuel can on the road. Taken, it rises and fades away, and it pays only once.</summary>
public sealed class ScoreItem : Component, ITriggerEnterListener
{
    private const int FullTank = 100;

    public ScoreType type;
    public int Score = 100;
    public Vector2 Up__Vector3 = new(0, 7);
    public float speed = 2.3f;

    /// <summary>Opacity lost in a second.</summary>
    public float FadeSpeed = 2.3f;
    public bool Fade;
    public bool canCompute;

    private GameManager? manager;

    public enum ScoreType
    {
        Coin,
        Fuel,
    }

    public void OnTriggerEnter(Collider other)
    {
        // Despite its name, canCompute is true once the item has paid, so a second touch during
        // the fade pays nothing.
        if (other.Object.Tag != DrivingLayers.CoinTriggerTag || canCompute || manager is null)
        {
            return;
        }

        if (type == ScoreType.Coin)
        {
            manager.AddCoin(Score);
        }
        else
        {
            // Fuel ignores Score and hands over 100.
            manager.AddFuel(FullTank);
        }

        (Fade, canCompute) = (true, true);
    }

    protected override void OnStart() => manager = Stage.Find<GameManager>();

    protected override void OnFrame()
    {
        if (!Fade || !canCompute)
        {
            return;
        }

        // The step follows the item's own rotation: 7 * 2.3 = 16.1 units a second along its own
        // up.
        Object.LocalPosition += Vector2.TransformNormal(Up__Vector3 * Clock.FrameTime * speed, Matrix3x2.CreateRotation(float.DegreesToRadians(Object.LocalRotation)));
        if (Object.Opacity <= 0)
        {
            Object.Destroy();
            return;
        }

        // At 2.3 a second, full opacity lasts about 0.43 seconds. The check above then destroys
        // the item on the next frame.
        Object.Opacity = MathF.Max(0, Object.Opacity - (FadeSpeed * Clock.FrameTime));
    }
}
