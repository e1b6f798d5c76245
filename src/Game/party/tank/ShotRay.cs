/*
 * Repeats a physics ray past ignored colliders until it meets a solid one of another name, runs
 * out of length or has made six casts.
 */
namespace Skidfray.Party.Tank;

/// <summary>Casts for shells and bots: it passes triggers and anything of the caster's own name, whatever the physics settings.</summary>
public static class ShotRay
{
    private const int MostSkips = 6;
    private const float Past = 0.02f;
    private const float StartInside = 0.3f;

    public static Hit? Cast(Vector2 from, Vector2 direction, float length, LayerMask layers, string ownName)
    {
        var travelled = 0f;
        for (var skip = 0; skip < MostSkips && travelled < length; skip++)
        {
            if (Engine.Physics.Cast.Ray(from + (direction * travelled), direction, length - travelled, layers) is not { } hit)
            {
                return null;
            }

            if (!hit.Collider.IsTrigger && hit.Collider.Object.Name != ownName && hit.Collider.Body?.Object.Name != ownName)
            {
                // Measured from the first origin: a trigger hit at 0.5 restarts the ray at 0.52,
                // so a wall 2 further on gives 2.52.
                return hit with { Distance = hit.Distance + travelled };
            }

            travelled += hit.Distance + (hit.Distance <= 0 ? StartInside : Past);
        }

        return null;
    }
}
