namespace Skidfray.Level.Records;

/// <summary>The parts that level records have in common. Copies of a record share them, so nobody changes them.</summary>
public static class xmlClassTemplate
{
    public sealed class Sprite
    {
        /// <summary>The resource of a <see cref="SpriteCollection"/>.</summary>
        public string? collection;
        public int id;
        public string? sortingLayer;
        public int sortingOrder;
        public Vector2 scale = Vector2.One;
        public Color color = Color.White;

        public Sprite Clone() => (Sprite)MemberwiseClone();
    }

    public sealed class Collider(string? colliderType, Vector2[] vertices)
    {
        public const string Polygon = "PolygonCollider2D";
        public const string Circle = "CircleCollider2D";
        public const string Edge = "EdgeCollider2D";
        public const string Box = "BoxCollider2D";

        public string? colliderType = colliderType;

        /// <summary>An outline; for a circle its offset and (radius, 0); for a box its offset and size.</summary>
        public Vector2[] vertices = vertices;

        public Collider()
            : this(null, [])
        {
        }

        public Collider Clone() => (Collider)MemberwiseClone();
    }
}
