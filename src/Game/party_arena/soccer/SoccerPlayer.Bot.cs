/*
 * Steers the bot in two passes: BotStep, called from OnStep, finds the ball, picks a target, turns
 * and walks, while BotFrame picks the animation from the ball's place. BotStep leaves the ball in
 * Puck for BotFrame, which does nothing while that is null. StartBot comes first, for humans too,
 * and prepares the boundaries and the look's mask.
 */
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Soccer;

/// <summary>
/// The bot chases the ball within its own area. It looks along its facing, past the ball: when it has the ball and sees the
/// mouth of the goal it attacks, it runs for the goal instead.
/// </summary>
public sealed partial class SoccerPlayer
{
    public const string GoalMouthTag = "Finish";

    public Sense? CheckTarget;
    public Body? Puck;
    public Vector2 targetPosition;
    public LayerMask layerMask;
    public float SensorLenght = 1.5f;
    public Vector2 frontSensorPos = new(0.4f, 0);
    public SceneObject? PlayerBoundaryHolder;
    public Boundary playerBoundary;
    public SceneObject? PuckBoundaryHolder;
    public Boundary puckBoundary;

    /// <summary>How far along its facing a look starts, clear of the bot's own body.</summary>
    public float LookFrom = 0.6f;

    private void StartBot()
    {
        CheckTarget ??= Object.Get<Sense>();
        if (PlayerBoundaryHolder is not null)
        {
            playerBoundary = Boundary.From(PlayerBoundaryHolder);
        }

        if (PuckBoundaryHolder is not null)
        {
            puckBoundary = Boundary.From(PuckBoundaryHolder);
        }

        // With the ball and the goal triggers left out, the look can reach the goal-mouth mark
        // behind them.
        layerMask = LayerMask.AllBut(BallScript.Layer, SoccerPitch.GoalLayer);
    }

    private void BotStep()
    {
        if (!IsSMove)
        {
            return;
        }

        Puck = CheckTarget?.Puck;
        if (Puck is null)
        {
            return;
        }

        // A fresh pace each step, between half and full MoveSpeed: 2.4 to 4.8 for a MoveSpeed of
        // 4.8.
        var least = Dice.Range(0.5f, 1);
        var speed = Dice.Range(MoveSpeed * least, MoveSpeed);
        var position = Object.Position;
        var origin = position + (Object.Up * frontSensorPos.Y) + (Object.Right * LookFrom);
        // When the look hits nothing, the bot keeps its last target and facing.
        if (Cast.Ray(origin, Object.Right * SensorLenght, filter: layerMask) is { } hit)
        {
            var ball = Puck.Object.Position;
            if (hit.Collider.Object.Tag == GoalMouthTag && BallColl)
            {
                targetPosition = hit.Collider.Object.Position;
                Face(targetPosition);
            }
            else
            {
                // Only the walk is held to the bot's area; it still faces the ball itself when
                // that lies outside.
                targetPosition = playerBoundary.Clamp(ball);
                Face(ball);
            }
        }

        Walk(Maths.MoveTowards(position, targetPosition, speed * Clock.FrameTime));
        LastRotation = Object.Rotation;
    }

    protected override void BotFrame()
    {
        if (!IsSMove || Puck is null)
        {
            return;
        }

        var x = Puck.Object.Position.X;
        // Min and Max let the boundary's Left and Right come in either order.
        if (!Puck.Object.IsActive || (x > Math.Min(puckBoundary.Left, puckBoundary.Right) && x < Math.Max(puckBoundary.Left, puckBoundary.Right)))
        {
            Stand();
        }
        else if (x <= Math.Min(puckBoundary.Left, puckBoundary.Right))
        {
            Steps();
        }
    }

    private void Face(Vector2 point)
    {
        // A point on the bot itself gives no direction, so the facing is kept.
        if (point != Object.Position)
        {
            Object.Rotation = Angles.Of(point - Object.Position);
        }
    }
}
