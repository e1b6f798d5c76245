namespace Skidfray.Vehicles.Enemies;

/// <summary>
/// The build of one enemy car, read from the resource "Enemies/Design_N". Points and lengths are pixels of its drawing, which
/// faces right, so that they can be read straight off it. docs/enemies.md says how to add one.
/// </summary>
/// <param name="Name">The stem of its sprites: NAME_0 to NAME_2 are the damage stages, NAME_jaw is the lower jaw.</param>
/// <param name="Origin">The pivot of the body sprites, midway between the outer wheels.</param>
/// <param name="Outline">The solid body.</param>
/// <param name="Mouth">Where it bites.</param>
/// <param name="Exhaust">Where the turbo flame comes out.</param>
[ReadFrom("Enemies/Design_*")]
public sealed record EnemyDesign(
    string Atlas,
    string Name,
    float PixelsPerUnit,
    float[] Origin,
    float[][] Outline,
    EnemyDesign.JawSpec Jaw,
    EnemyDesign.Area Mouth,
    float[] Exhaust,
    EnemyDesign.Wheel[] Wheels)
{
    public const int TypesPerWorld = 4;
    public const int BossType = 4;
    public const int DebrisPieces = 5;

    private int Number { get; init; }

    /// <summary>From 1 to 16, world by world.</summary>
    public static int NumberOf(int carType, int location) => carType + (TypesPerWorld * (location - 1));

    /// <summary>A design by its number. A world that has none of its own for a type borrows the first world's.</summary>
    public static EnemyDesign Numbered(int number)
    {
        var drawn = Resources.Text(ResourceOf(number)) is null ? ((number - 1) % TypesPerWorld) + 1 : number;
        return Resources.Json<EnemyDesign>(ResourceOf(drawn)) with { Number = drawn };
    }

    public Sprite Body(int damageStage) => Part($"{Name}_{damageStage}");

    public Sprite Debris(int piece) => Part($"sc_en_{Number}_{piece}");

    public Sprite Part(string sprite) => Sprite.Named($"{Atlas}/{sprite}");

    /// <summary>A point of the drawing in the car's own space.</summary>
    public Vector2 Place(float[] point) => new Vector2(point[0] - Origin[0], Origin[1] - point[1]) / PixelsPerUnit;

    private static string ResourceOf(int number) => $"Enemies/Design_{number}";

    /// <param name="InFront">It is drawn over the body rather than behind it.</param>
    public sealed record JawSpec(float[] Hinge, float OpenDegrees, bool InFront);

    public sealed record Area(float[] Centre, float[] Size);

    public sealed record Wheel(string Sprite, float[] Centre, float Radius);
}
