namespace Skidfray.Vehicles.Projectiles;

/// <summary>Something on a simple arc, without a body. It carries a pooled object along.</summary>
public class Flight
{
    /// <summary>The first step's pull, as a share of <see cref="gravity"/>.</summary>
    protected const float FirstPull = 0.1f;

    public SceneObject? transform;
    public SceneObject? hitTransform;
    public Vector2 position;
    public Vector2 previusFramePosition;

    /// <summary>The velocity, in units per second.</summary>
    public Vector2 force;

    /// <summary>What the next step takes off the vertical velocity.</summary>
    public float iter;

    /// <summary>What <see cref="iter"/> grows by in a step, so that things fall ever harder.</summary>
    public float gravity;
    public float lifeTime;
    public float time;

    public bool HasTimeLeft => time < lifeTime;

    protected virtual float PullGrowth => gravity;

    /// <summary>Sets off from a point and shows its object there.</summary>
    public void Launch(SceneObject? carried, Vector2 start, Vector2 velocity, float seconds, float pull)
    {
        transform = carried;
        position = previusFramePosition = start;
        force = velocity;
        lifeTime = seconds;
        gravity = pull;
        iter = pull * FirstPull;
        carried?.Position = start;
        carried?.SetActive(true);
    }

    public void Advance()
    {
        previusFramePosition = position;
        position += force * Clock.FrameTime;
        force.Y -= iter;
        iter += PullGrowth;
        time += Clock.FrameTime;
    }

    /// <summary>Takes a step that ends the flight at the first collider on the way. Says whether the flight goes on.</summary>
    public bool AdvanceAgainst(LayerMask layers)
    {
        Advance();
        if (Cast.Line(previusFramePosition, position, layers) is { } hit)
        {
            hitTransform = hit.Collider.Body?.Object ?? hit.Collider.Object;
            position = hit.Point;
            time = lifeTime;
        }

        return HasTimeLeft;
    }

    /// <summary>Puts its object between the last two steps, as bodies are drawn.</summary>
    public virtual void Show(float stepProgress) => transform?.Position = Vector2.Lerp(previusFramePosition, position, stepProgress);
}
