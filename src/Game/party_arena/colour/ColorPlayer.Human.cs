/*
 * Steers a human's stickman in the colour game: Walk moves it by the stick, and OnFrame turns it
 * and chooses between stepping and standing.
 */
namespace Skidfray.PartyArena.Colour;

/// <summary>A human walks straight where the stick points and turns to face it.</summary>
public sealed partial class ColorPlayer
{
    private const float TurnRate = 10;

    private Vector2 StickValue => new(Stick.Axis(HorizontalAxys), Stick.Axis(VertivcalAxys));

    private void Walk() => Object.Position += StickValue * MoveSpeed * Clock.FrameTime;

    protected override void OnFrame()
    {
        if (IsAIPlayer)
        {
            return;
        }

        var stick = StickValue;
        // MoveOff clears IsSMove, so a stunned player stands even with the stick held.
        if (stick == Vector2.Zero || !IsSMove)
        {
            Stand();
            return;
        }

        Steps();
        // Up is zero and left is positive: stick (-1, 1) gives 45.
        var facing = float.RadiansToDegrees(MathF.Atan2(-stick.X, stick.Y));
        Object.Rotation = Angles.Lerp(Object.Rotation, facing, TurnRate * Clock.FrameTime);
    }
}
