namespace Skidfray.Vehicles.Player.Templates;

internal static class CarDesigns
{
    public static CarDesign Shark { get; } = new()
    {
        Id = PlayerCars.Main,
        Atlas = "cars/shark",
        Outline = [new(-2.1f, 0), new(-1.2f, -0.35f), new(1.7f, -0.35f), new(2.5f, 0.15f), new(2.8f, 0.9f), new(1.7f, 1.55f), new(0, 1.7f), new(-2.1f, 0.8f)],
        Bumper = BumperAhead(front: 3.15f, road: -1.83f),
        CentreOfMass = new(-0.05f, -0.85f),
        Wheels = [new(new(-1.35f, -1.08f), 0.75f), new(new(1.15f, -1.08f), 0.75f)],
        ArmPivot = new(-0.19f, -0.51f),
        JawHinge = new(0.7375f, 0.3125f),
        WidestGape = 38,
        Fangs = new(2.7f, 0.2f),
        Engine = (new(-0.9f, 1.15f), 28, 1),
        TurboMouth = new(-2.44f, 0.42f),
    };

    public static CarDesign Crocodile { get; } = new()
    {
        Id = PlayerCars.Tank,
        Atlas = "cars/crocodile",
        Outline = [new(-2.5f, -0.4f), new(2.3f, -0.4f), new(3.2f, 0.1f), new(3.2f, 0.8f), new(0, 1.6f), new(-1.2f, 1.5f), new(-2.5f, 0.6f)],
        Bumper = BumperAhead(front: 3.45f, road: -1.8f),
        CentreOfMass = new(-0.2f, -0.8f),
        Wheels = [.. Enumerable.Range(0, 5).Select(i => new WheelDesign(new(-2.15f + i, -1.2f), 0.6f))],
        JawHinge = new(0.95f, -0.025f),
        WidestGape = 24,
        Fangs = new(3.2f, -0.1f),
        Engine = (new(-1.82f, 0.68f), 6, 0.8f),
        TurboMouth = new(-2.95f, 0.1f),
    };

    public static CarDesign Tyrannosaur { get; } = new()
    {
        Id = PlayerCars.Harvester,
        Atlas = "cars/tyrannosaur",
        Outline = [new(-2.3f, -0.3f), new(2.3f, -0.4f), new(3.1f, 0.2f), new(3.1f, 1.5f), new(1.2f, 2.1f), new(-1.2f, 1.8f), new(-2.3f, 0.9f)],
        Bumper = BumperAhead(front: 3.35f, road: -1.88f),
        CentreOfMass = new(0, -0.8f),
        Wheels = [new(new(-1.4f, -1), 0.88f), new(new(1.15f, -1.12f), 0.76f)],
        ArmPivot = new(-0.1f, -0.72f),
        JawHinge = new(1.1f, 0.55f),
        WidestGape = 30,
        Fangs = new(3.1f, 0.4f),
        Engine = (new(-1.82f, 1.1f), 10, 0.7f),
        TurboMouth = new(-2.85f, 0.32f),
    };

    /// <summary>
    /// Where enemies' noses stop: an upright line a little past the snout, from just above the road to about the height of the
    /// car's centre of mass, with a foot back under the snout for a nose that comes from below, as when the car lands on an
    /// enemy. Lines have no area, so the hull turns as it did without them.
    /// </summary>
    /// <param name="road">Where the wheels touch the ground, with the springs at full stretch.</param>
    private static Vector2[] BumperAhead(float front, float road) => [new(2, road + 0.1f), new(front, road + 0.1f), new(front, road + 1.55f)];
}
