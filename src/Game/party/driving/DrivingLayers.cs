namespace Skidfray.Party.Driving;

/// <summary>The driving game's physics layers and tags.</summary>
public static class DrivingLayers
{
    /// <summary>The road; the cars' ground probes see nothing else.</summary>
    public const string Ground = "DriveGround";

    public const string Car = "DriveCar";

    public const string Pickups = "DrivePickups";

    public const string GroundTag = "Ground";
    public const string CarTag = "Car";
    public const string DriverTag = "Player";
    public const string CoinTriggerTag = "CoinTrigger";
}
