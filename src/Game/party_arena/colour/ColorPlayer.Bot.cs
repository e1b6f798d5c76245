namespace Skidfray.PartyArena.Colour;

/// <summary>
/// A bot walks to the nearest box its sensor finds. With none in sight it wanders: it picks a heading, and pushes along it
/// until its look ahead finds something within two units, then picks another. Its paint is wherever it has been.
/// </summary>
public sealed partial class ColorPlayer
{
    private const float TooClose = 2;

    private void Sensors()
    {
        Puck = CheckTarget?.Puck;
        if (Puck is { } target)
        {
            Chase(target.Position);
        }
        else
        {
            Wander();
        }
    }

    private void Chase(Vector2 target)
    {
        var (a, b) = (Dice.Range(0.5f, 1f), Dice.Range(0.5f, 1f));
        var speed = Dice.Range(MoveSpeed * a, MoveSpeed * b);
        targetPosition = target;
        var offset = target - Object.Position;
        if (offset != Vector2.Zero)
        {
            Object.Rotation = Angles.Of(offset);
            var most = speed * Clock.StepTime;
            rb?.MoveTo(Object.Position + (offset.Length() <= most ? offset : Vector2.Normalize(offset) * most));
        }

        IsRotation = false;
        Steps();
    }

    private void Wander()
    {
        if (!IsRotation)
        {
            StepTimer = 0;
            Anim?.Play(StopClip);
            euler = Dice.Range(0f, 360f);
            IsRotation = true;
        }

        Object.Rotation = euler;
        var origin = Object.Position + (Object.Up * frontSensorPos.Y);
        if (Cast.Ray(origin, Object.Right * SensorLenght, filter: LookThrough) is not { } hit)
        {
            return;
        }

        if (hit.Distance <= TooClose)
        {
            IsRotation = false;
            return;
        }

        rb?.AddForce(Object.Right * AiSpeed);
        Steps();
    }
}
