namespace Skidfray.Vehicles;

/// <summary>The tags by which the car game's objects know each other.</summary>
public static class Tags
{
    /// <summary>The root of the player's car.</summary>
    public const string CarMain = "CarMain";

    /// <summary>Its other solid parts; only these collect pickups.</summary>
    public const string CarMainChild = "CarMainChild";

    public const string CarEnemy = "CarEnemy";

    /// <summary>An obstacle that can be bitten.</summary>
    public const string Object = "Object";

    public static bool IsPlayerCar(this SceneObject target) => target.Tag is CarMain or CarMainChild;
}
