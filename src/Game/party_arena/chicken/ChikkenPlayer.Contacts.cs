/*
 * Sorts a stickman's contacts by the other object's tag into a shove, a pick-up or a run-over, and
 * ignores the rest. IsHaveChikken and Prefab hold what is carried: PickUp sets them, RunOver
 * destroys the object and HitMoney clears the flag. Sensors reads the same flag to choose between
 * chasing and heading home, so flag and object have to change together. In the bank game the same
 * path carries money, with an extra report and spark.
 */
using Skidfray.PartyArena.Bank;

namespace Skidfray.PartyArena.Chicken;

/// <summary>Bumps between stickmen, picking up, and cars.</summary>
public sealed partial class ChikkenPlayer : IContactEnterListener
{
    public void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Object;
        if (other.Tag == Party.Seats.Seat.Tag)
        {
            PushAwayFrom(contact.Point);
        }
        else if (other.Tag == ChickenTag)
        {
            PickUp(other);
        }
        else if (other.Tag == CarTag)
        {
            RunOver();
        }
    }

    /// <summary>Drops what is carried, for good, and goes down.</summary>
    public void HitMoney()
    {
        // Clears just the flag; the carried object is destroyed by RunOver before it calls this.
        IsHaveChikken = false;
        Effect(Hit, ChikkenTransform?.Position ?? Object.Position);
        HitController?.StickmanHitMoney();
    }

    private void PushAwayFrom(Vector2 point)
    {
        var away = Object.Position - point;
        // Normalizing a zero vector would give NaN. Otherwise the shove has the same strength at
        // any distance.
        if (away != Vector2.Zero)
        {
            rb?.AddForce(Vector2.Normalize(away) * force);
        }
    }

    // A loose one taken in this very step by someone else is already gone, so it is never taken twice.
    private void PickUp(SceneObject loose)
    {
        if (IsHaveChikken || !loose.Exists() || !Object.IsActive)
        {
            return;
        }

        Source?.PlayOneShot(ChickenSound);
        IsHaveChikken = true;
        var carry = ChikkenTransform ?? Object;
        Effect(Hit, carry.Position);
        if (ChikkenObject?.Invoke() is { } carried)
        {
            (carried.Position, carried.Rotation) = (carry.Position, carry.Rotation);
            carried.SetParent(carry);
            // Kept so that RunOver can destroy the carried object later.
            Prefab = carried;
        }

        if (isBankGame)
        {
            // The spawner is told by name, so this and the spark at the loose object's place come
            // before Destroy.
            Camera.Main?.Object.Get<MoneySpawner>()?.PickedUp(loose.Name);
            Effect(SparkPrefab, loose.Position);
        }

        loose.Destroy();
    }

    private void RunOver()
    {
        // A stickman already switched off by a knock-down isn't hit a second time.
        if (!Object.IsActive)
        {
            return;
        }

        if (IsHaveChikken)
        {
            // The carried object may already be gone while the flag is still set; the fall goes
            // ahead regardless.
            if (Prefab.Exists())
            {
                Prefab!.Destroy();
            }

            HitMoney();
        }
        else
        {
            HitController?.StickmanHit();
        }
    }

    private static void Effect(Func<SceneObject>? template, Vector2 at)
    {
        if (template?.Invoke() is { } effect)
        {
            effect.Position = at;
        }
    }
}
