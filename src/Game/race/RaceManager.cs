using Skidfray.Vehicles.Enemies;

namespace Skidfray.Race;

/// <summary>Knows who is in the race, and whether it is on.</summary>
public sealed class RaceManager : Component
{
    public static RaceManager instance => Singleton<RaceManager>.FindOrCreate("_RaceManager");

    public List<Car2DAIController> activeAIs { get; } = [];

    public bool isStarted { get; set; }

    /// <summary>The player's car, once the race is set up.</summary>
    public SceneObject? car { get; set; }
}
