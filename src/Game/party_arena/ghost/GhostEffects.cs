/*
 * Builds the effect a ghost spawns where it catches a player; GhostAiPlayer calls it through
 * DeathStickmanPrefab and then sets its place, so the parts hang from one root.
 */
namespace Skidfray.PartyArena.Ghost;

/// <summary>What a catch leaves: a puff of smoke and the little soul that floats up out of it.</summary>
internal static class GhostEffects
{
    public static SceneObject Caught()
    {
        var caught = new SceneObject("DeathStickman");
        caught.AddParticles("Smoke", new ParticleStyle
        {
            Sprites = ["effects/smoke"],
            Burst = 12,
            Life = (0.5f, 0.9f),
            Speed = (1.5f, 3.5f),
            Size = (0.5f, 0.9f),
            Spin = (-200, 200),
            Drag = 3,
        }, order: 20).Play();
        var soul = caught.AddSprite("Soul", "party_arena/ghost/soul", order: 21);
        soul.Size = new Vector2(1.3f);
        soul.Object.AutoPlay(new Clip("Rise")
            .Animate("", Channels.Y, (0, 0), (1.2f, 2.2f))
            .Animate("", Channels.Opacity, (0, 1), (0.8f, 1), (1.2f, 0)));
        caught.Add<SoundSource>().PlayOneShot("party_hurt");
        // Outlasts both the soul's 1.2 second rise and the longest smoke life, 0.9, so neither is
        // cut short.
        caught.DestroyAfter(1.3f);
        return caught;
    }
}
