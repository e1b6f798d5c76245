using nkast.Aether.Physics2D.Dynamics;
using Skidfray.Engine.Physics.Shapes;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skidfray.Engine.Physics.Solver;

/// <summary>
/// Spreads a body's stated mass evenly over its solid shapes. Aether forgets it whenever a shape comes or goes.
/// </summary>
internal static class MassSpread
{
    /// <summary>A body without shapes, such as a wheel's hub, must still resist turning, or its joints come apart.</summary>
    private const float ShapelessInertiaPerMass = 1;
    private const float LeastInertiaPerMass = 0.0001f;

    public static void Apply(NativeBody body, float mass, Vector2? chosenCentre)
    {
        if (body.BodyType != BodyType.Dynamic)
        {
            return;
        }

        var (area, moment, inertiaAtOrigin) = (0f, Vector2.Zero, 0f);
        for (var i = 0; i < body.FixtureList.Count; i++)
        {
            var fixture = body.FixtureList[i];
            if (!ColliderLink.Of(fixture).IsTrigger)
            {
                var shape = fixture.Shape.MassData;
                area += shape.Mass;
                moment += shape.Mass * shape.Centroid.ToVector();
                inertiaAtOrigin += shape.Inertia;
            }
        }

        var centroid = area > 0 ? moment / area : Vector2.Zero;
        var inertiaPerMass = area > 0 ? (inertiaAtOrigin / area) - centroid.LengthSquared() : ShapelessInertiaPerMass;
        var centre = chosenCentre ?? centroid;
        body.Mass = mass;
        body.LocalCenter = centre.ToNative();

        // Aether wants the inertia about the body's origin.
        body.Inertia = mass * (MathF.Max(inertiaPerMass, LeastInertiaPerMass) + centre.LengthSquared());
    }
}
