/*
 * Names the frequent hooks as bit flags and finds by reflection, once per component type, which of
 * them the type overrides; SceneObject.Attach stores the result in Overrides, which is tested
 * before a hook is scheduled or called.
 */
using System.Reflection;

namespace Skidfray.Engine.Scenes;

[Flags]
internal enum Hook
{
    None = 0,
    Start = 1,
    Step = 2,
    Frame = 4,
    LateFrame = 8,
    ObjectChanged = 16,
}

[Flags]
internal enum ObjectChange
{
    /// <summary>Position or rotation.</summary>
    Moved = 1,
    Scaled = 2,
    Reparented = 4,
    Layer = 8,
}

/// <summary>Which frequent hooks a type overrides, so that a frame visits only the components that listen.</summary>
internal static class HooksOf<T>
    where T : Component
{
    public static readonly Hook Overridden =
        If(nameof(Component.OnStep), Hook.Step)
        | If(nameof(Component.OnFrame), Hook.Frame)
        | If(nameof(Component.OnLateFrame), Hook.LateFrame)
        | If(nameof(Component.OnObjectChanged), Hook.ObjectChanged);

    private static Hook If(string method, Hook hook)
    {
        var overloads = typeof(T).GetMember(method, BindingFlags.Instance | BindingFlags.NonPublic);
        // Without an override the lookup yields Component's own method, so the bit stays clear.
        return overloads.Any(overload => overload.DeclaringType != typeof(Component)) ? hook : Hook.None;
    }
}
