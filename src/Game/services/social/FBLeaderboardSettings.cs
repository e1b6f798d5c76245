namespace Skidfray.Services.Social;

/// <summary>The optional settings resource "FBLeaderboard".</summary>
[ReadFrom("FBLeaderboard")]
public sealed class FBLeaderboardSettings
{
    public string DefaultPlayerName = "Player";

    /// <summary>The sprite shown for the player while no picture has come.</summary>
    public string DefaultPlayerSprite = "social/avatars/player";

    /// <summary>The sprite shown for other users while no picture has come.</summary>
    public string DefaultUserSprite = "social/friend_unknown";

    public static FBLeaderboardSettings Instance => Configs.Settings<FBLeaderboardSettings>("FBLeaderboard");
}
