namespace Skidfray.Vehicles.Player.Templates;

/// <summary>Where a car's parts are, in units from its origin. It matches the pictures in its atlas.</summary>
internal sealed record CarDesign
{
    public required int Id { get; init; }

    public required string Atlas { get; init; }

    /// <summary>The solid bodywork. It must cover the magnet's point, where rubies are collected.</summary>
    public required Vector2[] Outline { get; init; }

    /// <summary>
    /// What an enemy car meets head on: a low, upright line a little ahead of the bodywork. An enemy's nose that reached the
    /// overhanging snout would push it up, and the car would go over backwards.
    /// </summary>
    public required Vector2[] Bumper { get; init; }

    /// <summary>Near the axles, or the car would rear up whenever it pulled away.</summary>
    public required Vector2 CentreOfMass { get; init; }

    /// <summary>From back to front.</summary>
    public required WheelDesign[] Wheels { get; init; }

    /// <summary>Where the wheels' arms meet; a car on tracks has none.</summary>
    public Vector2? ArmPivot { get; init; }

    public required Vector2 JawHinge { get; init; }

    public required float WidestGape { get; init; }

    /// <summary>Where the front teeth meet.</summary>
    public required Vector2 Fangs { get; init; }

    public required (Vector2 Foot, float Lean, float Scale) Engine { get; init; }

    public required Vector2 TurboMouth { get; init; }

    /// <summary>Only the main car has armour and wheels for each upgrade level.</summary>
    public bool IsUpgradable => Id == PlayerCars.Main;

    public string Picture(string name) => $"{Atlas}/{name}";
}

/// <param name="Centre">With the suspension at full stretch.</param>
/// <param name="Radius">Of its collider.</param>
internal readonly record struct WheelDesign(Vector2 Centre, float Radius);

/// <summary>The drawing order of a player's car, which is in front of every enemy.</summary>
internal static class CarOrder
{
    public const int Dust = 100;
    public const int Behind = 102;
    public const int Struts = 103;
    public const int Chassis = 104;
    public const int Fins = 105;
    public const int Engine = 106;
    public const int Jaw = 107;
    public const int Shell = 108;
    public const int Armour = 109;
    public const int Scars = 111;
    public const int Eye = 112;
    public const int Flame = 114;
    public const int Turbo = 115;
    public const int Wheels = 116;
    public const int Track = 118;
    public const int Gadgets = 120;
    public const int Shield = 128;
    public const int Sparks = 129;
}
