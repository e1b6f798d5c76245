namespace Skidfray.PartyArena.Props;

/// <summary>
/// A body of water in the second physics space. Floating bodies inside its trigger are lifted by the share of them that is
/// under its top, and slowed in their going and their turning.
/// </summary>
public sealed class Buoyancy2D : Component, ITriggerEnterListener, ITriggerExitListener
{
    public float dragCoefficent = 0.4f;
    public float angularDragCoefficent = 0.4f;
    public float buoyancyFactor = 0.001f;
    public float gravity;
    public BoxCollider? myBoxCollider;
    public SceneObject? myTransform;

    // An object with two colliders in the water is listed, and pushed, twice.
    public List<Body> rigidbodiesUnderWater = [];
    public List<SceneObject> transformsUnderWater = [];
    public List<FloatingObject> floatingObjectUnderWater = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<FloatingObject>() is { } floating && other.Body is { } body)
        {
            rigidbodiesUnderWater.Add(body);
            transformsUnderWater.Add(other.Object);
            floatingObjectUnderWater.Add(floating);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        var index = transformsUnderWater.IndexOf(other.Object);
        if (index >= 0)
        {
            rigidbodiesUnderWater.RemoveAt(index);
            transformsUnderWater.RemoveAt(index);
            floatingObjectUnderWater.RemoveAt(index);
        }
    }

    protected override void OnStart()
    {
        myBoxCollider = Object.Get<Collider>() as BoxCollider;
        gravity = MathF.Abs(PhysicsSettings.SecondGravity.Y);
        myTransform = Object;
    }

    protected override void OnStep()
    {
        if (myBoxCollider is null || myTransform is null)
        {
            return;
        }

        var top = myTransform.ToWorld(myBoxCollider.Offset + (myBoxCollider.Size / 2)).Y;
        for (var i = 0; i < rigidbodiesUnderWater.Count; i++)
        {
            var (body, area) = (rigidbodiesUnderWater[i], floatingObjectUnderWater[i].floatingArea);
            if (!body.Exists())
            {
                continue;
            }

            var bottom = transformsUnderWater[i].Position.Y - (area.Y / 2);
            var submerged = Math.Clamp((top - bottom) / area.Y, 0, 1);
            var lift = Vector2.UnitY * submerged * buoyancyFactor * (area.X * area.Y) / body.Mass * gravity;
            var drag = -body.Velocity * dragCoefficent * body.Mass;
            body.AddForce(lift + drag);
            var spin = float.DegreesToRadians(body.AngularVelocity);
            body.AddTorque(-MathF.Sign(spin) * spin * spin * angularDragCoefficent);
        }
    }
}
