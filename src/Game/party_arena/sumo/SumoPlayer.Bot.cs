namespace Skidfray.PartyArena.Sumo;

/// <summary>
/// A bot looks straight ahead. It charges a wrestler it sees once it has waited long enough, spins on when it sees anything
/// else, and keeps doing what it did when it sees nothing. A bot that has not charged for a long while charges an ice block
/// too: with a block right between the last two wrestlers, neither would ever see the other.
/// </summary>
public sealed partial class SumoPlayer
{
    /// <summary>The layer of the ring's area, which a bot's look passes through.</summary>
    public const string RingLayer = "Ring";

    /// <summary>How long a bot spins without charging before it charges an ice block in its way.</summary>
    public const float StuckSeconds = 10;

    public float RandomWait;
    public float RandomTimer;
    public float InvokeRandomWait;

    /// <summary>How far ahead of its centre a look starts, clear of the wrestler's own body.</summary>
    public float LookFrom = 0.9f;

    public void Wait() => RandomWait = 0;

    private void Look()
    {
        RandomWait += Clock.FrameTime;
        var ahead = Object.Up;
        var seen = Cast.Ray(Object.Position + (ahead * LookFrom), ahead, filter: LayerMask.AllBut(RingLayer));
        if (seen is not { } hit)
        {
            return;
        }

        var target = hit.Collider.Object.Tag == Party.Seats.Seat.Tag || (hit.Collider.Object.Tag == IceTag && RandomWait >= StuckSeconds);
        if (target && RandomWait >= RandomTimer)
        {
            IsRotation = false;
            if (rb is not null)
            {
                rb.AngularVelocity = 0;
            }

            Anim?.Play(MoveClip);
            After(InvokeRandomWait, Wait);
        }
        else
        {
            IsRotation = true;
            Anim?.Play(StopClip);
        }
    }
}
