namespace Skidfray.Engine.Ui;

/// <summary>The rectangle of an interface object: what its graphics fill and where the pointer finds it.</summary>
public sealed class Box : Component
{
    private Vector2 size;

    /// <summary>Changing it moves the children that are anchored to an edge and resizes those that stretch.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            var growth = value - size;
            size = value;
            for (var i = 0; growth != Vector2.Zero && i < Object.Children.Count; i++)
            {
                Object.Children[i].Get<Box>()?.FollowParent(growth, Pivot);
            }
        }
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>The point of the rectangle that lies on the object's position; see <see cref="Anchor"/>.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The point of the parent's rectangle that it keeps its distance to; null for the parent's pivot.</summary>
    public Vector2? ParentAnchor { get; set; }

    /// <summary>How much of its parent's growth it takes on along each axis, from 0 to 1.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Keeps the pointer and bound keys from whatever lies behind it, however transparent it is.</summary>
    public bool Blocks { get; set; }

    /// <summary>Cuts off its children, for the eye and for the pointer, at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Lets all input pass through it and its children.</summary>
    public bool IsInert { get; set; }

    /// <summary>Makes the pointer find only the ellipse inside the rectangle.</summary>
    public bool IsRound { get; set; }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The upright rectangle that holds it, in <see cref="Screen"/> pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(Object.WorldMatrix * Matrix3x2.CreateTranslation(Screen.Size / 2));

    /// <summary>Its position measured from its <see cref="ParentAnchor"/>.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition - AnchorPoint;
        set => Object.LocalPosition = AnchorPoint + value;
    }

    private Vector2 AnchorPoint =>
        ParentAnchor is { } anchor && Object.Parent?.Get<Box>() is { } parent ? parent.PointAt(anchor) : Vector2.Zero;

    /// <summary>A point of the rectangle, in the object's own space.</summary>
    public Vector2 PointAt(Vector2 share) => (share - Pivot) * size;

    /// <summary>A <see cref="Screen"/> pixel in the object's own space.</summary>
    public Vector2 FromScreen(Vector2 pixel) => Object.ToLocal(Canvas.FromScreen(pixel));

    public bool Covers(Vector2 pixel)
    {
        if (size.X <= 0 || size.Y <= 0 || Object.WorldMatrix.GetDeterminant() == 0)
        {
            return false;
        }

        var point = FromScreen(pixel);
        return IsRound ? ((point - Rect.Center) / size).Length() <= 0.5f : Rect.Contains(point);
    }

    private void FollowParent(Vector2 growth, Vector2 parentPivot)
    {
        Object.LocalPosition += ((ParentAnchor ?? parentPivot) - parentPivot) * growth;
        Size += Stretch * growth;
    }
}
