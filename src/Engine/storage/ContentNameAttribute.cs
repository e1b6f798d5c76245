namespace Skidfray.Engine.Storage;

/// <summary>What a name in the code stands for, so that the build can look it up.</summary>
public enum ContentKind
{
    /// <summary>A sprite of the built atlases: "ATLAS/NAME".</summary>
    Sprite,

    /// <summary>The start of numbered sprites: "PREFIX0" or "PREFIX1" must be one.</summary>
    SpriteFrames,

    /// <summary>A sound clip of the built sounds.</summary>
    Sound,

    /// <summary>A template of the game's catalog.</summary>
    Template,

    /// <summary>A scene of the game's catalog.</summary>
    Scene,

    /// <summary>An animation clip. Clips are made in code, so a name that is played must be one that the code gives a clip.</summary>
    Clip,
}

/// <summary>
/// Marks a parameter that takes the name of a piece of content. The build looks up each name that the code passes to it,
/// every name that a join of text and numbers or enums can make as well, and fails on one that is not there.
/// </summary>
/// <param name="kind">What the name stands for.</param>
[AttributeUsage(AttributeTargets.Parameter, AllowMultiple = false, Inherited = false)]
public sealed class ContentNameAttribute(ContentKind kind) : Attribute
{
    public ContentKind Kind { get; } = kind;

    /// <summary>
    /// The parameter of an enum that picks a variant of the name: its first member the name itself, and each other member
    /// the name followed by "_" and the member in lower case. The build looks up each variant that the call can pick.
    /// </summary>
    public string? VariedBy { get; init; }

    /// <summary>Whether the parameter gives the name to a new piece of content, rather than naming one that is there.</summary>
    public bool Defines { get; init; }
}
