namespace Skidfray.Services.Social;

/// <summary>The optional settings resource "FBLeaderboard".</summary>
public sealed class FBLeaderboardSettings
{
    public string DefaultPlayerName = "Player";

    /// <summary>The sprite shown for the player while no picture has come.</summary>
    public string DefaultPlayerSprite = "";

    /// <summary>The sprite shown for other users while no picture has come.</summary>
    public string DefaultUserSprite = "";

    public static FBLeaderboardSettings Instance => Configs.Settings<FBLeaderboardSettings>("FBLeaderboard");
}
