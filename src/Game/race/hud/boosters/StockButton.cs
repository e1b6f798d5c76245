namespace Skidfray.Race.Hud.Boosters;

/// <summary>A button that takes from a stock while there is one, then asks for a video, and without videos goes dead.</summary>
public abstract class StockButton : Component
{
    public SceneObject use = null!;
    public SceneObject video = null!;

    protected abstract int Stock { get; }

    protected virtual bool HidesVideo => false;

    protected override void OnLateFrame()
    {
        var hasVideos = GlobalValue.VideoAppear == 1;
        use.SetActive(Stock > 0);
        video.SetActive(Stock <= 0 && hasVideos && !HidesVideo);
        if (Stock <= 0 && !hasVideos)
        {
            Object.Require<Button>().Interactable = false;
        }
    }
}
