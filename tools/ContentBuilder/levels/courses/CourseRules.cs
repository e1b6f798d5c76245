/*
 * Checks a compiled course against limits that the game relies on, and reports the first breach at
 * the script line to blame. Check is the entry, and CourseCompiler calls it last, when the scenery
 * is in place, because props have a budget too. It tests the budgets, then the rules for a level
 * or for an endless piece, and finally that everything in play lies within the course. Faults of
 * the course as a whole are reported at the header line.
 */
using Skidfray.ContentBuilder.Levels.Kits;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>What the game takes for granted about a level file.</summary>
public static class CourseRules
{
    private const int TicketsPerLevel = 3;
    private const int BossLevel = 9;
    private const float ShortestChunk = 150;
    private const float Tolerance = 0.01f;

    public static void Check(Course course, ScriptLine header)
    {
        // Later checks use the first and last stretch, so an empty list has to stop here.
        if (course.Track.Stretches.Count == 0)
        {
            throw header.Error("The script lays no ground.");
        }

        CheckBudgets(course);
        var tickets = course.Pickups.FindAll(pickup => pickup.Type == Pickup.TicketKind);
        if (course.Kind == CourseKind.Level)
        {
            CheckLevel(course, tickets, header);
        }
        else
        {
            CheckEndlessPiece(course, tickets, header);
        }

        // A level's play ends at its finish, before the run-out; the other kinds are measured to
        // the end of the track. Both bounds are allowed, and decor is exempt.
        var end = course.Kind == CourseKind.Level ? course.Finish : course.Track.End.X;
        var inPlay = course.Pickups.Concat(course.Obstacles).Concat(course.Constructions).Concat(course.Enemies);
        Forbid(inPlay.Where(placed => placed.X < 0 || placed.X > end), $"It lies outside the course, which runs from 0 to {end}.");
    }

    /// <summary>
    /// Tickets at x = 9.6 and 10.4 both round to 10, so the later one in the list is rejected. The
    /// boss is recognised by its type, so 'enemy 4' counts as well as 'boss'.
    /// </summary>
    private static void CheckLevel(Course course, List<Placed> tickets, ScriptLine header)
    {
        if (tickets.Count != TicketsPerLevel)
        {
            throw header.Error($"A level has {TicketsPerLevel} tickets, not {tickets.Count}.");
        }

        // A collected ticket is remembered by its rounded x.
        Forbid(tickets.GroupBy(ticket => MathF.Round(ticket.X)).SelectMany(same => same.Skip(1)), "Two tickets share one x.");
        if (course.Number == BossLevel && !course.Enemies.Exists(enemy => enemy.Type == $"{Placer.BossType}"))
        {
            throw header.Error($"Level {BossLevel} needs a boss.");
        }
    }

    private static void CheckEndlessPiece(Course course, List<Placed> tickets, ScriptLine header)
    {
        Forbid(tickets, "The endless track has no tickets: they would be booked to an ordinary level.");
        Forbid(course.Enemies, "The endless track gets its enemies from EndlessLevInfo.");
        var track = course.Track;
        if (track.Stretches[^1].Line.Verb != "flat" || track.Curves[0].IsGap || MathF.Abs(track.End.Y) > Tolerance)
        {
            throw header.Error($"To join its neighbours it must begin with ground and end 'flat' at y = 0, not {track.End.Y}.");
        }

        if (course.Kind == CourseKind.Chunk && track.End.X < ShortestChunk)
        {
            throw header.Error($"A chunk is at least {ShortestChunk} long, or the track could end before a mission does.");
        }
    }

    private static void CheckBudgets(Course course)
    {
        // Each ground curve after the first starts at a joint. The joint is blamed on the last
        // stretch that begins at or before it, or on the first stretch if it lies before them all.
        var ground = course.Track.Curves.Where(curve => !curve.IsGap).Skip(1).Select(curve => curve.Start.X);
        var stretches = course.Track.Stretches;
        Spend(Budget.GroundJoints, ground.Select(x => (x, (stretches.LastOrDefault(s => s.From <= x) ?? stretches[0]).Line)));
        Spend(Budget.Decor, course.Decor);
        Spend(Budget.Obstacles, course.Obstacles);
        Spend(Budget.Pickups, course.Pickups);
        Spend(Budget.Enemies, course.Enemies);
    }

    private static void Spend(Budget budget, List<Placed> things) => Spend(budget, things.Select(thing => (thing.X, thing.Line)));

    private static void Spend(Budget budget, IEnumerable<(float X, ScriptLine Line)> things)
    {
        // FirstExcess needs ascending places, while the lists are in the order of placing. With 10
        // enemies allowed in 400 units, the eleventh is blamed if it lies at most 400 past the
        // first; its index finds the line in the same sorted list.
        var sorted = things.OrderBy(thing => thing.X).ToList();
        if (budget.FirstExcess(sorted.ConvertAll(thing => thing.X)) is { } excess)
        {
            throw sorted[excess].Line.Error($"More than {budget.Most} {budget.Things} lie within {budget.Range} units.");
        }
    }

    private static void Forbid(IEnumerable<Placed> offenders, string reason)
    {
        if (offenders.FirstOrDefault() is { } offender)
        {
            throw offender.Line.Error(reason);
        }
    }
}
