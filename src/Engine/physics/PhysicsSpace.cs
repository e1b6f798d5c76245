namespace Skidfray.Engine.Physics;

/// <summary>One of two planar worlds. Each has its own gravity; nothing in one touches or sees anything in the other.</summary>
public enum PhysicsSpace
{
    Main,
    Second,
}
