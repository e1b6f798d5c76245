using Skidfray.Party.Race;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// Holds Red's keys towards the waypoint after the nearest one, as a player who knows the road would, but looks again only
/// every few frames, as a person does.
/// </summary>
internal sealed class RacePilot(int seat = Seat.Red) : IPilot
{
    private readonly KeyCluster keys = Seat.Keys(seat)[0];
    private readonly HashSet<Key> held = [];
    private int nextLook;
    private int stuckLooks;

    public void Drive(GameDriver game)
    {
        if (--nextLook > 0)
        {
            return;
        }

        nextLook = Dice.Range(4, 26);
        var car = Stage.Find(Seat.ObjectName(seat));
        var path = Stage.Find("Path");
        HashSet<Key> wanted = [];
        if (car is not null && path is not null && car.Get<RaceCar>() is { IsSMove: true })
        {
            var nodes = path.Children;
            var nearest = Enumerable.Range(0, nodes.Count).MinBy(i => Vector2.Distance(nodes[i].Position, car.Position));
            var aim = nodes[(nearest + 1) % nodes.Count].Position - car.Position;
            var driver = car.Get<RaceCar>()!;
            stuckLooks = driver.MoveSpeed < 0.4f ? stuckLooks + 1 : 0;
            if (stuckLooks > 4)
            {
                // Backs away from whatever holds the car, towards the middle of the road behind it.
                aim = nodes[(nearest + nodes.Count - 1) % nodes.Count].Position - car.Position;
                stuckLooks = stuckLooks > 7 ? 0 : stuckLooks;
            }

            var way = aim.Normalized();
            AddIf(wanted, way.Y > 0.38f, keys.Up);
            AddIf(wanted, way.Y < -0.38f, keys.Down);
            AddIf(wanted, way.X > 0.38f, keys.Right);
            AddIf(wanted, way.X < -0.38f, keys.Left);
        }

        foreach (var key in held.Except(wanted).ToList())
        {
            game.Up(key);
            held.Remove(key);
        }

        foreach (var key in wanted.Except(held).ToList())
        {
            game.Down(key);
            held.Add(key);
        }
    }

    private static void AddIf(HashSet<Key> keys, bool condition, Key key)
    {
        if (condition)
        {
            keys.Add(key);
        }
    }
}
