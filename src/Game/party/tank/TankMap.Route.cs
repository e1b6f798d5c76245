namespace Skidfray.Party.Tank;

// The way across an arena: from cell to open cell round walls and crates, cutting the corners that can be seen past.
public sealed partial record TankMap
{
    private static readonly (int Across, int Down)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>
    /// Where a tank at <paramref name="from"/> should head to reach <paramref name="to"/>: of the cells along the shortest way
    /// round walls and crates, the furthest that can be seen from here; the goal itself when nothing stands between. With a
    /// <paramref name="width"/>, a cell counts as seen only when a body that wide would pass to it, not merely a look. A tank
    /// that <paramref name="breaksCrates"/>, firing at those in its way, may go through them when there is no way round.
    /// </summary>
    public Vector2 NextStep(Vector2 from, Vector2 to, string ownName, float width = 0, bool breaksCrates = false)
    {
        // Bots ask every frame, so the search keeps its tables with the running game rather than making new ones.
        var (cameFrom, queue) = RunState.Of<RouteSearch>();

        // The arena as drawn has no way where a shell broke a crate: a tank may stand in its cell, or in a pocket that it
        // opened.
        var (start, goal) = (CellOf(from), CellOf(to));
        if (!Search(cameFrom, queue, start, goal, throughCrates: false) && breaksCrates)
        {
            Search(cameFrom, queue, start, goal, throughCrates: true);
        }

        var aim = to;
        var cell = start;
        while (cameFrom.TryGetValue(cell, out var step) && step != cell)
        {
            var point = At(step.Item1, step.Item2);
            if (!IsClear(from, point, ownName, width))
            {
                break;
            }

            (aim, cell) = (point, step);
        }

        return cell == start && cameFrom.TryGetValue(start, out var first) ? At(first.Item1, first.Item2) : aim;
    }

    // Fills in the way back from the goal over open cells until it reaches the start; says whether it did.
    private bool Search(Dictionary<(int, int), (int, int)> cameFrom, Queue<(int Column, int Row)> queue, (int, int) start, (int, int) goal, bool throughCrates)
    {
        cameFrom.Clear();
        queue.Clear();
        cameFrom[goal] = goal;
        queue.Enqueue(goal);
        while (queue.Count > 0 && !cameFrom.ContainsKey(start))
        {
            var (column, row) = queue.Dequeue();
            foreach (var (across, down) in Neighbours)
            {
                var next = (column + across, row + down);
                if (IsOpen(next, throughCrates) && cameFrom.TryAdd(next, (column, row)))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return cameFrom.ContainsKey(start);
    }

    // Walls and crates stand in the way; tanks, which move, do not.
    private static bool IsClear(Vector2 from, Vector2 to, string ownName, float width)
    {
        var (along, length) = ((to - from).Normalized(), Vector2.Distance(from, to));
        var side = new Vector2(-along.Y, along.X) * (width / 2);
        for (var ray = 0; ray < (width > 0 ? 3 : 1); ray++)
        {
            var start = ray switch { 0 => from, 1 => from + side, _ => from - side };
            if (ShotRay.Cast(start, along, length, LayerMask.All, ownName) is { Collider.Body: null })
            {
                return false;
            }
        }

        return true;
    }

    private (int Column, int Row) CellOf(Vector2 point)
    {
        var column = (int)MathF.Round((point.X / Cell) + ((Columns - 1) / 2f));
        var row = (int)MathF.Round(((Rows.Length - 1) / 2f) - (point.Y / Cell));
        return (column, row);
    }

    private bool IsOpen((int Column, int Row) cell, bool throughCrates) =>
        cell.Row >= 0 && cell.Row < Rows.Length && cell.Column >= 0 && cell.Column < Columns
        && Rows[cell.Row][cell.Column] is not '#' && (throughCrates || Rows[cell.Row][cell.Column] is not 'x');

    private sealed class RouteSearch
    {
        public Dictionary<(int, int), (int, int)> CameFrom { get; } = [];

        public Queue<(int Column, int Row)> Queue { get; } = [];

        public void Deconstruct(out Dictionary<(int, int), (int, int)> cameFrom, out Queue<(int Column, int Row)> queue) =>
            (cameFrom, queue) = (CameFrom, Queue);
    }
}
