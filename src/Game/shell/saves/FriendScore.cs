namespace Skidfray.Shell.Saves;

/// <summary>A friend on the social network, as kept in the player's settings.</summary>
public sealed class FriendScore
{
    public string? UserId;
    public string? UserName;
    public string? AppId;
    public string? AppName;

    /// <summary>The friend's picture has been loaded.</summary>
    public bool loadImage;

    /// <summary>The level that the friend has reached.</summary>
    public int value;
}
