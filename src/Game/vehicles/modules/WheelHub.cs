namespace Skidfray.Vehicles.Modules;

/// <summary>
/// What holds a wheel to a hull: an unseen body at the wheel's centre, hinged to the wheel, that slides up and down the hull
/// on a spring.
/// </summary>
internal static class WheelHub
{
    private const float Downwards = -90;

    public static SceneObject Make(Body hull, float mass) => SceneObject.Assemble(() =>
    {
        var hub = hull.Object.AddChild("Hub");
        hub.Add<Body>().Mass = mass;
        hub.Add<HingeJoint>().ConnectedAnchor = Vector2.Zero;
        hub.Add<SpringJoint>().ConnectedBody = hull;
        hub.Add<SliderJoint>().ConnectedBody = hull;
        return hub;
    });

    /// <summary>Takes the wheel's present place as its lowest; from there it may rise by the travel.</summary>
    public static void Mount(SceneObject hub, Body wheel, float travel)
    {
        hub.Position = wheel.Object.Position;
        hub.Require<HingeJoint>().ConnectedBody = wheel;
        hub.Require<SpringJoint>().ConnectedAnchor = hub.LocalPosition;

        var slider = hub.Require<SliderJoint>();
        slider.ConnectedAnchor = hub.LocalPosition;
        slider.Angle = Downwards;
        slider.Limits = (-travel, 0);
    }
}
