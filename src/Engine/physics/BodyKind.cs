namespace Skidfray.Engine.Physics;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces, contacts and joints.</summary>
    Dynamic,

    /// <summary>Only the velocity or pose it is given. It pushes dynamic bodies and passes through all else.</summary>
    Kinematic,

    /// <summary>Nothing but a change of its object's pose.</summary>
    Static,
}
