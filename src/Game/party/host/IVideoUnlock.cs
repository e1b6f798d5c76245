namespace Skidfray.Party.Host;

/// <summary>The party's menu, as a watched video sees it.</summary>
public interface IVideoUnlock
{
    /// <summary>Opens the game whose lock asked for the video.</summary>
    void VideoRewarded();
}
