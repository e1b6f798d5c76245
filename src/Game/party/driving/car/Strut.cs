namespace Skidfray.Party.Driving.Car;

/// <summary>The spring between the body and a wheel, drawn stretched to wherever the wheel is in this frame.</summary>
public sealed class Strut : Component
{
    private const float DrawnLength = 1;
    // In front of the body and behind the wheel, so that the coil shows between the two.
    private const int Order = 21;

    public SceneObject wheel = null!;

    public static void Add(SceneObject car, SceneObject wheel, Vector2 axle, float wheelRadius)
    {
        var mount = car.AddChild("Strut", axle.X, axle.Y + wheelRadius + 0.4f);
        var spring = mount.AddSprite("Spring", "driving/cars/spring", order: Order);
        mount.Add<Strut>(strut => strut.wheel = wheel);
        spring.Object.LocalPosition = new Vector2(0, -DrawnLength / 2);
    }

    protected override void OnLateFrame()
    {
        if (Object.Parent is not { } car || !Matrix3x2.Invert(car.DrawnMatrix, out var toCar))
        {
            return;
        }

        var reach = Vector2.Transform(wheel.DrawnPosition, toCar) - Object.LocalPosition;
        var length = reach.Length();
        Object.LocalRotation = float.RadiansToDegrees(MathF.Atan2(reach.X, -reach.Y));
        Object.LocalScale = new Vector2(1, length / DrawnLength);
    }
}
