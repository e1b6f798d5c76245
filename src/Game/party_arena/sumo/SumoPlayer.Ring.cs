/*
 * Handles what a wrestler touches and how it leaves the ring. Contact with another wrestler can
 * shove that one, judged by the speeds both had going into the step, while an ice block throws the
 * wrestler back and breaks. Trigger overlaps mark a collider as ring, and leaving one so marked
 * starts a fall that ends in a splash and the object's removal.
 */
using Skidfray.Party;
using Skidfray.Party.Round;

namespace Skidfray.PartyArena.Sumo;

/// <summary>Bumps, shoves and ice blocks; and the ring, which a wrestler leaves only by falling into the water.</summary>
public sealed partial class SumoPlayer : IContactEnterListener, ITriggerStayListener, ITriggerExitListener
{
    public const string RingTag = "Ground";
    public const string IceTag = "Hazard";
    public const float FallSeconds = 0.15f;
    private const float ShoveAbove = 2;

    /// <summary>The speed this wrestler had going into the step, before contacts took any of it.</summary>
    public float SpeedThisStep { get; private set; }

    public bool IsFalling { get; private set; }

    public void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Object;
        if (other.Tag == Party.Seats.Seat.Tag)
        {
            Bump(other, contact.Point);
        }
        else if (other.Tag == IceTag)
        {
            BreakIce(other, contact.Point);
        }
    }

    /// <summary>
    /// The tag written here is what OnTriggerExit tests, so leaving a collider that was stayed in
    /// counts as a fall.
    /// </summary>
    public void OnTriggerStay(Collider other) => other.Object.Tag = RingTag;

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == RingTag)
        {
            FallOff();
        }
    }

    /// <summary>Leaves the splash where the wrestler went in, and the wrestler goes.</summary>
    public void CreateWaterSplash()
    {
        if (WaterSplash?.Invoke() is { } splash)
        {
            (splash.Position, splash.Rotation) = (Object.Position, Object.Rotation);
        }

        Object.Destroy();
    }

    private void Bump(SceneObject other, Vector2 point)
    {
        Source?.PlayOneShot(Dice.Range(0, 2) == 0 ? Ball1 : Ball2);
        var them = other.Get<SumoPlayer>();
        // Only the strictly faster wrestler shoves, and only above speed 2: at 4 against 3 the
        // first pushes the second, at 4 against 4 neither pushes.
        if (them is null || SpeedThisStep <= ShoveAbove || SpeedThisStep <= them.SpeedThisStep)
        {
            return;
        }

        var away = point - Object.Position;
        // Normalizing a zero vector would put NaN into the force.
        if (away != Vector2.Zero)
        {
            them.rb?.AddForce(Vector2.Normalize(away) * force);
        }
    }

    private void BreakIce(SceneObject block, Vector2 point)
    {
        IceSource?.PlayOneShot(Dice.Range(0, 2) == 0 ? Ball1 : Ball2);
        var back = Object.Position - point;
        if (rb is not null)
        {
            if (back != Vector2.Zero)
            {
                rb.AddForce(Vector2.Normalize(back) * IceForce);
            }

            rb.AngularVelocity = 0;
        }

        block.Get<IceBlock>()?.Break();
    }

    private void FallOff()
    {
        // Once set, this keeps a second exit during the 0.15 second delay from scheduling another
        // splash or adding the name twice.
        if (IsFalling)
        {
            return;
        }

        IsFalling = true;
        OptionsIntro.Jolt();
        Object.LocalScale = NewScale;
        After(FallSeconds, CreateWaterSplash);
        if (CupKeys.Mode == 1)
        {
            Camera.Main?.Object.Get<SumoGameController>()?.AddName(Object.Name);
        }
    }
}
