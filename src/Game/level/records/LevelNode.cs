/*
 * Holds what one level is made of, and groups levels into packs and packs into a game. Cloning
 * runs down the same tree, so the nodes of a copy can be shifted or damaged without touching the
 * source.
 */
namespace Skidfray.Level.Records;

/// <summary>A level file. Every list ascends in x.</summary>
public sealed class LevelNode
{
    public List<GroundObjectNode> l_ground = [];
    public List<StaticObjectNode> l_static = [];
    public List<DynamicObjectNode> l_dynamic = [];
    public List<CollectibleObjectNode> l_colletible = [];
    public List<ConstructionObjectNode> l_construction = [];
    public List<AIObjectNode> l_ai = [];
    public float levelLength;
    public Vector2 levelOffset;
    public Vector2 startPosition = Vector2.One;
    public float finishPosition;

    public LevelNode Clone()
    {
        // This brings over the numbers and vectors, but the lists are still those of the source.
        // Each list field therefore needs its own line below; ConvertAll keeps the order, so the
        // copies still ascend in x.
        var copy = (LevelNode)MemberwiseClone();
        copy.l_ai = l_ai.ConvertAll(node => node.Clone());
        copy.l_ground = l_ground.ConvertAll(node => node.Clone());
        copy.l_static = l_static.ConvertAll(node => node.Clone());
        copy.l_dynamic = l_dynamic.ConvertAll(node => node.Clone());
        copy.l_colletible = l_colletible.ConvertAll(node => node.Clone());
        copy.l_construction = l_construction.ConvertAll(node => node.Clone());
        return copy;
    }
}

/// <summary>The levels of one world in one file.</summary>
public sealed class PackNode
{
    public List<LevelNode> levels = [];

    public PackNode Clone() => new() { levels = levels.ConvertAll(level => level.Clone()) };
}

/// <summary>Several worlds in one file.</summary>
public sealed class GameNode
{
    public List<PackNode> packs = [];

    public GameNode Clone() => new() { packs = packs.ConvertAll(pack => pack.Clone()) };
}
