/*
 * Fills a gap in the ground with props and death zones, all charged to the pit's script line.
 * Placer calls Dig for each pit stretch. The props go into the course's Decor, so CourseRules
 * counts them against the same budget as the scenery, and the death zones go into Constructions.
 * Back, floor and death zones are measured from the lower rim, while each wall hangs from its own.
 */
using System.Numerics;
using Skidfray.ContentBuilder.Levels.Kits;

namespace Skidfray.ContentBuilder.Levels.Courses;

/// <summary>Dresses a gap in the ground: two walls that hide its ends, a dark back, a floor, and death zones above that.</summary>
public static class PitDigger
{
    /// <summary>Of the pictures "pit_back" and "pit_floor", and of a death zone.</summary>
    private const float TileWidth = 6;

    private const float FloorDepth = 9;
    private const float DeathDepth = 7;
    private const float Widest = 28;

    private static readonly Shape Wall = Shape.Box(new(0, -12.5f), new(1, 24));
    private static readonly Shape Floor = Shape.Box(new(0, -1), new(TileWidth, 2));

    public static void Dig(Course course, Stretch pit)
    {
        var width = pit.To - pit.From;
        if (width is < TileWidth or > Widest)
        {
            throw pit.Line.Error($"A pit is {TileWidth} to {Widest} wide.");
        }

        var near = course.Track.PoseAt(pit.From).Point;
        var far = course.Track.PoseAt(pit.To).Point;
        var rim = MathF.Min(near.Y, far.Y);
        Add("pit_wall", near, DrawOrder.PitWall, 1, Wall);
        Add("pit_wall", far, DrawOrder.PitWall, -1, Wall);
        Add("pit_back", new(near.X + width / 2, rim), DrawOrder.PitBack, width / TileWidth, null);

        var deathZone = course.Kit.Find<Construction>("death_zone", pit.Line);
        // Rounding up keeps a tile at most 6 wide: a pit of 20 gets 4 tiles of 5, with the floor
        // picture scaled by 0.83. Death zones are not scaled, so in such a pit they overlap rather
        // than leave a gap.
        var tiles = MathF.Ceiling(width / TileWidth);
        for (var tile = 0; tile < tiles; tile++)
        {
            var x = near.X + (tile + 0.5f) * width / tiles;
            Add("pit_floor", new(x, rim - FloorDepth), DrawOrder.PitFloor, width / tiles / TileWidth, Floor);
            course.Constructions.Add(new(deathZone.ToXml(new(new(x, rim - DeathDepth))), pit.Line));
        }

        void Add(string picture, Vector2 point, DrawOrder order, float scaleX, Shape? solid)
        {
            var prop = new Prop(course.Kit.Sprite(picture));
            course.Decor.Add(new(prop.ToXml(course.Kit.Sprites, new(point), order, new(scaleX, 1), solid), pit.Line));
        }
    }
}
