/*
 * Builds a new effect object at each call from three particle sets on one layer, and has it
 * destroy itself. The caller only has to place it and must not count on it after its lifetime.
 */
namespace Skidfray.Meta.Garage;

/// <summary>The flash where the car marker of the level map lands: a beam, a ring and stars, gone after a second and a half.</summary>
public static class CarTeleportEffect
{
    public const string TemplateName = "lgCarTeleport";
    /// <summary>
    /// Has to outlast the longest particle life: a star lives up to 1 second, which leaves half a
    /// second to spare, and a longer one could be cut off.
    /// </summary>
    private const float Lifetime = 1.5f;
    private const string Layer = "Particles";

    public static SceneObject Build()
    {
        var effect = new SceneObject(TemplateName);
        // The beam flares and fades: with a life of 0.6 seconds it is fully opaque after 0.09 and
        // gone at the end.
        effect.AddParticles("Beam", new ParticleStyle
        {
            Sprites = ["effects/beam"],
            Burst = 1,
            Life = 0.6f,
            Size = 3,
            Colors = [Color.Hex(0x9FE8FF)],
            OpacityOverLife = new Curve((0, 0), (0.15f, 1), (1, 0)),
        }, layer: Layer);
        effect.AddParticles("Ring", new ParticleStyle
        {
            Sprites = ["effects/ring"],
            Burst = 2,
            Life = (0.4f, 0.7f),
            Size = (1.5f, 2.5f),
            Colors = [Color.White, Color.Hex(0x9FE8FF)],
            SizeOverLife = new Curve((0, 0.2f), (1, 1.4f, Ease.Out)),
        }, layer: Layer);
        effect.AddParticles("Stars", new ParticleStyle
        {
            Sprites = ["effects/star"],
            Burst = 16,
            Life = (0.5f, 1),
            Speed = (2, 5),
            Direction = (30, 150),
            Gravity = new Vector2(0, -4),
            Size = (0.3f, 0.6f),
            Spin = (-180, 180),
            Colors = [Color.White, Palette.Yellow, Color.Hex(0x9FE8FF)],
        }, layer: Layer);
        effect.DestroyAfter(Lifetime);
        return effect;
    }
}
