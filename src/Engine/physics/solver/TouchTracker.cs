/*
 * Turns the touches noted during a step into enter, stay and exit notices. NoteContact and
 * NoteOverlap fill touching and current; Deliver compares them with previous, the list of the step
 * before, and with announced, the pairs that have had an enter but no exit yet. Deliver must run
 * once per step after all notes, because it swaps the lists and empties the set.
 */
using Skidfray.Engine.Physics.Shapes;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Skidfray.Engine.Physics.Solver;

/// <summary>
/// Gathers which pairs of colliders touch during a step, and afterwards tells listeners how that differs from the last.
/// </summary>
internal sealed class TouchTracker
{
    private readonly HashSet<PairKey> touching = [];
    private readonly HashSet<PairKey> announced = [];
    private List<Touch> current = [];
    private List<Touch> previous = [];

    public void NoteContact(NativeContact native)
    {
        var (a, b) = (ColliderLink.Of(native.FixtureA), ColliderLink.Of(native.FixtureB));
        var key = PairKey.Of(a, b, isOverlap: false);
        // Two colliders can meet through several fixtures; the first contact noted speaks for the
        // pair.
        if (touching.Add(key))
        {
            native.GetWorldManifold(out var normal, out var points);
            var point = native.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2 : points[0];
            var velocity = native.FixtureB.Body.LinearVelocity - native.FixtureA.Body.LinearVelocity;
            // The native normal points from A to B, so it is negated to point towards A, whose
            // view this is. The velocity is that of B relative to A.
            var contact = new Contact(a.Collider, b.Collider, point.ToVector(), -normal.ToVector(), velocity.ToVector());
            current.Add(new Touch(key, a, b, contact));
        }
    }

    public void NoteOverlap(ColliderLink a, ColliderLink b)
    {
        var key = PairKey.Of(a, b, isOverlap: true);
        if (touching.Add(key))
        {
            current.Add(new Touch(key, a, b, new Contact(a.Collider, b.Collider, default, default, default)));
        }
    }

    public void Deliver()
    {
        foreach (var touch in previous)
        {
            // Needs an earlier enter, and carries the contact as it was in the step before.
            if (!touching.Contains(touch.Key) && announced.Remove(touch.Key))
            {
                Tell(touch, TouchPhase.Exit);
            }
        }

        foreach (var touch in current)
        {
            // What an earlier listener removed touches nothing more: two players cannot both take one coin.
            if (!touch.A.HasLeft && !touch.B.HasLeft)
            {
                // Add returns true only for a pair not yet announced. A touch skipped above still
                // moves to previous, so a pair announced earlier gets its exit at the next
                // delivery.
                Tell(touch, announced.Add(touch.Key) ? TouchPhase.Enter : TouchPhase.Stay);
            }
        }

        (previous, current) = (current, previous);
        current.Clear();
        touching.Clear();
    }

    private static void Tell(in Touch touch, TouchPhase phase)
    {
        new TouchNotice(phase, touch.Key.IsOverlap, touch.SeenFromA).SendTo(touch.A);
        new TouchNotice(phase, touch.Key.IsOverlap, touch.SeenFromA.Reversed).SendTo(touch.B);
    }

    private readonly record struct Touch(PairKey Key, ColliderLink A, ColliderLink B, Contact SeenFromA);

    private readonly record struct PairKey(long Lower, long Higher, bool IsOverlap)
    {
        /// <summary>
        /// Sorting the ids makes 7 with 3 and 3 with 7 the same pair.
        /// </summary>
        public static PairKey Of(ColliderLink a, ColliderLink b, bool isOverlap) =>
            new(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isOverlap);
    }
}
