/*
 * Turns script lines into a chain of curves, each starting where the last one ended. Lay is the
 * way in for a script: Shape appends the curves for a line, Check rejects those a car or the level
 * cannot take, and a Stretch then records which x range the line covered. CurveAt and PoseAt
 * answer questions about the ground at any x once something is laid.
 */
using System.Numerics;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>The ground of a course, laid from left to right by the script's stretches.</summary>
public sealed class Track(float startX)
{
    private const float LongestFlatSegment = 60;
    private const float SteepestClimb = 42;
    private const float HighestRise = 18;
    private const float Lowest = -45;
    private const float Highest = 45;

    private readonly List<Curve> curves = [];
    private readonly List<Stretch> stretches = [];

    public IReadOnlyList<Curve> Curves => curves;

    public IReadOnlyList<Stretch> Stretches => stretches;

    public float StartX => startX;

    public Vector2 End => curves.Count == 0 ? new(startX, 0) : curves[^1].End;

    /// <summary>
    /// At a joint the left curve wins. An x before the start gets the first curve and one past the
    /// end gets the last, so callers may probe beyond the track, but at least one curve must exist.
    /// </summary>
    public Curve CurveAt(float x) => curves.Find(curve => x <= curve.End.X) ?? curves[^1];

    public Pose PoseAt(float x) => CurveAt(x).PoseAt(x);

    public void Lay(ScriptLine line)
    {
        if (line.Verb == "repeat")
        {
            // The whole body is laid once per round, so "repeat 2" over a hill and a flat gives
            // hill, flat, hill, flat. The repeat line gets no stretch of its own.
            Enumerable.Repeat(line, line.Count(1)).SelectMany(body => body.Children).ToList().ForEach(Lay);
            return;
        }

        var from = End.X;
        var laid = curves.Count;
        Shape(line);
        curves[laid..].ForEach(curve => Check(curve, line));
        stretches.Add(new(line, from, End.X));
    }

    public void Flat(float length)
    {
        var parts = MathF.Ceiling(length / LongestFlatSegment);
        var from = End.X;
        for (var part = 1; part <= parts; part++)
        {
            // Rounding the end instead of the length keeps errors from adding up: 125 from x = 0
            // ends at 41.7, 83.3 and 125. A length of 0 lays nothing.
            Add(MathF.Round(from + length * part / parts, 1) - End.X, 0);
        }
    }

    private void Shape(ScriptLine line)
    {
        switch (line.Verb)
        {
            case "flat":
                Flat(line.Positive(1));
                break;
            case "climb" or "descend":
                Add(line.Positive(1), line.Verb == "climb" ? line.Positive(2) : -line.Positive(2));
                break;
            case "hill" or "dip":
                var height = line.Verb == "hill" ? line.Positive(2) : -line.Positive(2);
                // Both halves are level at their ends, so they meet smoothly at the top or bottom:
                // "hill 20 6" rises 6 over 10, then falls 6 over 10.
                Add(line.Positive(1) / 2, height);
                Add(line.Positive(1) / 2, -height);
                break;
            case "ramp":
                // A parabola that starts level ends at twice its mean slope: "ramp 10 3" gives
                // 0.6, about 31 degrees.
                Add(line.Positive(1), line.Positive(2), endSlope: SteepEnd(line));
                break;
            case "landing":
                Add(line.Positive(1), -line.Positive(2), startSlope: -SteepEnd(line));
                break;
            case "pit":
                var span = new Vector2(line.Positive(1), -line.Number("down", 0));
                // Equal slopes at both ends make the gap a straight line from edge to edge: "pit 8
                // down 2" has a slope of -0.25.
                curves.Add(new(End, span, span.Y / span.X, span.Y / span.X, IsGap: true));
                break;
            default:
                throw line.Error($"'{line.Verb}' is no stretch of ground. Things that stand on a stretch are indented under it.");
        }
    }

    /// <summary>The slope at a ramp's lip or a landing's top: that of a parabola, unless the line gives an angle.</summary>
    private static float SteepEnd(ScriptLine line) =>
        line.Find("angle") is { } place
            ? MathF.Tan(float.DegreesToRadians(line.Number(place)))
            : 2 * line.Number(2) / line.Number(1);

    private void Add(float length, float rise, float startSlope = 0, float endSlope = 0) =>
        curves.Add(new(End, new(length, rise), startSlope, endSlope));

    private static void Check(Curve curve, ScriptLine line)
    {
        const int Samples = 16;
        // Samples 17 points, both ends included, because a curve can be steepest in its middle.
        // Angles are signed, so only climbing is limited.
        var steepest = Enumerable.Range(0, Samples + 1).Max(i => curve.PoseAt(curve.Start.X + curve.Span.X * i / Samples).Angle);
        if (steepest > SteepestClimb)
        {
            throw line.Error($"It climbs at {steepest:0} degrees; a car without upgrades manages {SteepestClimb}.");
        }

        if (curve.Span.Y > HighestRise)
        {
            throw line.Error($"One stretch may rise by {HighestRise} at most.");
        }

        if (curve.End.Y is < Lowest or > Highest)
        {
            throw line.Error($"The ground reaches y = {curve.End.Y}; it must stay between {Lowest} and {Highest}.");
        }
    }
}
