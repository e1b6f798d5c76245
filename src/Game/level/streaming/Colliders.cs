/*
 * Matches a record's shape to one of the piece's four colliders by type name, copies the geometry
 * into it and enables it alone.
 */
using Skidfray.Level.Records;

namespace Skidfray.Level.Streaming;

/// <summary>The four colliders of a piece, of which at most one is on.</summary>
public sealed class Colliders : Component
{
    public PolygonCollider polygon = null!;
    public CircleCollider circle = null!;
    public EdgeCollider edge = null!;
    public BoxCollider box = null!;

    /// <summary>Gives the piece the record's shape, or none.</summary>
    public void Take(xmlClassTemplate.Collider? shape)
    {
        // Stays null for a missing shape, an unknown type, or a circle or box with fewer than two
        // vertices; the loop below then turns all four off.
        Collider? chosen = null;
        switch (shape)
        {
            case { colliderType: xmlClassTemplate.Collider.Polygon }:
                (chosen, polygon.Points) = (polygon, shape.vertices);
                break;
            case { colliderType: xmlClassTemplate.Collider.Edge }:
                (chosen, edge.Points) = (edge, shape.vertices);
                break;
            // Vertices (0, 1) and (2, 0) give offset (0, 1) and radius 2.
            case { colliderType: xmlClassTemplate.Collider.Circle, vertices: [var offset, var radius, ..] }:
                (chosen, circle.Offset, circle.Radius) = (circle, offset, radius.X);
                break;
            case { colliderType: xmlClassTemplate.Collider.Box, vertices: [var offset, var size, ..] }:
                (chosen, box.Offset, box.Size) = (box, offset, size);
                break;
        }

        // A reused piece may still have its former collider on, so the others are switched off
        // explicitly.
        foreach (var collider in (ReadOnlySpan<Collider>)[polygon, circle, edge, box])
        {
            collider.Enabled = collider == chosen;
        }
    }
}
