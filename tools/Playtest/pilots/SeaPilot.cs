using Skidfray.Party.Seats;
using Skidfray.PartyArena.Sea;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// A catapult that shoots straight across the lane: it pulls the sling away from the water while loaded, and lets go
/// when a ship of another colour is about to cross its line and none of its own is in the way.
/// </summary>
internal sealed class SeaPilot(int seat = Seat.Red) : IPilot
{
    private const float Lead = 1.1f;
    private const float Window = 0.45f;
    private const float Clear = 1.6f;
    private readonly string own = SeaShips.ShipNames[seat];
    private bool isHeld;

    public void Drive(GameDriver game)
    {
        var catapult = Stage.Find(Seat.ObjectName(seat))?.Get<SeaBattlePlayer>();
        if (catapult is not { IsAIPlayer: false, IsSMove: true })
        {
            return;
        }

        // A top seat pulls up to shoot down, a bottom seat pulls down to shoot up.
        var cluster = Seat.Keys(seat)[0];
        var pull = catapult.Object.Position.Y > 0 ? cluster.Up : cluster.Down;
        var line = catapult.Object.Position.X;
        if (!isHeld && catapult.IsReady)
        {
            game.Down(pull);
            isHeld = true;
        }
        else if (isHeld && catapult.IsAiming && GoodShot(line))
        {
            game.Up(pull);
            isHeld = false;
        }
    }

    private bool GoodShot(float line)
    {
        var ships = Stage.Objects.Where(thing => thing.Exists() && thing.Get<SharkScript>() is { IsShip: true }).ToList();
        var target = ships.Any(ship => ship.Name != own && MathF.Abs(ship.Position.X + Lead - line) < Window);
        var blocked = ships.Any(ship => ship.Name == own && MathF.Abs(ship.Position.X + Lead - line) < Clear);
        return target && !blocked;
    }
}
