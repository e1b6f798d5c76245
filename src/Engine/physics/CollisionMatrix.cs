using Skidfray.Engine.Physics.Solver;

namespace Skidfray.Engine.Physics;

/// <summary>
/// Which layers meet in the running game, as solids and as triggers; queries take no notice of it.
/// All layers meet until a rule parts them. Rules add up and outlast scene changes.
/// </summary>
public static class CollisionMatrix
{
    /// <summary>The two layers, which may be the same, pass through each other.</summary>
    public static void Ignore(string layer, string other) => Limit(layer, LayerMask.AllBut(other));

    /// <summary>The layer passes through every layer outside the mask.</summary>
    public static void Limit(string layer, LayerMask meets) => Simulation.Current.AddLayerRule(layer, meets);

    public static bool Meet(string layer, string other) => Simulation.Current.Layers.Meet(layer, other);
}
