using Skidfray.Party.Race;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Party.Tank;

namespace Skidfray.Playtest.Pilots;

/// <summary>
/// Red's tank in the flag battle: it drives when its barrel points at the blue flag, or, once it carries it, at its own
/// base, and lets go to turn otherwise.
/// </summary>
internal sealed class FlagPilot(TankMap map) : IPilot
{
    private const float Aligned = 10;
    private const float Lost = 24;
    private const int StuckFrames = 40;
    private bool isHeld;
    private bool tapping;
    private int sinceTap;
    private Vector2 lastPosition;
    private int stillFrames;

    public void Drive(GameDriver game)
    {
        var tank = Stage.Find(Seat.ObjectName(Seat.Red))?.Get<TankScript>();
        var flag = Stage.FindByTag(FlagBattle.BlueFlagTag);
        var home = Stage.FindByTag(FlagBattle.RedBaseTag);
        if (tank is null || !tank.IsSMove || home is null)
        {
            Release(game);
            return;
        }

        var goal = NextStep(tank.Object.Position, tank.IsGetFlag || flag is null ? home.Position : flag.Position);
        var turn = Angles.Between(tank.Object.Rotation, Angles.Of(goal - tank.Object.Position));
        var off = MathF.Abs(turn);
        if (tapping)
        {
            // The second half of a tap, which turned the tank towards its goal.
            game.Up(Key.W);
            tapping = false;
            return;
        }

        if (!isHeld && off > Lost && tank.IsRotation && MathF.Sign(turn) != MathF.Sign(tank.curSpeed) && --sinceTap < 0)
        {
            game.Down(Key.W);
            (tapping, sinceTap) = (true, 20);
            return;
        }

        stillFrames = isHeld && Vector2.Distance(lastPosition, tank.Object.Position) < 0.01f ? stillFrames + 1 : 0;
        lastPosition = tank.Object.Position;
        if (stillFrames > StuckFrames)
        {
            Release(game);
        }
        else if (!isHeld && off < Aligned)
        {
            game.Down(Key.W);
            isHeld = true;
        }
        else if (isHeld && off > Lost)
        {
            Release(game);
        }
    }

    // The middle of the next open cell on the shortest way round walls and crates.
    private Vector2 NextStep(Vector2 from, Vector2 to)
    {
        var (start, goal) = (CellOf(from), CellOf(to));
        var cameFrom = new Dictionary<(int, int), (int, int)> { [goal] = goal };
        var queue = new Queue<(int Column, int Row)>([goal]);
        while (queue.Count > 0 && !cameFrom.ContainsKey(start))
        {
            var (column, row) = queue.Dequeue();
            foreach (var next in new[] { (column + 1, row), (column - 1, row), (column, row + 1), (column, row - 1) })
            {
                if (IsOpen(next) && cameFrom.TryAdd(next, (column, row)))
                {
                    queue.Enqueue(next);
                }
            }
        }

        // Of the cells along the way, aim at the furthest that can be seen from here, so as to cut the corners.
        var aim = to;
        var cell = start;
        while (cameFrom.TryGetValue(cell, out var step) && step != cell)
        {
            var point = map.At(step.Item1, step.Item2);
            if (ShotRay.Cast(from, (point - from).Normalized(), Vector2.Distance(from, point), LayerMask.All, Seat.ObjectName(Seat.Red)) is { Collider.Body: null })
            {
                break;
            }

            (aim, cell) = (point, step);
        }

        return cell == start && cameFrom.TryGetValue(start, out var first) ? map.At(first.Item1, first.Item2) : aim;
    }

    private (int Column, int Row) CellOf(Vector2 point)
    {
        var column = (int)MathF.Round((point.X / TankMap.Cell) + ((map.Columns - 1) / 2f));
        var row = (int)MathF.Round(((map.Rows.Length - 1) / 2f) - (point.Y / TankMap.Cell));
        return (column, row);
    }

    private bool IsOpen((int Column, int Row) cell) =>
        cell.Row >= 0 && cell.Row < map.Rows.Length && cell.Column >= 0 && cell.Column < map.Columns
        && map.Rows[cell.Row][cell.Column] is not ('#' or 'x');

    private void Release(GameDriver game)
    {
        if (isHeld)
        {
            game.Up(Key.W);
            isHeld = false;
        }
    }
}
