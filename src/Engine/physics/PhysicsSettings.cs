using Skidfray.Engine.Physics.Solver;

namespace Skidfray.Engine.Physics;

/// <summary>Settings of the running game's physics. They outlast scene changes.</summary>
public static class PhysicsSettings
{
    public static readonly Vector2 DefaultGravity = new(0, -9.81f);

    /// <summary>Gravity in <see cref="PhysicsSpace.Main"/>.</summary>
    public static Vector2 Gravity
    {
        get => Simulation.Current.World(PhysicsSpace.Main).Gravity;
        set => Simulation.Current.World(PhysicsSpace.Main).Gravity = value;
    }

    /// <summary>Gravity in <see cref="PhysicsSpace.Second"/>.</summary>
    public static Vector2 SecondGravity
    {
        get => Simulation.Current.World(PhysicsSpace.Second).Gravity;
        set => Simulation.Current.World(PhysicsSpace.Second).Gravity = value;
    }

    /// <summary>
    /// Whether casts and overlaps in the main space report triggers. On at first; always on in the second space.
    /// </summary>
    public static bool QueriesHitTriggers
    {
        get => Simulation.Current.World(PhysicsSpace.Main).QueriesHitTriggers;
        set => Simulation.Current.World(PhysicsSpace.Main).QueriesHitTriggers = value;
    }

    /// <summary>
    /// Whether a cast in the main space reports the collider it starts in, at distance 0, or passes out of it. On at first.
    /// </summary>
    public static bool QueriesStartInColliders
    {
        get => Simulation.Current.World(PhysicsSpace.Main).QueriesStartInColliders;
        set => Simulation.Current.World(PhysicsSpace.Main).QueriesStartInColliders = value;
    }
}
