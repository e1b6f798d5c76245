namespace Skidfray.Services.Promo;

/// <summary>
/// Our own promotions of the maker's other games, and how often one is shown: a request is granted once every
/// <see cref="ShowRate"/> + 1 requests.
/// </summary>
public sealed class Video_Controller : Component
{
    public List<VideoInfo> VideosInfoList { get; } = [];

    public List<PercentInfo> VideosPercentList { get; } = [];

    public int ShowRate { get; set; } = 1;

    public int showerIterator { get; private set; }

    public static Video_Controller instance => Singleton<Video_Controller>.FindOrCreate("Video_Quorvane", keepAcrossScenes: true);

    /// <summary>Opens the promotion canvas when it is its turn, and gives whether it did. Otherwise no action runs.</summary>
    public bool Show(bool interstitional, Action? act, Action? actNoVideo)
    {
        Log.Info("SHOW");
        if (showerIterator < ShowRate)
        {
            showerIterator++;
            return false;
        }

        Video_ShowOnCanvas.Open().Show(interstitional, act, actNoVideo);
        showerIterator = 0;
        return true;
    }

    /// <summary>The promotion to show: the first, or none.</summary>
    public VideoInfo? Current => VideosInfoList.FirstOrDefault();

    protected override void OnCreate() => Object.Add<VideoConfig_Loader>(loader => loader.controller = this);
}

/// <param name="VideoSec">The video's length in seconds.</param>
/// <param name="DownloadLink">The store page of the game.</param>
/// <param name="QuorvaneText">The maker's line under the banner.</param>
public sealed record VideoInfo(
    int Id,
    int VideoSec,
    string DownloadLink,
    string VideoLink,
    string BanerLink,
    string IcoLink,
    string NameText,
    string QuorvaneText);

/// <param name="Id">The index of the promotion, 0 to 9.</param>
public sealed record PercentInfo(int Id, int Percent);
