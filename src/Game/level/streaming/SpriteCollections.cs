using Skidfray.Level.Records;

namespace Skidfray.Level.Streaming;

/// <summary>Finds the sprites that level records mean. Each collection is read once.</summary>
public static class SpriteCollections
{
    /// <summary>Null if the record names no collection, or a number that its collection does not have.</summary>
    public static Sprite? Find(xmlClassTemplate.Sprite? look)
    {
        if (look is not { collection: { Length: > 0 } name })
        {
            return null;
        }

        var loaded = RunState.Of<Loaded>().spriteCollectionData;
        if (!loaded.TryGetValue(name, out var sprites))
        {
            sprites = loaded[name] = Array.ConvertAll(Configs.Load<SpriteCollection>(name).sprites, Sprite.Named);
        }

        return look.id >= 0 && look.id < sprites.Length ? sprites[look.id] : null;
    }

    private sealed class Loaded
    {
        public readonly Dictionary<string, Sprite[]> spriteCollectionData = [];
    }
}
