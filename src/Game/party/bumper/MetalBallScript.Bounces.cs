using Skidfray.Party.Seats;

namespace Skidfray.Party.Bumper;

/// <summary>What a ball does when it strikes a car or a wall, and when it goes into a goal.</summary>
public sealed partial class MetalBallScript : IContactEnterListener, ITriggerEnterListener
{
    /// <summary>
    /// Off a wall a ball never runs closer than this to straight across, in degrees, or it could go to and fro between two
    /// walled goals for ever.
    /// </summary>
    public const float SteepestRun = 10;

    public void OnContactEnter(Contact contact)
    {
        if (IsInGoal)
        {
            return;
        }

        var normal = contact.Normal;
        if (HitSpark?.Invoke() is { } spark)
        {
            spark.Position = contact.Point;
        }

        if (contact.Other.Body?.Object is { Tag: Seat.Tag } car)
        {
            SetVelocity(Vector2.Reflect(mySpeed < SlowBelow ? oldVel * CarBoost : oldVel, normal));
            Source?.PlayOneShot(HitSound3);
            car.Get<BallPlayerscript>()?.Bumped();
        }
        else
        {
            SetVelocity(KeptOffTheAxes(Vector2.Reflect(oldVel, normal)));
            Source?.PlayOneShot(Dice.Range(0, 2) == 0 ? HitSound1 : HitSound2);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // Rattling about in the net, a ball may slip out of a goal's mouth and back in: that is still the one goal.
        var seat = Array.IndexOf(GoalTags, other.Object.Tag);
        if (seat < 0 || scoredIn[seat])
        {
            return;
        }

        scoredIn[seat] = true;
        BGC?.Goal(seat);
        After(RemoveAfter, DestroyObject);
        Source?.PlayOneShot(Dice.Range(0, 2) == 0 ? TriggerSound1 : TriggerSound2);
        if (!IsInGoal)
        {
            // It sinks into the net and stays there, so that it does not roll back out.
            IsInGoal = true;
            rb?.Drag = 4;
            Look?.Play(BumperBall.SinkClip);
        }
    }

    /// <summary>A direction as near straight across as this is turned just that far off it, keeping its speed.</summary>
    public static Vector2 KeptOffTheAxes(Vector2 velocity)
    {
        var speed = velocity.Length();
        if (speed == 0)
        {
            return velocity;
        }

        var angle = Angles.Of(velocity);
        var offAxis = angle - (MathF.Round(angle / 90) * 90);
        if (MathF.Abs(offAxis) >= SteepestRun)
        {
            return velocity;
        }

        var turn = (offAxis < 0 ? -SteepestRun : SteepestRun) - offAxis;
        return Angles.Direction(angle + turn) * speed;
    }
}
