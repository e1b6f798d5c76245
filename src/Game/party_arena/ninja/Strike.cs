namespace Skidfray.PartyArena.Ninja;

/// <summary>What a blow leaves behind, for body parts and weapons alike.</summary>
internal static class Strike
{
    /// <summary>A star at the point struck, its up along the contact's normal.</summary>
    public static void Mark(Func<SceneObject>? star, Contact contact)
    {
        if (star?.Invoke() is { } mark)
        {
            (mark.Position, mark.Rotation) = (contact.Point, Angles.Of(contact.Normal) - 90);
        }
    }

    /// <summary>Throws the other side back, away from the striker's middle, for one step.</summary>
    public static void Push(Contact contact, Vector2 from, float force)
    {
        var away = contact.Point - from;
        if (away != Vector2.Zero)
        {
            contact.Other.Body?.AddForce(Vector2.Normalize(away) * force);
        }
    }
}
