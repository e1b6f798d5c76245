/*
 * Works in two passes at each physics step. The first notes items newly within reach, and the
 * second draws the noted rubies nearer and forgets everything else.
 */
using Skidfray.Race;
using Skidfray.Vehicles.Pickups;

namespace Skidfray.Vehicles.Gadgets;

/// <summary>Pulls the rubies around it into the car, which collects them by touch.</summary>
public sealed class MagnetScript : FoldingGadget
{
    private const float PullSpeed = 40;
    private static readonly LayerMask layerCast = LayerMask.Of(Layers.Boost);

    private readonly List<CollectibleItem> Colectebles = [];
    /// <summary>
    /// Limits one search to 20 hits. An item already noted goes on moving even if a later search
    /// leaves it out.
    /// </summary>
    private readonly Hit[] colliders = new Hit[20];

    public float Radius { get; set; } = 15;

    protected override void OnStep()
    {
        var magnet = Object.Position;
        foreach (var hit in colliders.AsSpan(0, Overlap.Circle(magnet, Radius, colliders, layerCast)))
        {
            if (hit.Collider.Object.Get<CollectibleItem>() is { } item && !Colectebles.Contains(item))
            {
                Colectebles.Add(item);
            }
        }

        // Runs backwards, so that RemoveAt shifts only entries that were already handled.
        for (var i = Colectebles.Count - 1; i >= 0; i--)
        {
            var item = Colectebles[i].Object;
            if (Colectebles[i].itemType == RaceLogic.enItem.Rubin && item.IsActive && Vector2.Distance(item.Position, magnet) <= Radius)
            {
                item.Position = Maths.MoveTowards(item.Position, magnet, PullSpeed * Clock.StepTime);
            }
            else
            {
                Colectebles.RemoveAt(i);
            }
        }
    }
}
