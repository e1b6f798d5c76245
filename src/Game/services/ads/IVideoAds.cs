namespace Skidfray.Services.Ads;

/// <summary>An outside service of rewarded videos. The answer comes on a later frame.</summary>
public interface IVideoAds
{
    /// <param name="location">Where in the game the video is asked for.</param>
    void ShowVideo(string location, Action<VideoOutcome> answer);
}

public enum VideoOutcome
{
    Watched,
    Skipped,

    /// <summary>The service had no video to show.</summary>
    Unavailable,
}
