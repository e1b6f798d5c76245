namespace Skidfray.Services.Social;

/// <summary>
/// The social network's client. Every request returns at once; its answer comes between two later frames, on the game's thread.
/// </summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>The logged-in user's id, or empty.</summary>
    string UserId { get; }

    void Initialize(Action ready);

    void LogIn(IReadOnlyList<string> permissions, Action<LoginAnswer> answer);

    void LogOut();

    /// <summary>Answers null when the list could not be had.</summary>
    void LoadScores(Action<IReadOnlyList<FriendScore>?> answer);

    void SubmitScore(int score);

    /// <summary>Answers the new post's id, or empty when nothing was posted.</summary>
    void Share(string recipientId, string description, Action<string> answer);

    /// <summary>Answers the ids that the request reached, or null when it failed.</summary>
    void SendRequest(AppRequest request, Action<IReadOnlyList<string>?> answer);

    /// <summary>Answers the requests that wait for the player, or null when they could not be had.</summary>
    void LoadRequests(Action<IReadOnlyList<FBRequest>?> answer);

    /// <summary>A GET of the social graph. Answers the raw JSON text, or null when the request failed.</summary>
    void Graph(string path, Action<string?> answer);

    /// <summary>Answers the user's picture of that size, or null when there is none or it could not be read.</summary>
    void DownloadPicture(string userId, ProfileImageSize size, Action<Texture?> answer);
}

public readonly record struct LoginAnswer(bool Succeeded, bool Cancelled, bool Failed);

/// <param name="To">The recipients; empty lets the player choose.</param>
/// <param name="Excluded">Users that the player may not choose.</param>
public sealed record AppRequest(
    string Message,
    FBRequest.FBRequestActionType Action,
    string ObjectId,
    IReadOnlyList<string> To,
    string Data,
    string Title,
    IReadOnlyList<string>? Excluded = null);

/// <summary>The sizes in which the network serves a user's picture.</summary>
public enum ProfileImageSize
{
    large,
    normal,
    small,
    square,
}
