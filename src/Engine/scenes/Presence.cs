using System.Diagnostics.CodeAnalysis;

namespace Skidfray.Engine.Scenes;

/// <summary>Tests a reference that may have been destroyed since it was kept.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component is { IsDestroyed: false, Object.IsDestroyed: false };

    /// <summary>Null in place of a destroyed component, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? component)
        where T : Component => component.Exists() ? component : null;

    public static SceneObject? OrNull(this SceneObject? sceneObject) => sceneObject.Exists() ? sceneObject : null;
}
