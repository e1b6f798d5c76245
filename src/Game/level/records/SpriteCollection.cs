namespace Skidfray.Level.Records;

/// <summary>The names of the sprites that a world's level files refer to by number.</summary>
public sealed class SpriteCollection
{
    public string[] sprites = [];
}
