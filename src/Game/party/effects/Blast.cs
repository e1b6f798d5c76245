/*
 * Makes a self-contained explosion: a sprite that runs through twelve pictures, a sound played
 * once, and a timer that destroys the object, so callers need not clean up.
 */
namespace Skidfray.Party.Effects;

/// <summary>An explosion that plays once, with its bang, and clears itself away.</summary>
public static class Blast
{
    private const int Frames = 12;
    private const float FramesPerSecond = 24;

    public static SceneObject Make(float size = 2.4f, string sound = "party_explosion")
    {
        var blast = new SceneObject("Explosion");
        var view = blast.ShowSprite("effects/blast_0", order: 20);
        view.Size = new Vector2(size);
        Sprite[] frames = [.. Enumerable.Range(0, Frames).Select(frame => (Sprite)$"effects/blast_{frame}")];
        blast.AutoPlay(new Clip("Boom").Flipbook("", frames, FramesPerSecond));
        blast.Add<SoundSource>().PlayOneShot(sound);
        // 12 frames at 24 a second last 0.5 seconds. Frames is an int, but the float rate keeps
        // the division from rounding down to 0.
        blast.DestroyAfter(Frames / FramesPerSecond);
        return blast;
    }
}
