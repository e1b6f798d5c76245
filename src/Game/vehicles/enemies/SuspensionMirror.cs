using Skidfray.Vehicles.Modules;

namespace Skidfray.Vehicles.Enemies;

/// <summary>Turns the running gear of a driving car round.</summary>
internal static class SuspensionMirror
{
    /// <summary>Lets the two outer wheels change ends. Those between them stay, so a design has at most one, at its origin.</summary>
    public static void SwapEnds(Car2DSuspensionModuleBase suspension)
    {
        // An earlier life with more wheels may have left spare hubs at the end of the list.
        var hubs = suspension.Hubs.Take(suspension.Wheels.Count).Select(Hub.Of).OrderBy(hub => hub.Anchor.X).ToList();
        if (hubs is [var firstHub, .., var secondHub])
        {
            firstHub.TakeMirrored(secondHub);
            secondHub.TakeMirrored(firstHub);
        }
    }

    /// <summary>A hub's joints, with the wheel and the place that it had before the turn.</summary>
    private sealed record Hub(SpringJoint Spring, SliderJoint Slider, HingeJoint Hinge)
    {
        public Vector2 Anchor { get; } = Spring.ConnectedAnchor ?? Vector2.Zero;

        private Body? Wheel { get; } = Hinge.ConnectedBody;

        public static Hub Of(SceneObject hub) => new(hub.Require<SpringJoint>(), hub.Require<SliderJoint>(), hub.Require<HingeJoint>());

        public void TakeMirrored(Hub other)
        {
            var place = other.Anchor with { X = -other.Anchor.X };
            Spring.ConnectedAnchor = Slider.ConnectedAnchor = place;
            Hinge.ConnectedBody = other.Wheel;

            // Left to the joints, wheels of different sizes would reach their new heights with a jolt.
            Hinge.Object.LocalPosition = place;
            other.Wheel?.Object.Position = Hinge.Object.Position;
        }
    }
}
