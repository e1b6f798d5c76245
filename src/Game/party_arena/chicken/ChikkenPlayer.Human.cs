/*
 * Moves a human's stickman by its stick: Walk shifts the position, while Face eases the rotation
 * towards the stick, or stands when it rests or IsSMove is off.
 */
namespace Skidfray.PartyArena.Chicken;

/// <summary>A human walks straight where the stick points and turns to face it.</summary>
public sealed partial class ChikkenPlayer
{
    private const float TurnRate = 10;

    private Vector2 StickValue => new(Stick.Axis(HorizontalAxys), Stick.Axis(VertivcalAxys));

    private void Walk() => Object.Position += StickValue * MoveSpeed * Clock.FrameTime;

    private void Face()
    {
        var stick = StickValue;
        if (stick == Vector2.Zero || !IsSMove)
        {
            Stand();
            return;
        }

        Steps();
        // Zero degrees is up, so stick (1, 0) gives Atan2(-1, 0), a turn of -90 to the right.
        var facing = float.RadiansToDegrees(MathF.Atan2(-stick.X, stick.Y));
        Object.Rotation = Angles.Lerp(Object.Rotation, facing, TurnRate * Clock.FrameTime);
    }
}
