namespace Skidfray.Services.Ads;

/// <summary>The panel that tells the player there is no video to watch just now.</summary>
public sealed class NoVideoAvailable : Component
{
    public const string SceneName = "no_video";
    public const string PanelName = "No_Video";

    public Window window = null!;
    public Button buttonCloseNoVideo = null!;

    public static bool IsActive
    {
        get => RunState.Of<Shown>().isActive;
        private set => RunState.Of<Shown>().isActive = value;
    }

    /// <summary>
    /// Shows the panel. Closing only hides it, so a panel loaded earlier is opened again rather than loaded anew.
    /// </summary>
    public static void Show()
    {
        if (Made.Find<NoVideoAvailable>() is { } made)
        {
            made.window.Open();
        }
        else
        {
            Stage.LoadAdditive(SceneName);
        }

        IsActive = true;
    }

    public static void Hide()
    {
        Stage.Find(PanelName)?.Require<NoVideoAvailable>().ClosePanel();
        IsActive = false;
    }

    public void ClosePanel()
    {
        IsActive = false;
        window.Close();
    }

    public void Quit() => ClosePanel();

    protected override void OnEnable() => buttonCloseNoVideo.Clicked += ClosePanel;

    protected override void OnDisable()
    {
        IsActive = false;
        buttonCloseNoVideo.Clicked -= ClosePanel;
    }

    private sealed class Shown
    {
        public bool isActive;
    }
}
