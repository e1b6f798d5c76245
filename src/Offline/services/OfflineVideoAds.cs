using Skidfray.Offline.Host;
using Skidfray.Services.Ads;

namespace Skidfray.Offline.Services;

/// <summary>Stands in for the outside video service with the host's stand-in video. While the host offers no videos, it has none either.</summary>
public sealed class OfflineVideoAds : IVideoAds
{
    public void ShowVideo(string location, Action<VideoOutcome> answer)
    {
        Log.Info($"Stand-in videos: a video for {location}.");
        if (GlobalValue.VideoAppear != 1)
        {
            Runtime.Current.Post(() => answer(VideoOutcome.Unavailable));
            return;
        }

        SceneObject.Assemble(VideoCardLayout.Build).Hold(watched => answer(watched ? VideoOutcome.Watched : VideoOutcome.Skipped));
    }
}
