/*
 * Places what the script asks for on each stretch, once the whole track has been laid. Furnish
 * goes through a stretch's lines, Place picks the method by verb, and PlaceFromKit looks up the
 * remaining verbs in the kit. Props, obstacles and constructions also reserve their width with
 * Take, which has to happen before the scenery is strewn. One PickupPlacer serves the whole course
 * because it remembers the latest take-off, so stretches have to come in track order.
 */
using System.Numerics;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Kits;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>Carries out the lines that are indented under a stretch.</summary>
public sealed class Placer(Course course)
{
    public const int BossType = 4;
    private const float EnemyDrop = 4;
    private const float PackSpacing = 9;

    /// <summary>Chasers wake when they are this far behind, just as the cars ahead come into reach.</summary>
    private const float AmbushReach = 40;

    private const float SteepestFooting = 12;
    private const float StackGap = 0.04f;

    private readonly PickupPlacer pickups = new(course);

    public void Furnish(Stretch stretch)
    {
        if (stretch.Line.Verb == "pit")
        {
            PitDigger.Dig(course, stretch);
        }
        else if (stretch.Line.Verb == "ramp")
        {
            // Set before the ramp's own lines are placed, so that they can already fly from it. It
            // stays in force on later stretches until another ramp or a launching construction
            // replaces it.
            pickups.TakeOff = course.Track.PoseAt(stretch.To);
        }

        foreach (var line in stretch.Line.Children)
        {
            Place(line, stretch.XOf(line));
        }
    }

    private void Place(ScriptLine line, float x)
    {
        switch (line.Verb)
        {
            case "rubies":
                pickups.Row(line, x);
                break;
            case "arc":
                pickups.Arc(line);
                break;
            case "stack":
                Stack(line, line.Name(), [.. line.NumberPlaces(2).Select(place => line.Count(place))], x);
                break;
            case "wall":
                // The first number is the width and the second the height: 'wall NAME 4 3' is a
                // stack of three rows of four.
                Stack(line, line.Name(), [.. Enumerable.Repeat(line.Count(2), line.Count(3))], x);
                break;
            case "enemy" or "chaser":
                Pack(line, 1, x, fromBehind: line.Verb == "chaser");
                break;
            case "ambush":
                // An ambush at x = 100 starts its first group at 140 and its second at 60. Enemy
                // refuses a negative x, so an ambush needs an x of at least 40.
                Pack(line, 1, x + AmbushReach, fromBehind: false);
                var behind = line.Find("behind") ?? throw line.Error("Write 'ambush TYPES behind TYPES'.");
                Pack(line, behind, x - AmbushReach, fromBehind: true);
                break;
            case "boss":
                Enemy(line, BossType, x, line.Has("behind"));
                break;
            default:
                PlaceFromKit(line, x);
                break;
        }
    }

    private void PlaceFromKit(ScriptLine line, float x)
    {
        switch (course.Kit.Find(line.Verb, line))
        {
            case Pickup pickup:
                pickups.Single(line, pickup, x);
                break;
            case Obstacle:
                Stack(line, line.Verb, [1], x);
                break;
            case Prop prop:
                course.Decor.Add(SceneryStrewer.Stand(course, prop, x, line.Number("scale", 1), line.Has("flipped"), line));
                course.Take(x, prop.Width);
                break;
            case Construction construction:
                // The offset follows the ground's own axes, so on a slope 'high' also moves the
                // construction sideways.
                var pose = course.Track.PoseAt(x).Moved(new(0, line.Number("high", 0)));
                course.Constructions.Add(new(construction.ToXml(pose), line));
                course.Take(x, construction.Width);
                // Such a construction acts as a ramp for the flights that follow; its launch point
                // and angle are relative to its own pose.
                if (construction.Launch is { } launch)
                {
                    pickups.TakeOff = pose.Moved(launch.Point) with { Angle = pose.Angle + launch.Angle };
                }

                break;
        }
    }

    /// <summary>Rows from the bottom up, at rest: an obstacle that has to settle loses health as it lands.</summary>
    private void Stack(ScriptLine line, string name, int[] rows, float x)
    {
        var obstacle = course.Kit.Find<Obstacle>(name, line);
        // The whole stack is tilted by the ground's angle at its middle, and slope and gap are
        // tested at that point.
        var foot = course.Track.PoseAt(x);
        if (MathF.Abs(foot.Angle) > SteepestFooting || course.Track.CurveAt(x).IsGap)
        {
            throw line.Error($"Obstacles need ground that slopes by {SteepestFooting} degrees at most.");
        }

        var cell = obstacle.Shape.Size + new Vector2(StackGap);
        foreach (var (row, count) in rows.Index())
        {
            for (var column = 0; column < count; column++)
            {
                // For a shape of 1 by 1 with Min.Y = -0.5 a cell is 1.04. Two columns stand at
                // -0.52 and 0.52; the first row is 0.54 up and the next 1.58, which leaves 0.04
                // free below each row.
                var offset = new Vector2(column - (count - 1) / 2f, row) * cell + new Vector2(0, StackGap - obstacle.Shape.Min.Y);
                course.Obstacles.Add(new(obstacle.ToXml(course.Kit.Sprites, foot.Moved(offset), castsShadow: row == 0), line));
            }
        }

        course.Take(x, rows.Max() * cell.X);
    }

    private void Pack(ScriptLine line, int firstType, float x, bool fromBehind)
    {
        foreach (var (index, place) in line.NumberPlaces(firstType).Index())
        {
            // 'enemy 1 2 3' at x = 100 puts them at 100, 109 and 118; a group from behind is also
            // spaced forwards from its first place.
            Enemy(line, line.Count(place, most: BossType), x + index * PackSpacing, fromBehind);
        }
    }

    private void Enemy(ScriptLine line, int type, float x, bool fromBehind)
    {
        if (x < 0 || course.Track.CurveAt(x).IsGap)
        {
            throw line.Error($"An enemy would stand at x = {x}, behind the start or over a pit.");
        }

        var ground = course.Track.PoseAt(x);
        var position = RecordXml.Position(ground with { Point = ground.Point + new Vector2(0, EnemyDrop) });
        // The isAhead element takes fromBehind unchanged, so a chaser is written with true.
        var record = new XElement("AIObjectNode", new XElement("isAhead", fromBehind), new XElement("type", type), position);
        course.Enemies.Add(new(record, line));
    }
}
