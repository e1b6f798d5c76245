/*
 * Polls the bars each frame and, once they are switched off, blows up the cage and plays the
 * escape, after which the captive is deactivated.
 */
using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Hazards;

/// <summary>The little car in a cage: it frets until the bars are gone, and then makes off.</summary>
public sealed class Captive : Component
{
    public const string EscapeClip = "escape";

    private static readonly Pool.Scraps[] Wreckage = [Pool.Scraps.scrap3, Pool.Scraps.scrap4, Pool.Scraps.scrap5, Pool.Scraps.scrap10];

    public SceneObject Bars = null!;

    protected override void OnFrame()
    {
        // Asks for the bars' own switch, since hiding the whole cage must not count as breaking
        // it.
        if (Bars.IsActiveSelf)
        {
            return;
        }

        // Stops the polling, so the burst happens once.
        Enabled = false;
        var middle = Bars.Require<SpriteView>().Bounds.Center;
        Pool.Animate(Pool.Explosion.exp27, middle);
        foreach (var piece in Wreckage)
        {
            Pool.Scrap(piece, middle, angle: Dice.Range(-30, 90), force: 5, lifeTime: 2, rotate: true, gravity: 0.2f);
        }

        Audio.PlayAsync("crash_metal_01_sn");
        Object.Require<ClipPlayer>().Play(EscapeClip, finished: () => Object.SetActive(false));
    }
}
