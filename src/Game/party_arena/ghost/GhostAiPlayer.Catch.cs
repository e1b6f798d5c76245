using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Ghost;

/// <summary>Catching: the player touched goes, and a ghost of its colour rises where it stood, in the same hands.</summary>
public sealed partial class GhostAiPlayer : IContactEnterListener
{
    public Func<SceneObject>? DeathStickmanPrefab;
    public Func<SceneObject>?[] GhostPrefab = new Func<SceneObject>?[Seat.Count];
    public Func<SceneObject>?[] GhostPrefabAI = new Func<SceneObject>?[Seat.Count];

    public void OnContactEnter(Contact contact)
    {
        var player = contact.Other.Object;
        if (player.Tag != Seat.Tag || player.IsDestroyed)
        {
            return;
        }

        if (DeathStickmanPrefab?.Invoke() is { } death)
        {
            (death.Position, death.Rotation) = (player.Position, player.Rotation);
        }

        var seat = Seat.Of(player.Name);
        if (seat >= 0)
        {
            Camera.Main?.Object.Get<GhostGameController>()?.AddName(player.Name);
            if (GhostOf(seat)?.Invoke() is { } ghost)
            {
                (ghost.Position, ghost.Rotation) = (player.Position, player.Rotation);
            }
        }

        player.Destroy();
    }

    // A human's seat rises as a ghost on that human's stick, a bot's as one that hunts by itself, as the menu seats them now.
    private Func<SceneObject>? GhostOf(int seat)
    {
        var seating = Seating.Stored;
        if (seat >= Seat.Green && !seating.IsValid)
        {
            return null;
        }

        return seating.IsBot(seat) ? GhostPrefabAI[seat] : GhostPrefab[seat];
    }
}
