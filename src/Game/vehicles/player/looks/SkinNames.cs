namespace Skidfray.Vehicles.Player.Looks;

/// <summary>A car skin's clips. None is ever played: the picture at second n is the look of stage n.</summary>
public static class SkinClips
{
    public const string Hull = "HullUpgrades";
    public const string Turbo = "TurboUpgrades";
    public const string Engine = "EngineUpgrades";
    public const string Wheels = "WheelsUpgrades";
    public const string Damage = "HullDamage";

    /// <summary>Chooses the armour that is about to fly on or off.</summary>
    public const string PreHullChange = "PreHullChange";
}

/// <summary>The flags of a <see cref="CarAnimator"/>.</summary>
public static class SkinFlags
{
    public const string UseTurbo = "UseTurbo";
    public const string Shoot = "Shoot";
    public const string ChangeEngine = "ChangeEngine";
    public const string ChangeWheels = "ChangeWheels";
    public const string ChangeHull = "ChangeHull";
    public const string HullBack = "HullBack";
    public const string Damaged = "Damaged";
}
