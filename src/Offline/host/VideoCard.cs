namespace Skidfray.Offline.Host;

/// <summary>Stands in for a rewarded video: it counts as watched when its time has run out.</summary>
internal sealed class VideoCard : HostDialog
{
    public const int Seconds = 3;

    private const int Frames = Seconds * Clock.FramesPerSecond;

    public Slider Elapsed = null!;
    public Label Countdown = null!;

    private int framesShown;

    protected override void OnFrame()
    {
        base.OnFrame();
        framesShown++;
        Elapsed.Value = (float)framesShown / Frames;
        Countdown.Number = Math.Max(1, Seconds - (framesShown / Clock.FramesPerSecond));
        if (framesShown >= Frames)
        {
            Accept();
        }
    }
}
