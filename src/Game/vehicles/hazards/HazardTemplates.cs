/*
 * Builds two hazards whose behaviour lies in the components attached here. In the cage,
 * DestroyIfCar switches off the bars at the player's touch, and Captive notices that on a later
 * frame and plays the escape clip. The death zone is a single trigger that hands whatever enters
 * it to MarkerDeathEnemies.
 */
namespace Skidfray.Vehicles.Hazards;

/// <summary>The cage and the spikes of a pit, as constructions of a level.</summary>
public static class HazardTemplates
{
    private const int Order = -5;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Constructions/Cage", Cage);
        catalog.AddTemplate("Constructions/DeathZone", DeathZone);
    }

    private static SceneObject Cage()
    {
        // DestroyIfCar looks for "Cage" in its parent's name before it sounds the cries, so
        // renaming this root would silence them.
        var cage = new SceneObject("Cage");
        var captive = cage.AddSprite("Captive", "hazards/captive", y: 0.45f, order: Order).Object;
        var bars = cage.AddSprite("Bars", "hazards/cage_bars", order: Order + 1).Object;
        cage.AddSprite("Base", "hazards/cage_base", order: Order + 2);

        // Offset by half its height, the box reaches from 0 to 4 above the cage's origin.
        bars.Add<BoxCollider>(shape => (shape.Size, shape.Offset, shape.IsTrigger) = (new Vector2(3.6f, 4), new Vector2(0, 2), true));
        bars.Add<DestroyIfCar>();
        bars.AutoPlay(new Clip("rattle", loops: true)
            .Animate("", Channels.Rotation, (0, 0), (0.16f, 0), (0.22f, 3), (0.3f, -3), (0.38f, 0), (0.6f, 0)));

        var fret = new Clip("fret", loops: true)
            .Animate("", Channels.Y, (0, 0.45f), (0.18f, 1.2f, Ease.Out), (0.36f, 0.45f, Ease.In), (0.6f, 0.45f));
        // The scale holds until 0.8 s, so the captive shrinks only in the last third of its
        // flight.
        var escape = new Clip(Captive.EscapeClip)
            .Animate("", Channels.X, (0, 0), (1.2f, 16))
            .Animate("", Channels.Y, (0, 0.45f), (1.2f, 24, Ease.Out))
            .Animate("", Channels.Rotation, (0, 0), (1.2f, -720))
            .Animate("", Channels.Scale, (0.8f, 1), (1.2f, 0));
        captive.AutoPlay(fret).With(escape);
        captive.Add<Captive>(inside => inside.Bars = bars);
        return cage;
    }

    private static SceneObject DeathZone()
    {
        var zone = new SceneObject("DeathZone") { Layer = Layers.Pit };
        zone.ShowSprite("hazards/spikes", Order);
        zone.Add<BoxCollider>(shape => (shape.Size, shape.IsTrigger) = (new Vector2(6, 4), true));
        zone.Add<MarkerDeathEnemies>(marker => (marker.KillBosses, marker.GiveReward) = (true, true));
        return zone;
    }
}
