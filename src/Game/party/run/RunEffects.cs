/*
 * Builds short-lived scene objects in code, a fresh one per call, which the caller then places.
 * Each starts its particles or clip at once and schedules its own removal, so nobody has to keep
 * or clean up the result. The delay passed to DestroyAfter must cover the longest particle life or
 * clip, or the effect is cut short. PlayerScript_Party takes its effects as parameterless
 * delegates, so Death needs its seat bound first.
 */
using Skidfray.Party.Seats;

namespace Skidfray.Party.Run;

/// <summary>The run's four effects: stars at the finish, dust on landing, a burst at a death and a boosted runner's trail.</summary>
internal static class RunEffects
{
    private const int Order = 30;
    private static readonly Color[] Gold = [Color.Hex(0xFFD12E), Color.Hex(0xFFF0A0), Color.Hex(0xFF9A26)];

    public static SceneObject FinishStars()
    {
        var stars = new SceneObject("FinishStars");
        stars.AddParticles("Stars", new ParticleStyle
        {
            Sprites = ["effects/star"],
            Burst = 18,
            Life = (0.6f, 1.1f),
            Speed = (3, 7),
            Size = (0.35f, 0.7f),
            Spin = (-300, 300),
            Drag = 2.5f,
            Gravity = new Vector2(0, -4),
            Colors = Gold,
        }, order: Order);
        stars.Add<SoundSource>().PlayOneShot("party_run_finish");
        // Outlasts the longest-lived star, which takes 1.1 seconds.
        stars.DestroyAfter(1.3f);
        return stars;
    }

    public static SceneObject Dust()
    {
        var dust = new SceneObject("Dust");
        dust.AddParticles("Puffs", new ParticleStyle
        {
            Sprites = ["effects/dust"],
            Burst = 5,
            Life = (0.25f, 0.45f),
            Speed = (0.8f, 2),
            Direction = (150, 210),
            Size = (0.25f, 0.45f),
            Drag = 4,
            Colors = [Color.Hex(0xF3E2C0), Color.Hex(0xE0C89A)],
            SizeOverLife = new((0, 0.6f), (0.4f, 1, Ease.Out), (1, 0.2f)),
        }, order: Order);
        // The longest puff lives 0.45 seconds, so nothing is cut off.
        dust.DestroyAfter(0.5f);
        return dust;
    }

    /// <summary>A burst of the runner's colour, a bang and a little skull.</summary>
    public static SceneObject Death(int seat)
    {
        // The seat indexes Seat.Colors directly below, so it must be a real seat and not the
        // negative result Seat.Of can give.
        var death = new SceneObject("Death");
        death.AddParticles("Burst", new ParticleStyle
        {
            Sprites = ["effects/puff", "effects/spark"],
            Burst = 16,
            Life = (0.35f, 0.7f),
            Speed = (2, 6),
            Size = (0.3f, 0.7f),
            Spin = (-200, 200),
            Drag = 3,
            Colors = [Seat.Colors[seat], Color.White, Color.Hex(0x2B1418)],
        }, order: Order);
        var skull = death.AddSprite("Skull", Icon.Skull, order: Order + 1);
        skull.Size = new Vector2(0.7f);
        // The skull climbs 1.3 units in 0.8 seconds, stays opaque for the first 0.5 and is gone by
        // 0.8, before the object goes at 0.9.
        death.AutoPlay(new Clip("Rise")
            .Animate("Skull", Channels.Y, (0, 0), (0.8f, 1.3f))
            .Animate("Skull", Channels.Opacity, (0, 1), (0.5f, 1), (0.8f, 0)));
        death.Add<SoundSource>().PlayOneShot("party_run_fall");
        death.DestroyAfter(0.9f);
        return death;
    }

    /// <summary>One frame of a boosted runner's trail, which fades at once.</summary>
    public static SceneObject AfterImage()
    {
        var image = new SceneObject("AfterImage");
        image.ShowSprite("party_run/ghost", order: 2);
        image.AutoPlay(new Clip("Fade").Animate("", Channels.Opacity, (0, 1), (0.25f, 0)));
        // Ends with the fade. At 60 frames a second a boosting runner drops one image a frame, so
        // about 15 are alive together.
        image.DestroyAfter(0.25f);
        return image;
    }
}
