namespace Skidfray.Vehicles.Bombs;

/// <summary>The blast that bombs and meteors share.</summary>
public class BombCommonLogic : Component
{
    public const int maxCount = 50;

    private static readonly LayerMask layerExplosion = LayerMask.Of(Layers.Objects, Layers.EnemyCar, SceneObject.DefaultLayer);

    [NotCopied]
    private readonly Hit[] hits = new Hit[maxCount];

    /// <summary>1 at the centre, falling evenly to 0 at the greatest distance.</summary>
    public static float Get1_0FromDistance(float value, float maxDistance) => 1 - (Math.Clamp(value, 0, maxDistance) / maxDistance);

    /// <summary>
    /// Pushes and hurts everything in reach that has a collider and a body on the same object. For an enemy car those are its
    /// wheels, so it is hurt once for each.
    /// </summary>
    public void Explosion(Vector2 position, float radius, float power, float damage)
    {
        foreach (var hit in hits.AsSpan(0, Overlap.Circle(position, radius, hits, layerExplosion)))
        {
            var victim = hit.Collider.Object;
            if (victim.Get<Body>() is { } body)
            {
                var share = Get1_0FromDistance(Vector2.Distance(victim.Position, position), radius);
                body.AddForce(-hit.Normal * power * share);
                victim.Send(Reach.Downwards, share * damage, static (IHitReceiver receiver, float blow) => receiver.OnHit(blow));
                victim.SendChangeHealth(-share * damage);
            }
        }
    }
}
