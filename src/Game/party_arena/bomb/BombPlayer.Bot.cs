namespace Skidfray.PartyArena.Bomb;

/// <summary>
/// The bot walks to the nearest thing its sensor finds, the safe spots of the wave that is falling, and stands on it. After
/// any stop it waits a moment before it walks again.
/// </summary>
public sealed partial class BombPlayer
{
    public const float StopWithin = 0.29f;
    public const float WalkBeyond = 0.3f;
    public const float WaitAfterStop = 0.6f;

    public SceneObject? Puck;
    public Vector2 targetPosition;
    public bool IsRotation;
    public bool CanMove;

    public void MoveActivator() => CanMove = true;

    public void OffRotation() => IsRotation = false;

    public void OnRotation() => IsRotation = true;

    private void BotStep()
    {
        Puck = Sence?.Puck;
        if (Puck is null)
        {
            CanMove = false;
            if (IsRotation)
            {
                Object.Rotation = LastRotation;
            }
            else
            {
                BotStand();
            }

            return;
        }

        if (!CanMove)
        {
            After(WaitAfterStop, MoveActivator);
        }

        targetPosition = Puck.Position;
        var distance = Vector2.Distance(Object.Position, targetPosition);
        if (distance > WalkBeyond && CanMove)
        {
            var way = targetPosition - Object.Position;
            Object.Rotation = Angles.Of(way);
            rb?.AddForce(Object.Right * speed);
            IsRotation = false;
            Steps();
            LastRotation = Object.Rotation;
        }
        else if (distance <= StopWithin)
        {
            BotStand();
            CanMove = false;
        }
        else if (distance <= WalkBeyond)
        {
            BotStand();
        }
    }

    private void BotStand()
    {
        StepTimer = 0;
        Anim?.Play(StopClip);
        IsRotation = true;
        Object.Rotation = LastRotation;
    }
}
