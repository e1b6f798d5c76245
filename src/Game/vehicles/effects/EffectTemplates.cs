/*
 * Builds the race's effects from the particle styles in Sparks and registers them in the catalog
 * under their pool names. Most go through Effect, which draws later styles over earlier ones and
 * switches the object off once no emitter is playing, so the order of the arguments is the drawing
 * order. Looping styles have no end of their own and play until they are stopped or the object is
 * switched off. Health is the exception: it is a sprite shaft driven by BoostEffect, which hides
 * itself.
 */
using Skidfray.Level.Pools;
using static Skidfray.Vehicles.Effects.Sparks;

namespace Skidfray.Vehicles.Effects;

/// <summary>Explosions, flames, fireworks and the effects of pickups.</summary>
public static class EffectTemplates
{
    private static readonly Vector2 Falling = new(0, -30);

    public static void Register(Catalog catalog)
    {
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp2], Shock);
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp5], ShotTrail);
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp7], Flame);
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp9], ElectricBurst);
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp25], () => Effect(GroundBlast(10)));
        // The lettering is spread in last, so it is drawn over the blast. MeteorScript plays this
        // one on impact.
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp26], () => Effect([.. GroundBlast(9), Boom()]));
        // CloudScript plays this one on the enemy that its lightning strikes.
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp27], Hit);
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp28], FireBall);
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp29], GravityWave);
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp30], () => Firework(0x35A7F5, 0xBFF4FF));
        catalog.AddPooled(PoolStock.Effects[Pool.Explosion.exp31], () => Firework(0xFF9A26, 0xFFE34D));
        catalog.AddPooled(PoolStock.PickupEffects[Pool.Bonus.health], Health);
        catalog.AddPooled(PoolStock.PickupEffects[Pool.Bonus.turbo], Turbo);
        catalog.AddPooled(PoolStock.PickupEffects[Pool.Bonus.bomb], Bombs);
    }

    /// <summary>
    /// Only the glow and the blast follow size: 10 gives a glow of 17, and 9 one of 15.3. Pebbles
    /// and dust keep their own measures. The two dust styles mirror each other, one fanning out low
    /// to the right and the other low to the left.
    /// </summary>
    private static ParticleStyle[] GroundBlast(float size) =>
    [
        Swell("glow", 0xFFC531, size * 1.7f, 0.35f),
        Scatter("pebble", 8, (0.5f, 0.9f), 22, 0.9f) with { Direction = (25, 155), Gravity = Falling, Drag = 1 },
        Flipbook("blast_", size, 0.55f) with { Rotation = (-25, 25), Speed = 2.5f, Direction = 90 },
        Scatter("dust", 4, (1.6f, 2.6f), 17, 0.7f) with { Direction = (-4, 12) },
        Scatter("dust", 4, (1.6f, 2.6f), 17, 0.7f) with { Direction = (168, 184) },
        Scatter("spark", 6, (0.8f, 1.3f), 26, 0.55f) with { Direction = (0, 180) },
    ];

    /// <summary>
    /// A single sprite thrown straight up. The overrides take away Scatter's spin and its speed
    /// range, and the size curve holds full size from a quarter to four fifths of its life instead
    /// of shrinking early.
    /// </summary>
    private static ParticleStyle Boom() => Scatter("boom", 1, 5.5f, 9, 0.75f) with
    {
        Direction = 90,
        Speed = 10,
        Spin = 0,
        Rotation = (-12, 12),
        SizeOverLife = new Curve((0, 0.3f), (0.25f, 1, Ease.OutBack), (0.8f, 1), (1, 0, Ease.In)),
    };

    /// <summary>
    /// The flames' gravity points up, so they rise as they slow, unlike the pebbles of a ground
    /// blast.
    /// </summary>
    private static SceneObject FireBall() => Effect(
        Swell("glow", 0xFF7A1F, 20, 0.45f),
        Flipbook("blast_", 11.5f, 0.6f) with { Rotation = (0, 360) },
        Scatter("flame_0", 9, (1.4f, 2.2f), 22, 0.7f) with { Spin = 0, Gravity = new Vector2(0, 8) },
        Scatter("ember", 12, (0.3f, 0.7f), 28, 0.8f));

    private static SceneObject ElectricBurst() => Effect(
        Swell("glow", 0x5FE0FF, 19, 0.4f),
        Swell("ring", 0xBFF4FF, 13, 0.35f),
        Flipbook("zap_", 12, 0.45f) with { Rotation = (0, 360) },
        Scatter("spark", 8, (0.7f, 1.2f), 26, 0.5f));

    private static SceneObject GravityWave() => Effect(
        Swell("glow", 0x7C4CE8, 26, 0.6f),
        Flipbook("wave_", 17, 0.5f) with { Spin = 160 },
        Scatter("star", 12, (0.6f, 1.2f), 30, 0.7f) with { Colors = [Color.Hex(0x5FE0FF), Color.Hex(0xB79CFF)] });

    private static SceneObject Hit() => Effect(
        Scatter("dust", 5, (1.2f, 2), 9, 0.5f),
        Flipbook("hit_", 5, 0.25f) with { Rotation = (0, 360) });

    /// <summary>
    /// The flipbook restarts every 0.28 s but each copy lives 0.3 s, so the copies overlap slightly
    /// and the flame shows no gap.
    /// </summary>
    private static SceneObject Flame() => Effect(
        Stream("smoke", 7, (0.8f, 1.4f), 5, 0.7f),
        Flipbook("flame_", 2.2f, 0.3f) with { Loops = true, Duration = 0.28f },
        Stream("ember", 8, (0.2f, 0.45f), 6, 0.5f) with { Area = Vector2.One });

    /// <summary>
    /// Both durations are shorter than the lives, 0.25 against 0.3 s and 0.22 against 0.24 s, which
    /// keeps the loop free of gaps.
    /// </summary>
    private static SceneObject Shock() => Effect(
        Swell("glow", 0x5FE0FF, 9, 0.3f) with { Loops = true, Duration = 0.25f },
        Flipbook("arcs_", 7, 0.24f) with { Loops = true, Duration = 0.22f, Rotation = (0, 360) });

    private static SceneObject ShotTrail() => Effect(Scatter("puff", 1, (0.6f, 0.9f), 1, 0.22f));

    /// <summary>
    /// The burst mixes both given colours with white, while the glow takes main alone. The stars
    /// fall at a fifth of the pebbles' gravity, 6 instead of 30.
    /// </summary>
    private static SceneObject Firework(int main, int pale)
    {
        Color[] colors = [Color.Hex(main), Color.Hex(pale), Color.White];
        var firework = Effect(
            Swell("glow", main, 12, 0.5f),
            Scatter("streak", 22, (1.2f, 2), 20, 0.7f) with { Colors = colors, FacesMotion = true, Speed = (15, 20) },
            Scatter("star", 12, (0.6f, 1.1f), 15, 1.2f) with { Colors = colors, Gravity = Falling / 5 });
        // Added after Effect has built the emitters, because it looks them up among the children
        // when it is created.
        firework.Add<ParticleIgnoreTimeScale>();
        return firework;
    }

    /// <summary>
    /// The burst count is 0, so the chevrons come from Rate alone: 26 a second for 0.45 s makes
    /// about 12. They head right and move along with the emitter.
    /// </summary>
    private static SceneObject Turbo() => Effect(
        Swell("ring", 0xFF9A26, 10, 0.4f),
        Scatter("chevron", 0, (0.9f, 1.4f), 10, 0.45f) with
        {
            Rate = 26,
            Duration = 0.45f,
            Area = new Vector2(7, 4),
            Direction = 0,
            Spin = 0,
            FollowsEmitter = true,
        });

    private static SceneObject Bombs() => Effect(
        Swell("ring", 0xF5483F, 10, 0.4f),
        Scatter("spark", 10, (0.9f, 1.4f), 15, 0.6f) with { FollowsEmitter = true });

    private static SceneObject Health()
    {
        var effect = new SceneObject("Effect");
        // The scale set here is what BoostEffect measures as the widest shaft, so it has to be in
        // place before that component is added.
        var line = effect.AddSprite("Line", "effects/beam", y: -1, layer: Pool.EffectsLayer);
        (line.Size, line.Tint, line.Object.LocalScale) = (Vector2.One, Color.Hex(0xA6F03C), new Vector2(7, 12));
        var cross = effect.AddSprite("Particle", "effects/cross", y: 4, order: 1, layer: Pool.EffectsLayer);
        cross.Size = new Vector2(0.45f);
        // With a Speed of 0.5, each cross covers between 0.5 and 5 percent of its remaining way
        // per frame.
        effect.Add<BoostEffect>(boost => (boost._Time, boost._Line, boost._Particle, boost.Speed) = (1, line.Object, cross.Object, 0.5f));
        return effect;
    }
}
