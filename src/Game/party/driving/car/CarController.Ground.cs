namespace Skidfray.Party.Driving.Car;

// The ground probe: a ray straight down, once a frame after drawing, for as long as the car lives.
public sealed partial class CarController
{
    private const float ProbeLength = 1000;

    /// <summary>Only the road is looked for, so that the car's own colliders never count as ground.</summary>
    private static readonly QueryFilter Road = LayerMask.Of(DrivingLayers.Ground);

    private Routine RaycCast()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var position = Object.Position;
            var hit = Cast.Ray(position, -Vector2.UnitY, ProbeLength, Road)?.Point ?? Vector2.Zero;
            isGrounded = MathF.Abs(hit.Y - position.Y) < groundDistance;
            canRotate = !isGrounded;
        }
    }
}
