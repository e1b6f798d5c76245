namespace Skidfray.Services.Social;

/// <summary>The social network's facade.</summary>
public sealed class FBLeaderboard
{
    private bool inited;

    public static bool IsInited => RunState.Of<FBLeaderboard>().inited;

    public static bool IsUserLoggedIn => CurrentUser is not null;

    public static FBUser? CurrentUser => RunState.Find<FBUser>();

    public static long FBScore(int realLastLevel) => realLastLevel;

    public static void Init() => RunState.Of<FBLeaderboard>().inited = true;
}
