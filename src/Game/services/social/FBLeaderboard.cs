namespace Skidfray.Services.Social;

/// <summary>The social network's facade.</summary>
public sealed class FBLeaderboard
{
    private bool inited;

    public static bool IsInited => RunState.Of<FBLeaderboard>().inited;

    public static void Init() => RunState.Of<FBLeaderboard>().inited = true;
}
