namespace Skidfray.PartyArena.Sea;

/// <summary>
/// The sea's layers. A ball meets ships and nothing else; ships sail through each other; the finish is only a trigger,
/// which the bots' looks pass.
/// </summary>
public static class SeaLayers
{
    public const string Ball = "SeaBall";
    public const string Ship = "SeaShip";
    public const string Zone = "SeaZone";

    public static readonly LayerMask Ships = LayerMask.Of(Ship);
    public static readonly LayerMask Looked = LayerMask.AllBut(Zone);

    /// <summary>Sets the rules once; they outlast the scene, and a replay would only pile up copies.</summary>
    public static void Part()
    {
        if (CollisionMatrix.Meet(Ball, Zone))
        {
            CollisionMatrix.Limit(Ball, Ships);
        }

        if (CollisionMatrix.Meet(Ship, Ship))
        {
            CollisionMatrix.Ignore(Ship, Ship);
        }
    }
}
