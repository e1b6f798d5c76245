namespace Skidfray.Engine.Physics;

/// <summary>A set of layers, by name. The default is every layer. Making one allocates, so keep it in a field.</summary>
public readonly struct LayerMask
{
    private readonly string[]? names;
    private readonly bool onlyNamed;

    private LayerMask(string[] names, bool onlyNamed)
    {
        this.names = names;
        this.onlyNamed = onlyNamed;
    }

    public static LayerMask All => default;

    public static LayerMask Of(params ReadOnlySpan<string> layers) => new([.. layers], onlyNamed: true);

    public static LayerMask AllBut(params ReadOnlySpan<string> layers) => new([.. layers], onlyNamed: false);

    public bool Contains(string layer) => names is null || names.AsSpan().Contains(layer) == onlyNamed;

    /// <summary>These layers, and only objects whose world z lies in the range, ends included.</summary>
    public QueryFilter AtDepths(float min, float max) => new(this) { MinDepth = min, MaxDepth = max };
}
