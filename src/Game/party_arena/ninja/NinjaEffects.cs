using Skidfray.Party.Effects;

namespace Skidfray.PartyArena.Ninja;

/// <summary>What the fight leaves about: hit stars, sparks, the bursts of stars and of beaten ninjas. Each clears itself.</summary>
internal static class NinjaEffects
{
    private const string Art = NinjaLayout.Art;

    /// <summary>The little star where a blow lands.</summary>
    public static SceneObject HitStar()
    {
        var star = new SceneObject("HitStar");
        var look = star.AddSprite("Look", "effects/star", order: 20);
        look.Size = new Vector2(1.1f);
        look.Object.AutoPlay(new Clip("Pop").Animate("", Channels.Scale, (0, 0.3f), (0.08f, 1.1f), (0.3f, 0.6f)).Animate("", Channels.Opacity, (0, 1), (0.18f, 1), (0.3f, 0)));
        star.DestroyAfter(0.32f);
        return star;
    }

    /// <summary>Where a box was taken.</summary>
    public static SceneObject Spark()
    {
        var spark = new SceneObject("BoxSpark");
        spark.AddParticles("Sparks", new ParticleStyle
        {
            Sprites = ["effects/spark"],
            Burst = 14,
            Life = (0.3f, 0.55f),
            Speed = (3, 7),
            Size = (0.3f, 0.6f),
            FacesMotion = true,
            Drag = 4,
        }, order: 22).Play();
        var ring = spark.AddSprite("Flash", "effects/ring", order: 21);
        ring.Size = new Vector2(2.2f);
        ring.Object.AutoPlay(new Clip("Spread").Animate("", Channels.Scale, (0, 0.3f), (0.35f, 1.3f)).Animate("", Channels.Opacity, (0, 1), (0.35f, 0)));
        spark.Add<SoundSource>().PlayOneShot("party_pick_up");
        spark.DestroyAfter(0.6f);
        return spark;
    }

    /// <summary>A star bursting on whatever it met.</summary>
    public static SceneObject SmallExplosion() => Burst("SmallExplosion", 1.4f, 6, "party_explosion_small");

    /// <summary>A beaten ninja going up in smoke.</summary>
    public static SceneObject Explosion() => Burst("Explosion", 4.6f, 18, "party_explosion");

    /// <summary>The "Zzz" over a ninja that has not been woken yet.</summary>
    public static SceneObject SleepBubble(SceneObject head)
    {
        var bubble = head.AddSprite("SleepBubble", Art + "sleep", 0.75f, 0.95f, order: 12);
        bubble.Size = new Vector2(1.1f);
        bubble.Object.AutoPlay(new Clip("Doze", loops: true)
            .Animate("", Channels.Y, (0, 0.95f), (0.8f, 1.15f), (1.6f, 0.95f))
            .Animate("", Channels.Scale, (0, 0.9f), (0.8f, 1.05f), (1.6f, 0.9f)));
        return bubble.Object;
    }

    // The shared blast with puffs of smoke thrown out around it.
    private static SceneObject Burst(string name, float size, int smoke, string sound)
    {
        var burst = Blast.Make(size, sound);
        burst.Name = name;
        burst.AddParticles("Smoke", new ParticleStyle
        {
            Sprites = ["effects/smoke"],
            Burst = smoke,
            Life = (0.5f, 0.9f),
            Speed = (size * 0.6f, size * 1.6f),
            Size = (size * 0.18f, size * 0.34f),
            Spin = (-200, 200),
            Drag = 3,
        }, order: 19).Play();
        return burst;
    }
}
