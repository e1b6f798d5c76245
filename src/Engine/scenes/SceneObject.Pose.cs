namespace Skidfray.Engine.Scenes;

// Members without "Local" in their name are in world space: x right, y up, degrees counter-clockwise.
public sealed partial class SceneObject
{
    private Vector2 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 worldMatrix;
    private Matrix3x2 drawnMatrix;
    private bool isWorldMatrixStale = true;
    private bool isDrawnMatrixStale = true;
    private (Vector2 Position, float Rotation)? drawnPose;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition != value)
            {
                localPosition = value;
                Changed(ObjectChange.Moved);
            }
        }
    }

    /// <summary>Kept as written, not wrapped; <see cref="Angles.Wrap"/> gives 0 up to 360.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation != value)
            {
                localRotation = value;
                Changed(ObjectChange.Moved);
            }
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                Changed(ObjectChange.Scaled);
            }
        }
    }

    public float LocalZ { get; set; }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + (Parent.Handedness * localRotation);
        set => LocalRotation = ToLocalRotation(value);
    }

    /// <summary>Depth: of two things in one sorting layer and order, the one with the smaller z is in front.</summary>
    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    public Vector2 Scale => localScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>The direction of its x axis, whatever its scale.</summary>
    public Vector2 Right => Angles.Direction(Rotation);

    public Vector2 Up => Right.Perpendicular();

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (isWorldMatrixStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                isWorldMatrixStale = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>Where it is drawn: between two physics steps if a body above it is interpolated, else where it is.</summary>
    public Matrix3x2 DrawnMatrix
    {
        get
        {
            if (isDrawnMatrixStale)
            {
                drawnMatrix = drawnPose is var (position, rotation) ? Compose(position, rotation, Scale)
                    : Parent is null ? WorldMatrix
                    : LocalMatrix * Parent.DrawnMatrix;
                isDrawnMatrixStale = false;
            }

            return drawnMatrix;
        }
    }

    /// <summary>What a camera, a shadow or a health bar should follow, so that it does not judder.</summary>
    public Vector2 DrawnPosition => DrawnMatrix.Translation;

    internal Matrix3x2 LocalMatrix => Compose(localPosition, localRotation, localScale);

    private float Handedness => WorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's own space; zero if the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Scale is { X: not 0, Y: not 0 } && Matrix3x2.Invert(WorldMatrix, out var inverse)
            ? Vector2.Transform(worldPoint, inverse)
            : Vector2.Zero;

    /// <summary>Takes the solver's result without reporting it back as a change.</summary>
    internal void SetSimulatedPose(Vector2 position, float rotation)
    {
        localPosition = Parent?.ToLocal(position) ?? position;
        localRotation = ToLocalRotation(rotation);
        MarkStale(worldToo: true);
    }

    /// <summary>Draws it at a world pose other than its own, until game code next moves it.</summary>
    internal void SetDrawnPose((Vector2 Position, float Rotation)? pose)
    {
        drawnPose = pose;
        MarkStale(worldToo: false);
    }

    private static Matrix3x2 Compose(Vector2 position, float rotation, Vector2 scale)
    {
        var right = rotation == 0 ? Vector2.UnitX : Angles.Direction(rotation);
        return new Matrix3x2(right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
    }

    private float ToLocalRotation(float rotation) => Parent is null ? rotation : (rotation - Parent.Rotation) * Parent.Handedness;

    private void TakeWorldPose(Vector2 position, float rotation, Vector2 scale, float z)
    {
        var above = Parent?.Scale ?? Vector2.One;
        localScale = above.X == 0 || above.Y == 0 ? localScale : scale / above;
        Z = z;
        SetSimulatedPose(position, rotation);
    }

    private void Changed(ObjectChange change)
    {
        MarkStale(worldToo: true);
        NotifyTree(change);
    }

    private void MarkStale(bool worldToo)
    {
        isWorldMatrixStale |= worldToo;
        isDrawnMatrixStale = true;
        foreach (var child in children)
        {
            child.MarkStale(worldToo);
        }
    }

    private void NotifyTree(ObjectChange change)
    {
        if ((change & ObjectChange.Moved) != 0)
        {
            drawnPose = null;
        }

        Notify(change);
        foreach (var child in children)
        {
            child.NotifyTree(change);
        }
    }

    private void Notify(ObjectChange change)
    {
        foreach (var component in components)
        {
            if ((component.Overrides & Hook.ObjectChanged) != 0 && component.IsRunning)
            {
                component.OnObjectChanged(change);
            }
        }
    }
}
