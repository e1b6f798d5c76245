/*
 * Describes the two particle effects of a car, dust at the rear wheel and exhaust smoke, which the
 * vehicle template turns into emitters.
 */
namespace Skidfray.Party.Driving.Car;

internal static class VehicleParticles
{
    private const string Puff = "cars/parts/puff";

    /// <summary>
    /// A puff starts at half size, is full at 30 % of its life and then shrinks to nothing.
    /// </summary>
    public static ParticleStyle Dust => new()
    {
        Sprites = [Puff],
        Rate = 22,
        Loops = true,
        Life = (0.35f, 0.6f),
        Speed = (1, 3),
        Direction = (110, 170),
        Size = (0.5f, 1),
        Spin = (-120, 120),
        Drag = 3,
        Colors = [Color.Hex(0xE8C48A), Color.Hex(0xD9A86A)],
        SizeOverLife = new((0, 0.5f), (0.3f, 1, Ease.Out), (1, 0, Ease.In)),
        OpacityOverLife = new((0, 0.9f)),
    };

    /// <summary>
    /// Sprite, looping, spin, drag and size curve are inherited, so changing them in Dust changes
    /// the smoke too.
    /// </summary>
    public static ParticleStyle Smoke => Dust with
    {
        Rate = 12,
        Life = (0.5f, 0.8f),
        Speed = (0.8f, 1.6f),
        Direction = (150, 200),
        Size = (0.3f, 0.6f),
        Gravity = new(0, 1.5f),
        Colors = [Color.Hex(0xD8D0E0), Color.Hex(0xB8AEC4)],
        OpacityOverLife = new((0, 0.7f), (1, 0)),
    };
}
