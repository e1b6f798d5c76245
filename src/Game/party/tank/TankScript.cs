/*
 * Drives a human's tank by polling one button each frame. A press clears IsRotation, so OnFrame
 * drives instead of turning, and may set IsShoot, which OnFrame passes on to Shoot after the
 * movement. Presses have no effect until Go has set IsSMove.
 */
using Skidfray.Party.Seats;

namespace Skidfray.Party.Tank;

/// <summary>A human's tank. Any key of the seat is its one button: down drives and fires, up turns again.</summary>
public sealed class TankScript : TankBase
{
    private const float RecoilAfter = 0.15f;

    /// <summary>
    /// Below zero, no keys are read. The field hides the class of the same name, hence Seats.Seat
    /// elsewhere.
    /// </summary>
    public int Seat = -1;

    /// <summary>
    /// Lets ButtonUp run once for each press, not on every idle frame.
    /// </summary>
    private bool isHeld;

    public void Go() => IsSMove = true;

    public void PressButton()
    {
        if (IsSMove)
        {
            IsRotation = false;
        }
    }

    public override void ButtonUp()
    {
        IsRotation = true;
        MoveTimer = 0;
    }

    public override void PlayerButton()
    {
        if (!IsSMove)
        {
            return;
        }

        // The laser bonus fires even with no shells left.
        if ((IsBonus && RandomBonus == Laser) || BulletCount >= 1)
        {
            IsShoot = true;
        }

        ReverseTurning();
    }

    protected override void OnCreate()
    {
        if (!IsCaptureFlag)
        {
            StartTag = Seats.Seat.Tag;
        }
    }

    protected override void OnFrame()
    {
        ReadKeys();
        Reload(showIcons: true);
        if (IsSMove)
        {
            MoveTimer += Clock.FrameTime;
        }

        SetEngine(!IsRotation);
        if (IsRotation)
        {
            Turn();
        }
        else
        {
            Drive();
        }

        if (IsShoot)
        {
            // MoveTimer restarts on release, so a shot within 0.15 s of one gives no recoil.
            if (MoveTimer >= RecoilAfter)
            {
                Drive(-1);
            }

            Shoot();
        }

        RunBonus();
    }

    private void ReadKeys()
    {
        if (Seat < 0)
        {
            return;
        }

        if (Seats.Seat.ButtonWentDown(Seat))
        {
            isHeld = true;
            PressButton();
            PlayerButton();
        }
        else if (isHeld && !Seats.Seat.ButtonHeld(Seat))
        {
            isHeld = false;
            ButtonUp();
        }
    }
}
