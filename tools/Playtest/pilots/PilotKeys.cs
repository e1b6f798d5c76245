using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Verbs;

public static partial class PartyRounds
{
    /// <summary>
    /// Holds the keys of a cluster that point along a direction, a unit one or zero for a stop: a key is held while the
    /// direction leans its way by more than the slack, and let go otherwise.
    /// </summary>
    private static void HoldToward(GameDriver game, KeyCluster keys, Vector2 direction, float slack)
    {
        Hold(game, keys.Right, direction.X > slack);
        Hold(game, keys.Left, direction.X < -slack);
        Hold(game, keys.Up, direction.Y > slack);
        Hold(game, keys.Down, direction.Y < -slack);
    }

    private static void Hold(GameDriver game, Key key, bool held)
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
