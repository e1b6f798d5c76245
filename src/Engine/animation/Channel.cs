namespace Skidfray.Engine.Animation;

/// <summary>Writes an animated number to an object. Any lambda will do where <see cref="Channels"/> has none.</summary>
public delegate void Channel(SceneObject target, float value);

/// <summary>The usual things to animate. Poses are local.</summary>
public static class Channels
{
    public static Channel X { get; } = (target, value) => target.LocalPosition = target.LocalPosition with { X = value };

    public static Channel Y { get; } = (target, value) => target.LocalPosition = target.LocalPosition with { Y = value };

    public static Channel Rotation { get; } = (target, value) => target.LocalRotation = value;

    public static Channel Scale { get; } = (target, value) => target.LocalScale = new Vector2(value);

    public static Channel ScaleX { get; } = (target, value) => target.LocalScale = target.LocalScale with { X = value };

    public static Channel ScaleY { get; } = (target, value) => target.LocalScale = target.LocalScale with { Y = value };

    public static Channel Opacity { get; } = (target, value) => target.Opacity = value;

    /// <summary>Active from 0.5 up.</summary>
    public static Channel Active { get; } = (target, value) => target.SetActive(value >= 0.5f);
}
