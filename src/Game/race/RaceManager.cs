using Skidfray.Vehicles.Enemies;

namespace Skidfray.Race;

/// <summary>The race scene's manager: it also counts the attempt's rubies and knows the enemies in play.</summary>
public sealed class RaceManager : RaceManagerBase
{
    public readonly List<Car2DAIController> activeAIs = [];

    public static RaceManager instance => Singleton<RaceManager>.FindOrCreate("_RaceManager");

    /// <summary>From pickups.</summary>
    public int Rubins { get; set; }

    /// <summary>From kills.</summary>
    public int RubinsAI { get; set; }

    /// <summary>For winning the level for the first time.</summary>
    public int RubinsBonus { get; set; }

    public int TotalRubies => Rubins + RubinsAI + RubinsBonus;

    public void Reset()
    {
        activeAIs.Clear();
        (Rubins, RubinsAI, RubinsBonus) = (0, 0, 0);
    }
}
