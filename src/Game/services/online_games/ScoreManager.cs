/*
 * Lets listeners follow the leaderboard connection through a static event that forwards to the
 * instance RunState gives out.
 */
namespace Skidfray.Services.OnlineGames;

/// <summary>The leaderboard client.</summary>
public sealed class ScoreManager
{
    private Action<bool>? connectionChanged;

    public static event Action<bool> OnConnection
    {
        add => Instance.connectionChanged += value;
        remove => Instance.connectionChanged -= value;
    }

    public static ScoreManager Instance => RunState.Of<ScoreManager>();
}
