/*
 * Turns script lines into pickups, placed by the height of the track or by the path of a jump.
 * Single, Row and Arc choose the points, and all go through Add, which refuses a point in the
 * ground and stores the others in the course. Flights start from TakeOff, which Placer sets at a
 * ramp or a launching construction, so stretches must be furnished in track order.
 */
using System.Numerics;
using Skidfray.ContentBuilder.Levels.Kits;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>Puts pickups where the car will be: just over the ground, or on its flight from the latest ramp.</summary>
public sealed class PickupPlacer(Course course)
{
    private const float Gravity = 9.81f;
    private const float CarHeight = 1.9f;
    private const float Spacing = 2.6f;

    /// <summary>What a car without upgrades or turbo has left at the lip of a ramp.</summary>
    private const float CruiseSpeed = 18;

    /// <summary>The lip of the latest ramp.</summary>
    public Pose? TakeOff { get; set; }

    public void Single(ScriptLine line, Pickup pickup, float x) =>
        Add(line, pickup, line.Find("flight") is { } seconds ? InFlight(line, line.Positive(seconds)) : OverGround(line, x));

    public void Row(ScriptLine line, float middle)
    {
        var count = line.Count(1);
        // Three rubies around x = 100 get 97.4, 100 and 102.6, each at the height of the ground
        // below it.
        for (var i = 0; i < count; i++)
        {
            Add(line, Ruby(line), OverGround(line, middle + (i - (count - 1) / 2f) * Spacing));
        }
    }

    public void Arc(ScriptLine line)
    {
        var count = line.Count(1);
        var centrepiece = line.Word("with") is { } name ? course.Kit.Find<Pickup>(name, line) : Ruby(line);
        // Dividing by the speed keeps the points 3.12 units apart along the lip's direction at any
        // speed; at 18 the interval is about 0.173 seconds.
        var interval = Spacing * 1.2f / line.Number("speed", CruiseSpeed);
        for (var i = 0; i < count; i++)
        {
            // The centrepiece is the third of five, and also the third of four.
            Add(line, i == count / 2 ? centrepiece : Ruby(line), InFlight(line, line.Number("after", 0) + (i + 1) * interval));
        }
    }

    private Pickup Ruby(ScriptLine line) => course.Kit.Find<Pickup>("ruby", line);

    private Vector2 OverGround(ScriptLine line, float x) =>
        course.Track.PoseAt(x).Point + new Vector2(0, line.Number("high", CarHeight));

    private Vector2 InFlight(ScriptLine line, float seconds)
    {
        // From a level lip at the origin, 0.5 seconds at speed 18 gives 9 ahead and 1.9 up, less a
        // fall of 1.23: about (9, 0.67).
        var lip = TakeOff ?? throw line.Error("There is no ramp before this to fly from.");
        var straight = lip.Moved(new(line.Number("speed", CruiseSpeed) * seconds, CarHeight));
        return straight.Point - new Vector2(0, Gravity * seconds * seconds / 2);
    }

    private void Add(ScriptLine line, Pickup pickup, Vector2 point)
    {
        if (point.Y < course.Track.PoseAt(point.X).Point.Y + pickup.Radius / 2)
        {
            throw line.Error($"The pickup at x = {point.X:0} would lie in the ground.");
        }

        course.Pickups.Add(new(pickup.ToXml(course.Kit.Sprites, point), line));
    }
}
