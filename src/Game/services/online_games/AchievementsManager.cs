/*
 * Holds the achievement connection's state and its two listener lists on the instance that
 * RunState gives out. The static events forward to that instance's private delegates, so a
 * listener can subscribe without holding the object, and must unsubscribe while the same instance
 * is current.
 */
namespace Skidfray.Services.OnlineGames;

/// <summary>The achievements' client of the online-games service. Nothing is sent through it.</summary>
public sealed class AchievementsManager
{
    private Action? connected;
    private Action? achievementsLoaded;

    public bool isConnected { get; private set; }

    public bool isAchsLoaded { get; private set; }

    public static AchievementsManager Instance => RunState.Of<AchievementsManager>();

    public static event Action OnGPConnected
    {
        add => Instance.connected += value;
        remove => Instance.connected -= value;
    }

    public static event Action OnAchievementsLoaded
    {
        add => Instance.achievementsLoaded += value;
        remove => Instance.achievementsLoaded -= value;
    }

    public static void Connect()
    {
    }

    public static void ResetAllAchievements()
    {
    }
}
