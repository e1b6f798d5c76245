/*
 * Registers the objects that the map creates on demand, under the names by which the view and the
 * icons ask for them. Each template is a factory, run when a piece is made. The flash plays by
 * itself and removes itself, while a badge stays until its icon replaces it.
 */
namespace Skidfray.Meta.Map;

/// <summary>The pieces that the map makes while it runs: the marker's teleport flash and the badges of found boxes.</summary>
internal static class MapTemplates
{
    /// <summary>
    /// Ordered by the number of boxes, starting with one; the length also sets the fullest badge.
    /// </summary>
    public static readonly string[] Badges = ["lgTickets1", "lgTickets2", "lgTickets3"];

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(LevelGalleryView.TeleportEffect, Teleport);
        for (var boxes = 1; boxes <= Badges.Length; boxes++)
        {
            // The lambda runs long after the loop, and a for loop has a single variable. Without
            // this copy each badge would be built with the final value, 4.
            var count = boxes;
            catalog.AddTemplate(Badges[boxes - 1], () => Badge(count));
        }
    }

    private static SceneObject Teleport()
    {
        var flash = Ui.Group("Teleport");
        var ring = Ui.Image("map/parts/ring", 60).At(flash);
        // Ring, glow and stars run on real time, so the flash does not depend on the game's clock.
        ring.Object.AutoPlay(new Clip("ring")
            .Animate("", Channels.Scale, (0, 0.3f), (0.5f, 2.6f, Ease.Out))
            .Animate("", Channels.Opacity, (0, 1), (0.5f, 0)), realTime: true);
        Ui.Glow(200, Palette.Light).At(flash).Object.AutoPlay(new Clip("glow")
            .Animate("", Channels.Opacity, (0, 0), (0.1f, 1), (0.7f, 0)), realTime: true);
        new SceneObject("Stars").Add<ParticleEmitter>(emitter =>
            (emitter.Style, emitter.UsesRealTime, emitter.SortingLayer, emitter.Order) = (Stars, true, "Particles", 100)).At(flash);
        // Outlasts the ring at 0.5 seconds, the glow at 0.7 and the longest spark at 0.8.
        flash.Object.DestroyAfter(1.2f);
        return flash.Object;
    }

    private static ParticleStyle Stars => new()
    {
        Sprites = ["ui/sparkle"],
        Burst = 18,
        Speed = (120, 320),
        Drag = 3,
        Life = (0.4f, 0.8f),
        Size = (14, 30),
        Spin = (-200, 200),
        Colors = [Color.White, Palette.Light, Palette.Yellow],
    };

    private static SceneObject Badge(int boxes)
    {
        var badge = Ui.Group($"Tickets{boxes}");
        // The pill grows with its tickets: 58 wide for one and 118 for three.
        Ui.Pill(28 + (30 * boxes), 36).At(badge);
        for (var i = 0; i < boxes; i++)
        {
            // Centres the row: three tickets stand at -28, 0 and 28 with tilts of 8, 0 and -8, and
            // two stand at -14 and 14.
            Ui.Image(Icon.Ticket, 34).Turned(8 - (8 * i)).At(badge, (i - ((boxes - 1) / 2f)) * 28, 0);
        }

        return badge.Object;
    }
}
