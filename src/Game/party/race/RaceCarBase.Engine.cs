/*
 * Derives the engine's pitch from the car's speed and a gear timer, and spends the boost that a
 * pad has granted. StartEngine sets the loop going, after which the car's OnFrame calls RunEngine
 * and RunBoost. SpeedTimer is both the gear's clock and the divisor of the pitch, so the note
 * climbs as it runs down and drops at a gear change.
 */
namespace Skidfray.Party.Race;

// The engine's note rises through up to three gears as the car gathers speed, and falls away when it stops.
public abstract partial class RaceCarBase
{
    private const float GearSeconds = 3.5f;
    private const float GearChangeAt = 1.7f;
    private const float IdleVolume = 0.05f;
    private const float DrivingVolume = 0.2f;

    public float minPitch = 0.7f;
    public float maxPitch = 3;
    public float CurPitch;
    public float time;
    public int SpeedCount;
    public float SpeedTimer;

    protected void StartEngine()
    {
        if (Source is not null)
        {
            (Source.Clip, Source.Loop, Source.Pitch, Source.Volume) = (EngineSound, true, 1, IdleVolume);
            Source.Play();
        }

        SpeedTimer = GearSeconds;
    }

    protected void SetEngineVolume(bool driving) => Source?.Volume = driving ? DrivingVolume : IdleVolume;

    protected void RunEngine()
    {
        if (Source is null)
        {
            return;
        }

        var step = Clock.FrameTime;
        if (MoveSpeed > 0)
        {
            // Back at 2, a slow car can change up again and restart the timer; at 3 the timer
            // would stay at its lowest.
            if (MoveSpeed < 2 && SpeedCount > 2)
            {
                SpeedCount = 2;
            }

            if (SpeedTimer > GearChangeAt)
            {
                SpeedTimer -= step;
            }

            // A gear takes about 1.8 seconds of driving, from 3.5 down to 1.7. At the top gear the
            // timer stops there, so the divisor below stays well above zero.
            if (SpeedTimer <= GearChangeAt && SpeedCount < 3)
            {
                SpeedCount++;
                SpeedTimer = GearSeconds;
            }

            // With minPitch 0.7, speed 3 sounds at 0.7 + 3 / 3.5 = 1.56 just after a change and at
            // about 2.46 just before one.
            Source.Pitch = Source.Pitch <= maxPitch ? CurPitch = minPitch + (MoveSpeed / SpeedTimer) : maxPitch;
            time = 0;
        }
        else
        {
            SpeedCount = 0;
            time += step;
            // Falls by 2.5 a second from the last driven pitch: from 2.0 it reaches 0.7 in about
            // half a second.
            Source.Pitch = Source.Pitch > minPitch ? CurPitch - (2.5f * time) : minPitch;
        }
    }

    /// <summary>A boost pushes for a fifth of a second, a little every frame.</summary>
    protected void RunBoost(Vector2 push)
    {
        if (!IsBonus)
        {
            return;
        }

        // A pad touched during a boost does not lengthen it, since only the end of the boost
        // resets the timer.
        if (BonusTimer <= 0.2f)
        {
            BonusTimer += Clock.FrameTime;
            rb?.AddImpulse(push);
        }
        else
        {
            (BonusTimer, IsBonus) = (0, false);
        }
    }
}
