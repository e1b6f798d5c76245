/*
 * Holds the particle styles of the player's cars and a helper that adds their emitters. Smoke is
 * derived from Dust and Embers from Sparks, so a change to either base also reaches whatever the
 * derived style does not set.
 */
namespace Skidfray.Vehicles.Player.Templates;

internal static class CarParticles
{
    private const string Puff = "cars/parts/puff";
    private const string Spark = "cars/parts/spark";

    /// <summary>
    /// It sets neither a rate nor a burst; WheelView asks for the puffs by number.
    /// </summary>
    public static ParticleStyle Dust => new()
    {
        Sprites = [Puff],
        Life = (0.3f, 0.55f),
        Speed = (1, 4),
        Direction = (20, 170),
        Size = (0.7f, 1.3f),
        Spin = (-120, 120),
        Drag = 3,
        Colors = [Color.Hex(0xFFF6E0)],
        SizeOverLife = new((0, 0.5f), (0.3f, 1, Ease.Out), (1, 0, Ease.In)),
        OpacityOverLife = new((0, 0.9f)),
    };

    public static ParticleStyle Smoke => Dust with
    {
        Rate = 16,
        Loops = true,
        Life = (0.6f, 0.9f),
        Speed = (2, 4),
        Direction = (70, 120),
        Colors = [Color.Hex(0x54485C), Color.Hex(0x7A6C80)],
    };

    public static ParticleStyle Sparks => new()
    {
        Sprites = [Spark],
        Burst = 7,
        Area = new(2.5f, 1),
        Life = (0.2f, 0.4f),
        Speed = (5, 11),
        Size = (0.5f, 1),
        Spin = (-400, 400),
        SizeOverLife = new((0.4f, 1), (1, 0)),
        FollowsEmitter = true,
    };

    /// <summary>
    /// The burst has to be set back to 0, or the 7 of Sparks would be inherited. The directions lie
    /// around 180 degrees, towards the car's tail.
    /// </summary>
    public static ParticleStyle Embers => Sparks with
    {
        Burst = 0,
        Rate = 18,
        Loops = true,
        Area = new(1, 0.8f),
        Direction = (165, 195),
        Size = (0.3f, 0.55f),
    };

    /// <summary>
    /// A single picture at a random angle, which grows from 0.4 to 1.1 of its size in 0.22 seconds.
    /// </summary>
    public static ParticleStyle Bite => new()
    {
        Sprites = ["cars/parts/snap"],
        Burst = 1,
        Life = 0.22f,
        Size = 4,
        Rotation = (0, 360),
        SizeOverLife = new((0, 0.4f), (1, 1.1f, Ease.Out)),
        FollowsEmitter = true,
    };

    /// <summary>Adds an emitter that waits to be played.</summary>
    public static ParticleEmitter AddIdleParticles(this SceneObject parent, string name, ParticleStyle style, Vector2 position, int order)
    {
        var emitter = parent.AddParticles(name, style, position.X, position.Y, order);
        // Otherwise the emitter would start with its object, and a bite would flash whenever the
        // car was shown.
        emitter.PlayOnActivation = false;
        return emitter;
    }
}
