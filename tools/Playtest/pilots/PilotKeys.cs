using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Pilots;

/// <summary>How pilots hold a seat's keys.</summary>
internal static class PilotKeys
{
    /// <summary>
    /// Holds the keys of a cluster that point along a direction, a unit one or zero for a stop: a key is held while the
    /// direction leans its way by more than the slack, and let go otherwise.
    /// </summary>
    public static void HoldToward(GameDriver game, KeyCluster keys, Vector2 direction, float slack)
    {
        Hold(game, keys.Right, direction.X > slack);
        Hold(game, keys.Left, direction.X < -slack);
        Hold(game, keys.Up, direction.Y > slack);
        Hold(game, keys.Down, direction.Y < -slack);
    }

    /// <summary>Holds the keys of a seat's cluster that point the way, or none for a stop.</summary>
    public static void Steer(GameDriver game, int seat, Vector2 way)
    {
        const float Slack = 0.3f;
        var keys = Seat.Keys(seat)[0];
        var along = way == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(way);
        HoldToward(game, keys, along, Slack);
    }

    public static void Hold(GameDriver game, Key key, bool held)
    {
        if (held)
        {
            game.Down(key);
        }
        else
        {
            game.Up(key);
        }
    }
}
