namespace Skidfray.PartyArena.Sumo;

/// <summary>
/// A bot looks straight ahead. It charges a wrestler it sees once it has waited long enough, spins on when it sees anything
/// else, and keeps doing what it did when it sees nothing.
/// </summary>
public sealed partial class SumoPlayer
{
    /// <summary>The layer of the ring's area, which a bot's look passes through.</summary>
    public const string RingLayer = "Ring";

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

        if (hit.Collider.Object.Tag == Party.Seats.Seat.Tag && RandomWait >= RandomTimer)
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
