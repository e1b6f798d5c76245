namespace Skidfray.PartyArena.Chicken;

/// <summary>
/// A bot chases the nearest thing its sensor finds and carries it to its own home. Three rays look ahead for cars: the middle
/// one as far as it goes, the two slanted ones only close by. A car on a ray holds a carrying bot, and in the bank game any bot.
/// </summary>
public sealed partial class ChikkenPlayer
{
    private const float SideRayTurn = 30;

    private (float Low, float High) ChaseShare => isBankGame ? (0.85f, 1) : (0.6f, 0.75f);

    private (float Low, float High) CarryShare => isBankGame ? (0.85f, 0.95f) : (0.6f, 0.75f);

    private void Sensors()
    {
        Puck = CheckTarget?.Puck;
        CanMove = false;
        var right = Object.Right;
        var up = Object.Up;
        var origin = Object.Position + (right * frontSensorPos.X) + (up * frontSensorPos.Y);
        LookForCar(origin, right * SensorLenght, float.PositiveInfinity);
        LookForCar(origin + (up * FrontSideSensorPosition), Turned(right, SideRayTurn), SensorLenght);
        LookForCar(origin - (up * FrontSideSensorPosition), Turned(right, -SideRayTurn), SensorLenght);

        if (Puck is { } target && !IsHaveChikken)
        {
            if (!isBankGame || !CanMove)
            {
                WalkTo(target.Position, ChaseShare);
            }

            Steps();
        }
        else if (Puck is null && !IsHaveChikken)
        {
            Stand();
        }

        if (IsHaveChikken && !CanMove && HomeTransform is { } home)
        {
            WalkTo(home.Position, CarryShare);
            Steps();
        }
    }

    private static Vector2 Turned(Vector2 direction, float degrees) => Angles.Direction(Angles.Of(direction) + degrees);

    private void LookForCar(Vector2 origin, Vector2 direction, float length)
    {
        if (Cast.Ray(origin, direction, length, layerMask) is not { } hit || hit.Collider.Object.Tag != CarTag)
        {
            return;
        }

        CanMove = true;
        Stand();
        if (rb is not null)
        {
            rb.Velocity = Vector2.Zero;
        }
    }

    private void WalkTo(Vector2 target, (float Low, float High) share)
    {
        var (a, b) = (Dice.Range(share.Low, share.High), Dice.Range(share.Low, share.High));
        var speed = Dice.Range(MoveSpeed * a, MoveSpeed * b);
        targetPosition = target;
        var offset = target - Object.Position;
        if (offset == Vector2.Zero)
        {
            return;
        }

        Object.Rotation = Angles.Of(offset);
        var most = speed * Clock.StepTime;
        var step = offset.Length() <= most ? offset : Vector2.Normalize(offset) * most;
        if (rb is not null)
        {
            rb.MoveTo(Object.Position + step);
        }
        else
        {
            Object.Position += step;
        }
    }
}
