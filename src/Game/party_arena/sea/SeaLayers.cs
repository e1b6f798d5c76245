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

    public static void Part()
    {
        CollisionMatrix.Limit(Ball, Ships);
        CollisionMatrix.Ignore(Ship, Ship);
    }
}
