using Skidfray.Party.Round;

namespace Skidfray.Party.Run;

// What a runner meets: the floors it lands on, the pads that boost it, the deadly things and the finish line.
public sealed partial class PlayerScript_Party : ITriggerEnterListener, IContactEnterListener, IContactStayListener, IContactExitListener
{
    public const string GroundTag = "Ground";
    public const string Ground2Tag = "Ground2";
    public const string Ground3Tag = "Ground3";
    public const string BoxTag = "Box";
    public const string DeadlyTag = "Finish";
    public const string DeadlyWallTag = "Track1";
    public const string FinishLineTag = "FinishLine";
    public const string SpeedUpTag = "SpeedUp";
    public const string HazardTag = "Hazard";

    private bool isRemoved;

    private static RunGameController? Controller => Camera.Main?.Object.Get<RunGameController>();

    public void OnTriggerEnter(Collider other)
    {
        if (isRemoved)
        {
            return;
        }

        switch (other.Object.Tag)
        {
            case SpeedUpTag:
                // A pad met during a boost keeps the gravity saved before it, or the runner would float for good.
                if (!IsBoosting)
                {
                    MyGravety = rb?.GravityScale ?? Gravity;
                }

                rb?.GravityScale = 0;
                IsSpeedUp = 1;
                other.Object.Get<SoundSource>()?.PlayOneShot(Powerup);
                // The boost lasts from the last pad, so no earlier ending can cut it short or undo a later flip.
                CancelCalls(SpeedDown);
                After(BoostSeconds, SpeedDown);
                break;
            case FinishLineTag:
                ReachFinish();
                break;
            case DeadlyTag:
                Die(other.Object, jolt: false);
                break;
        }
    }

    public void OnContactEnter(Contact contact)
    {
        if (isRemoved)
        {
            return;
        }

        switch (contact.Other.Object.Tag)
        {
            case Seats.Seat.Tag or BoxTag:
                Land();
                break;
            case GroundTag or Ground2Tag or Ground3Tag:
                Land();
                if (DustPrefab?.Invoke() is { } dust)
                {
                    (dust.Position, dust.Rotation, dust.LocalScale) = (contact.Point, Object.Rotation, Object.LocalScale);
                }

                break;
            case DeadlyTag or DeadlyWallTag:
                Die(contact.Other.Object, jolt: true);
                break;
        }
    }

    public void OnContactStay(Contact contact)
    {
        // Touching keeps the grace time full, so the 0.2 s after leaving count from the last touch, not the first.
        if (contact.Other.Object.Tag is GroundTag or Seats.Seat.Tag or BoxTag)
        {
            (IsGrounded, GroundTimer) = (true, 0);
        }
    }

    public void OnContactExit(Contact contact) => GoTimer = true;

    private void Land() => (GroundTimer, IsGrounded, GoTimer) = (0, true, false);

    private void ReachFinish()
    {
        if (FinishStarsPrefab?.Invoke() is { } stars)
        {
            (stars.Position, stars.Rotation) = (Object.Position, Object.Rotation);
        }

        if (Controller is { } run)
        {
            run.FinishName = Object.Name;
            if (CupKeys.Mode == 1)
            {
                run.AddNameWinner(Object.Name);
            }

            run.FinishGame();
        }

        Leave();
    }

    private void Die(SceneObject killer, bool jolt)
    {
        if (jolt)
        {
            OptionsIntro.Jolt();
        }

        if (CupKeys.Mode == 1)
        {
            Controller?.AddNameLuser(Object.Name);
        }

        if (DeathPrefab?.Invoke() is { } death)
        {
            death.SetParent(killer.Exists() ? killer : null);
            (death.Position, death.Rotation) = (Object.Position, 0);
        }

        Leave();
    }

    private void Leave()
    {
        isRemoved = true;
        Object.Destroy();
    }
}
