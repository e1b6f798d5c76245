namespace Skidfray.Offline.Host;

/// <summary>Stands in for a rewarded video: it counts as watched when its time has run out.</summary>
internal sealed class VideoCard : HostDialog
{
    public const int Seconds = 3;

    private const int Frames = Seconds * Clock.FramesPerSecond;

    private int framesShown;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (++framesShown >= Frames)
        {
            Accept();
        }
    }
}
