using Skidfray.Party.Race;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Party.Tank;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// Taps a seat's key now and then, and holds it for a while to drive, as a player finding their way would. Once nobody has
/// gone out of the battle for as long as the bots wait before they hunt, it too goes after the nearest tank, round walls
/// and crates, and lets go and presses again to fire whenever that tank is straight ahead; two such players alone in an
/// arena would otherwise miss each other for ever.
/// </summary>
internal sealed class TankPilot(int seat, TankMap map) : IPilot
{
    private const float Sight = 40;
    private const float CrateRange = TankMap.Cell * 2;
    private const int HoldBeforeFiring = 6;
    private readonly Key key = Seat.Keys(seat)[0].Up;
    private readonly TankSteering steering = new(Seat.Keys(seat)[0].Up);
    private const float PointBlank = 2.2f;
    private const float Room = TankMap.Cell * 2;
    private const int GiveUpRoomFrames = 3 * Clock.FramesPerSecond;
    private const float WedgedReach = 0.3f;
    private const int WedgedFrames = 72;
    private TankGameController? battle;
    private Vector2 wedgedAt;
    private int wedgedFrames;
    private static readonly float[] AwayTurns = [0, 45, -45, 90, -90];
    private bool makingRoom;
    private int roomFrames;
    private int standFrames;
    private bool lookedForBattle;
    private int framesLeft = 30;
    private bool isHeld;

    public void Drive(GameDriver game)
    {
        if (!lookedForBattle)
        {
            (battle, lookedForBattle) = (Stage.Find<TankGameController>(), true);
        }

        var tank = Stage.Find(Seat.ObjectName(seat))?.Get<TankScript>();
        if (battle is { QuietTimer: >= TankGameController.StallSeconds } && tank is { IsSMove: true } && Nearest(tank) is { } enemy)
        {
            Hunt(game, tank, enemy);
        }
        else
        {
            steering.Release(game);
            Wander(game);
        }
    }

    private void Wander(GameDriver game)
    {
        if (--framesLeft > 0)
        {
            return;
        }

        isHeld = !isHeld;
        if (isHeld)
        {
            game.Down(key);
            framesLeft = Dice.Range(6, 60);
        }
        else
        {
            game.Up(key);
            framesLeft = Dice.Range(20, 110);
        }
    }

    private void Hunt(GameDriver game, TankScript tank, Vector2 enemy)
    {
        if (isHeld)
        {
            // Let go of the wandering press first, so that the steering starts from a key that is up.
            game.Up(key);
            isHeld = false;
            return;
        }

        // Nose to nose, a shell leaves the muzzle inside the other tank and passes through it, so a player backs off first,
        // the most open way from it; but one pinned where it cannot back off stands and fires for a while.
        var name = Seat.ObjectName(seat);
        var distance = Vector2.Distance(tank.Object.Position, enemy);
        makingRoom = standFrames <= 0 && (distance < PointBlank || (makingRoom && distance < Room));
        roomFrames = makingRoom ? roomFrames + 1 : 0;
        standFrames = roomFrames > GiveUpRoomFrames ? GiveUpRoomFrames : standFrames - 1;
        if (makingRoom)
        {
            steering.Toward(game, tank, tank.Object.Position + (Room * MostOpen(tank.Object.Position, tank.Object.Position - enemy, name)));
            LetGoWhenWedged(game, tank);
            return;
        }

        // Like the bots, it counts a way as open only where a body a little wider than its hull would pass; and a tank it can
        // see it turns to itself, not to the middle of the cell it stands in, or two that meet at a slant push each other for
        // ever with neither pointing at the other.
        var width = (tank.Object.Get<BoxCollider>()?.Size.Y ?? 0) * 1.1f;
        var towards = enemy - tank.Object.Position;
        var seen = ShotRay.Cast(tank.Object.Position, towards.Normalized(), distance + TankMap.Cell, LayerMask.All, name)?.Collider.Object.Tag == Seat.Tag;
        steering.Toward(game, tank, seen ? enemy : map.NextStep(tank.Object.Position, enemy, name, width, breaksCrates: true));
        LetGoWhenWedged(game, tank);

        // Letting go now presses again next frame, and each press fires.
        if (steering.HeldFrames >= HoldBeforeFiring && tank.BulletCount > 0 && !tank.IsShoot && IsWorthAShot(tank, name))
        {
            steering.Release(game);
        }
    }

    // Of the ways off, straight away from the other tank and turned from it, the one with the most room before a wall.
    private static Vector2 MostOpen(Vector2 from, Vector2 away, string name)
    {
        var (best, most) = (away.Normalized(), -1f);
        foreach (var turn in AwayTurns)
        {
            var way = Angles.Direction(Angles.Of(away) + turn);
            var room = ShotRay.Cast(from, way, Room, LayerMask.All, name)?.Distance ?? Room;
            if (room > most + 0.01f)
            {
                (best, most) = (way, room);
            }
        }

        return best;
    }

    // Held against a wall or a tank, a tank shakes on the spot rather than standing still, so the steering's own check may
    // never see it stuck: let go when it has got nowhere for a while, as the bots do.
    private void LetGoWhenWedged(GameDriver game, TankScript tank)
    {
        if (steering.HeldFrames == 0 || Vector2.Distance(tank.Object.Position, wedgedAt) > WedgedReach)
        {
            (wedgedAt, wedgedFrames) = (tank.Object.Position, 0);
        }
        else if (++wedgedFrames > WedgedFrames)
        {
            steering.Release(game);
        }
    }

    // A tank straight ahead, or a crate just ahead. The way runs round crates as the arena was drawn, but a tank may sit in a
    // pocket that a broken crate opened, with the way to it straight through another; a shell breaks that one too.
    private static bool IsWorthAShot(TankScript tank, string name) =>
        ShotRay.Cast(tank.Object.Position, tank.Object.Right, Sight, LayerMask.All, name) is { } ahead
        && (ahead.Collider.Object.Tag == Seat.Tag || (ahead.Collider.Object.Tag == TankBase.HazardTag && ahead.Distance < CrateRange));

    // The nearest other tank still in the battle, as the bots choose theirs.
    private Vector2? Nearest(TankScript tank)
    {
        Vector2? nearest = null;
        foreach (var other in battle!.Players)
        {
            if (other != tank.Object && other.Exists() && other.IsActive
                && (nearest is null || Vector2.Distance(tank.Object.Position, other.Position) < Vector2.Distance(tank.Object.Position, nearest.Value)))
            {
                nearest = other.Position;
            }
        }

        return nearest;
    }
}
