using Skidfray.Party.Seats;
using Skidfray.PartyArena.Ghost;

namespace Skidfray.Playtest.Pilots;

/// <summary>A seat of the ghost hunt played as a fair player would.</summary>
public sealed class GhostPilot(int seat = Seat.Red) : IPilot
{
    private const float GhostDeadZone = 0.3f;
    private const int GhostThinksEvery = 18;

    /// <summary>
    /// Plays one seat of the ghost hunt as a fair player would, choosing again a few times a second: while alive it runs from
    /// the nearest ghost, bending away from the walls; once caught it steers its ghost at the nearest player left.
    /// </summary>
    public static void Play(GameDriver game, int seat)
    {
        var keys = Seat.Keys(seat)[0];
        var choice = RunState.Of<GhostChoices>().BySeat;
        if (((int)MathF.Round(Clock.Time * Clock.FramesPerSecond) + (seat * 5)) % GhostThinksEvery == 0)
        {
            choice[seat] = GhostPush(seat);
        }

        var push = choice[seat];
        game.Runtime.Input.SetKey(keys.Right, push.X > GhostDeadZone);
        game.Runtime.Input.SetKey(keys.Left, push.X < -GhostDeadZone);
        game.Runtime.Input.SetKey(keys.Up, push.Y > GhostDeadZone);
        game.Runtime.Input.SetKey(keys.Down, push.Y < -GhostDeadZone);
    }

    private static Vector2 GhostPush(int seat)
    {
        var ghosts = Stage.FindAll<GhostAiPlayer>();
        var players = Stage.FindAllByTag(Seat.Tag).Where(player => player.Exists()).ToList();
        var runner = players.Find(player => player.Name == Seat.ObjectName(seat));
        if (runner is not null)
        {
            var from = runner.Position;
            var threat = ghosts.Where(ghost => ghost.Object.IsActive).MinBy(ghost => Vector2.DistanceSquared(ghost.Object.Position, from));
            var away = threat is null ? Vector2.Zero : from - threat.Object.Position;

            // Walls pen a runner in, so it bends back towards the middle as it nears them.
            var middle = -from * (from.Length() / GhostArena.HalfWidth) * 0.8f;
            var run = (away == Vector2.Zero ? away : Vector2.Normalize(away)) + (middle / 4);
            return run == Vector2.Zero ? run : Vector2.Normalize(run);
        }

        var mine = ghosts.Find(ghost => ghost.HorizontalAxys == Seat.HorizontalAxis(seat));
        if (mine is null || players.Count == 0)
        {
            return Vector2.Zero;
        }

        var prey = players.MinBy(player => Vector2.DistanceSquared(player.Position, mine.Object.Position))!;
        var chase = prey.Position - mine.Object.Position;
        return chase == Vector2.Zero ? chase : Vector2.Normalize(chase);
    }

    public void Drive(GameDriver game) => Play(game, seat);

    // What each seat's player last chose, kept with the game it was chosen in; a person takes a moment to choose again.
    private sealed class GhostChoices
    {
        public Vector2[] BySeat { get; } = new Vector2[Seat.Count];
    }
}
