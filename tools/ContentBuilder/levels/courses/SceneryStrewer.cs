/*
 * Strews a laid track with fossils, then with props, and adds what fits to course.Decor. Each walk
 * steps along x, deals a candidate, lets Bury or Plant refuse the spot, and last asks whether the
 * decor budget has room. Both walks draw from one seeded generator, so an added or dropped draw
 * shifts all that follows it. The track, course.Taken and earlier decor are read as they stand, so
 * they must be filled in before Strew runs.
 */
using System.Numerics;
using Skidfray.ContentBuilder.Levels.Kits;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>Fills the free ground with props and the soil with fossils, the same way at every build.</summary>
public sealed class SceneryStrewer
{
    private const float SteepestUpright = 20;
    private const float SteepestLeaning = 32;
    private const float Embedding = 0.15f;
    private const float FossilClearing = 5;

    /// <summary>Left unused, for the places where two chunks meet.</summary>
    private const int SpareDecor = 3;

    private readonly Course course;
    private readonly ScriptLine header;
    private readonly Random dice;

    private SceneryStrewer(Course course, ScriptLine header)
    {
        this.course = course;
        this.header = header;
        // The same course gets the same seed: world 2, a kind of value 1 and number 7 give 2107.
        dice = new Random(course.Kit.World * 1000 + (int)course.Kind * 100 + course.Number);
    }

    public static void Strew(Course course, IReadOnlyList<Prop> scenery, ScriptLine header)
    {
        var strewer = new SceneryStrewer(course, header);
        strewer.Walk(course.Kit.Fossils, 18, 30, strewer.Bury);
        strewer.Walk(scenery, 5, 10, strewer.Plant);
    }

    public static Placed Stand(Course course, Prop prop, float x, float scale, bool flipped, ScriptLine line)
    {
        var ground = course.Track.PoseAt(x);
        var reach = prop.Width * scale / 2;
        var lowest = MathF.Min(course.Track.PoseAt(x - reach).Point.Y, course.Track.PoseAt(x + reach).Point.Y);
        // An upright prop takes the lowest ground under its middle and both ends of its foot, so
        // that neither end hangs in the air: heights of 3.0, 3.4 and 3.8 give 3.0.
        var foot = prop.Leans ? ground : new Pose(new(x, MathF.Min(lowest, ground.Point.Y)));
        var order = prop.Leans ? DrawOrder.LowProp : DrawOrder.TallProp;
        var size = new Vector2(flipped ? -scale : scale, scale);
        return new(prop.ToXml(course.Kit.Sprites, foot.Moved(new(0, -Embedding)), order, size), line);
    }

    /// <summary>Deals the props like cards, so that none comes back before the others have had their turn.</summary>
    private void Walk(IReadOnlyList<Prop> props, float shortestStep, float longestStep, Func<Prop, float, Placed?> place)
    {
        var deck = props.ToArray();
        var dealt = 0;
        var end = course.Track.End.X - shortestStep;
        for (var x = course.Track.StartX + shortestStep; x < end && deck.Length > 0; x += Between(shortestStep, longestStep))
        {
            // True before the first card and after each full round. A refused spot uses up its
            // card too.
            if (dealt % deck.Length == 0)
            {
                dice.Shuffle(deck);
            }

            if (place(deck[dealt++ % deck.Length], x) is { } placed && HasRoomAt(x))
            {
                course.Decor.Add(placed);
            }
        }
    }

    private Placed? Plant(Prop prop, float x)
    {
        // The extra unit leaves room for scaling up: at width 2 the reach is 2, while the foot at
        // scale 1.15 reaches only 1.15.
        var reach = prop.Width / 2 + 1;
        var tooSteep = MathF.Abs(course.Track.PoseAt(x).Angle) > (prop.Leans ? SteepestLeaning : SteepestUpright);
        var taken = course.Taken.Exists(span => x + reach > span.From && x - reach < span.To);
        return tooSteep || taken || !IsUnbroken(x, reach) ? null : Stand(course, prop, x, Between(0.85f, 1.15f), false, header);
    }

    private Placed? Bury(Prop fossil, float x)
    {
        var ground = course.Track.PoseAt(x);
        var pose = new Pose(ground.Point - new Vector2(0, Between(5.5f, 9)), ground.Angle + Between(-12, 12));
        return IsUnbroken(x, FossilClearing)
            ? new(fossil.ToXml(course.Kit.Sprites, pose, DrawOrder.Fossil, Vector2.One), header)
            : null;
    }

    /// <summary>No pit and no ramp's lip within reach.</summary>
    private bool IsUnbroken(float x, float reach)
    {
        // Two different curves pass only if they join directly at one slope. A ramp's steep lip
        // before level ground fails, and so does a short curve lying wholly between the two ends.
        var (left, right) = (course.Track.CurveAt(x - reach), course.Track.CurveAt(x + reach));
        return !left.IsGap && !right.IsGap && (left == right || (left.End == right.Start && left.EndSlope == right.StartSlope));
    }

    private bool HasRoomAt(float x)
    {
        // The candidate counts against the budget along with its neighbours.
        var near = course.Decor.Select(placed => placed.X).Where(other => MathF.Abs(other - x) <= Budget.Decor.Range).Append(x);
        return (Budget.Decor with { Most = Budget.Decor.Most - SpareDecor }).FirstExcess([.. near.Order()]) == null;
    }

    private float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());
}
