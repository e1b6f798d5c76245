/*
 * Describes a collider in the form the game's records use, together with its bounds. What Vertices
 * holds depends on the collider type: centre and size for a box, centre and a point on the rim for
 * a circle, corners for a polygon.
 */
using System.Numerics;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Script;

namespace Skidfray.ContentBuilder.Levels.Kits;

/// <summary>A collider, with the box around it.</summary>
public sealed record Shape(string ColliderType, IReadOnlyList<Vector2> Vertices, Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    /// <summary>
    /// A box of 4 by 2 around the origin stores (0, 0) and (4, 2), with bounds from (-2, -1) to (2,
    /// 1).
    /// </summary>
    public static Shape Box(Vector2 centre, Vector2 size) =>
        new("BoxCollider2D", [centre, size], centre - size / 2, centre + size / 2);

    public static Shape Circle(float radius) =>
        new("CircleCollider2D", [Vector2.Zero, new(radius, 0)], new(-radius), new(radius));

    /// <summary>Reads "box W H", "circle R" or "outline X Y X Y …" from a line that has one of them.</summary>
    public static Shape? Read(ScriptLine line)
    {
        if (line.Find("box") is { } box)
        {
            return Box(Vector2.Zero, new(line.Positive(box), line.Positive(box + 1)));
        }

        if (line.Find("circle") is { } circle)
        {
            return Circle(line.Positive(circle));
        }

        if (line.Find("outline") is not { } outline)
        {
            return null;
        }

        // An odd count of numbers fails here, as the last point lacks its y. The bounds are taken
        // per axis, so Min need not be a corner.
        var points = line.PointsFrom(outline);
        return points.Count >= 3
            ? new("PolygonCollider2D", points, points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
            : throw line.Error("An outline needs three points or more.");
    }

    public XElement ToXml() =>
        new(
            "collider",
            new XElement("colliderType", ColliderType),
            new XElement("vertices", Vertices.Select(vertex => RecordXml.Point("Vector2", vertex))));
}
