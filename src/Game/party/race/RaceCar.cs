/*
 * Turns a seat's stick into movement. OnStep pushes the body and records speed and heading;
 * OnFrame turns the nose, or restores the recorded heading when the stick is idle or the car may
 * not move. The push follows the stick and not the nose, so the car can slide sideways while it is
 * still turning.
 */
namespace Skidfray.Party.Race;

/// <summary>A human's car. Its nose is its own y axis; the seat's stick pulls it in the stick's direction.</summary>
public sealed class RaceCar : RaceCarBase
{
    public string HorizontalAxys = "";
    public string VertivcalAxys = "";
    public float RotationAngle;

    private Vector2 StickValue => new(Stick.Axis(HorizontalAxys), Stick.Axis(VertivcalAxys));

    protected override void OnStart()
    {
        base.OnStart();
        LastRotation = Object.Rotation;
    }

    protected override void OnStep()
    {
        if (rb is null)
        {
            return;
        }

        if (IsSMove && MoveSpeed <= SpeedCap)
        {
            rb.AddForce(StickValue * speed);
        }

        MoveSpeed = rb.Velocity.Length();
        LastRotation = Object.Rotation;
    }

    protected override void OnFrame()
    {
        RunEngine();
        var stick = StickValue;
        if (stick == Vector2.Zero || !IsSMove)
        {
            // A car at rest keeps its heading whatever knocks it.
            Object.Rotation = LastRotation;
            rb?.AngularVelocity = 0;
            SetEngineVolume(false);
            if (IsGo)
            {
                Anim?.Stop();
                IsGo = false;
            }
        }
        else
        {
            if (!IsGo)
            {
                Anim?.Play(DriveClip);
                IsGo = true;
            }

            SetEngineVolume(true);
            // The angle is measured from the y axis: stick up (0, 1) gives 0, right (1, 0) gives
            // -90 and left (-1, 0) gives 90.
            RotationAngle = float.RadiansToDegrees(MathF.Atan2(-stick.X, stick.Y));
            Object.Rotation = Angles.Lerp(Object.Rotation, RotationAngle, 5 * Clock.FrameTime);
        }

        // With the stick at rest the push is zero, yet the boost's time runs on.
        RunBoost(stick * 0.5f);
    }
}
