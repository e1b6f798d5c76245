using Skidfray.Engine.Physics.Shapes;

namespace Skidfray.Engine.Physics;

/// <summary>A circle. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override void Describe(FixtureSet fixtures) => fixtures.Circle(Radius);
}

/// <summary>A rectangle centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    internal override void Describe(FixtureSet fixtures)
    {
        var half = Vector2.Abs(Size) / 2;
        fixtures.Polygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)]);
    }
}

/// <summary>A filled outline. It may be concave and run either way round, but must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    private Vector2[][] pieces = [];

    /// <summary>The corners. Writing copies them and cuts the outline up, which is too slow for every frame.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            Reshape(ref pieces, Outlines.ConvexPieces(value));
        }
    } = [];

    internal override void Describe(FixtureSet fixtures)
    {
        foreach (var piece in pieces)
        {
            fixtures.Polygon(piece);
        }
    }
}

/// <summary>An open line without thickness, solid from both sides: ground and walls. Two lines never stop each other.</summary>
public sealed class EdgeCollider : Collider
{
    private Vector2[] line = [];

    /// <summary>Writing copies them. A point may repeat the one before it.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            Reshape(ref line, Outlines.WithoutRepeats(value));
        }
    } = [];

    internal override void Describe(FixtureSet fixtures) => fixtures.Line(line);
}
