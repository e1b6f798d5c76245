namespace Skidfray.Engine.Physics;

/// <summary>Which colliders a cast or an overlap sees. The default is everything in the main space.</summary>
public readonly record struct QueryFilter(LayerMask Layers, PhysicsSpace Space = PhysicsSpace.Main)
{
    public float? MinDepth { get; init; }

    public float? MaxDepth { get; init; }

    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    internal bool Accepts(SceneObject owner) => Layers.Contains(owner.Layer) && !(owner.Z < MinDepth) && !(owner.Z > MaxDepth);
}
