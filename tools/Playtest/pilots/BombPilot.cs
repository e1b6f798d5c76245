using Skidfray.Party.Seats;
using Skidfray.PartyArena.Bomb;

namespace Skidfray.Playtest.Pilots;

/// <summary>A stickman on its seat's keys that runs to the nearest clear square of each wave as soon as it falls.</summary>
internal sealed class BombPilot(int seat = Seat.Red) : IPilot
{
    private const float Close = 0.2f;
    private readonly KeyCluster keys = Seat.Keys(seat)[0];

    public void Drive(GameDriver game)
    {
        var me = Stage.Find(Seat.ObjectName(seat))?.Get<BombPlayer>();
        var at = me?.Object.Position ?? Vector2.Zero;
        var spot = Stage.Objects
            .Where(thing => thing.Name == "SafeSpot" && thing.IsActive)
            .OrderBy(thing => Vector2.DistanceSquared(thing.Position, at))
            .FirstOrDefault();
        var aim = me is { IsSMove: true } && spot is not null ? spot.Position - at : Vector2.Zero;
        var direction = aim.Length() > Close ? aim.Normalized() : Vector2.Zero;
        PilotKeys.HoldToward(game, keys, direction, 0.38f);
    }

}
