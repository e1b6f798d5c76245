using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Effects;

/// <summary>The particle styles that the race's effects are composed of.</summary>
public static class Sparks
{
    private static readonly Curve Opaque = new((0, 1));

    /// <summary>Inked shapes shrink away; fading would show their overlaps.</summary>
    private static readonly Curve Pop = new((0, 0.4f), (0.2f, 1, Ease.Out), (1, 0, Ease.In));

    /// <summary>One drawn animation, played once.</summary>
    public static ParticleStyle Flipbook(string frames, float size, float seconds) => new()
    {
        Sprites = Sprite.Sequence("effects/" + frames),
        IsFlipbook = true,
        Burst = 1,
        Size = size,
        Life = seconds,
        OpacityOverLife = Opaque,
        FollowsEmitter = true,
    };

    /// <summary>A handful of one sprite that flies apart and shrinks away.</summary>
    public static ParticleStyle Scatter(string sprite, int count, Spread size, float speed, float seconds) => new()
    {
        Sprites = ["effects/" + sprite],
        Burst = count,
        Size = size,
        Speed = (speed * 0.45f, speed),
        Life = (seconds * 0.7f, seconds),
        Drag = 3,
        Spin = (-120, 120),
        SizeOverLife = Pop,
        OpacityOverLife = Opaque,
    };

    /// <summary>An endless trickle of one sprite, upwards.</summary>
    public static ParticleStyle Stream(string sprite, float perSecond, Spread size, float speed, float seconds) =>
        Scatter(sprite, 0, size, speed, seconds) with { Rate = perSecond, Loops = true, Direction = (65, 115), Drag = 0 };

    /// <summary>A soft shape that swells and fades.</summary>
    public static ParticleStyle Swell(string sprite, int rgb, float size, float seconds) => new()
    {
        Sprites = ["effects/" + sprite],
        Burst = 1,
        Size = size,
        Life = seconds,
        Colors = [Color.Hex(rgb)],
        SizeOverLife = new Curve((0, 0.35f), (1, 1, Ease.Out)),
        OpacityOverLife = new Curve((0.3f, 1), (1, 0)),
        FollowsEmitter = true,
    };

    /// <summary>An effect that gives itself back when it ends. Later styles are drawn over earlier ones.</summary>
    public static SceneObject Effect(params ParticleStyle[] styles)
    {
        var effect = new SceneObject("Effect");
        effect.Add<ParticleEmitter>(first => (first.Style, first.SortingLayer) = (styles[0], Pool.EffectsLayer));
        for (var i = 1; i < styles.Length; i++)
        {
            effect.AddParticles("Part", styles[i], order: i, layer: Pool.EffectsLayer);
        }

        effect.Add<DeactivateParticle>();
        return effect;
    }

    /// <summary>Shows a drawn animation on the object, round and round.</summary>
    public static SpriteView Loop(this SceneObject target, string frames, float framesPerSecond, int order = 0)
    {
        var sprites = Sprite.Sequence("effects/" + frames);
        target.AutoPlay(new Clip("loop", loops: true).Flipbook("", sprites, framesPerSecond));
        return target.ShowSprite(sprites[0], order);
    }
}
