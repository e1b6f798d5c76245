using Skidfray.Services.Promo;

namespace Skidfray.Services.Ads;

/// <summary>
/// The facade of an outside video service, used by the gallery's mission refresh. While it asks, the game is silent and a loading
/// overlay is up; both end with the answer.
/// </summary>
public sealed class AdvertWrapper : Component
{
    public const string LoaderScene = "Loader";
    public const string LoaderName = "LoaderCanvas";

    public bool requestIsInProgress;
    public SceneObject? loader;
    public Action? pOnNoVideoAction;

    public static AdvertWrapper instance => Singleton<AdvertWrapper>.FindOrCreate(nameof(AdvertWrapper), keepAcrossScenes: true);

    /// <summary>Raised by the race before it asks for a booster's or the revive's video.</summary>
    public static bool AdvertRevive
    {
        get => RunState.Of<Flags>().revive;
        set => RunState.Of<Flags>().revive = value;
    }

    private static IVideoAds Videos => RunState.Get<IVideoAds>();

    public void Init()
    {
    }

    public void ShowMoreApps()
    {
    }

    /// <summary>
    /// Plays a video. A watched one calls <paramref name="onVideoSucess"/> with true, a skipped one
    /// <paramref name="onNoVideoSkip"/>; without a video the no-video panel opens and <paramref name="onNoVideo"/> runs.
    /// </summary>
    public void ShowVexoVideo(bool showNoVideo, string location, Action<bool>? onVideoSucess, Action? onNoVideo, Action? onNoVideoSkip)
    {
        Game.PauseAudio();
        pOnNoVideoAction = onNoVideo;
        requestIsInProgress = true;
        Run(ShowLoader(() => Videos.ShowVideo(location, outcome => Answered(outcome, onVideoSucess, onNoVideoSkip))));
    }

    /// <summary>Shows the maker's own promotion as an interstitial when it is its turn; <paramref name="act"/> runs when it is over.</summary>
    public void ShowInterstitial(Action? act)
    {
        Game.PauseAudio();
        Clock.Scale = 1;
        var shown = Video_Controller.instance.Show(true, () =>
        {
            Game.ResumeAudio();
            act?.Invoke();
        }, null);
        if (shown)
        {
            Game.PauseAudio();
        }
        else
        {
            Game.ResumeAudio();
            act?.Invoke();
        }
    }

    public void HideLoader()
    {
        loader ??= Stage.Find(LoaderName);
        loader?.SetActive(false);
    }

    public void VexoVideoIsNotAvailable(Action? onNoVideo)
    {
        Clock.Scale = 1;
        NoVideoAvailable.Show();
        onNoVideo?.Invoke();
    }

    private void Answered(VideoOutcome outcome, Action<bool>? onVideoSucess, Action? onNoVideoSkip)
    {
        HideLoader();
        (requestIsInProgress, AdvertRevive) = (false, false);
        Game.ResumeAudio();
        switch (outcome)
        {
            case VideoOutcome.Watched:
                onVideoSucess?.Invoke(true);
                break;
            case VideoOutcome.Skipped:
                onNoVideoSkip?.Invoke();
                break;
            default:
                VexoVideoIsNotAvailable(pOnNoVideoAction);
                break;
        }
    }

    private Routine ShowLoader(Action then)
    {
        if (loader.OrNull() is null)
        {
            loader = null;
            Stage.LoadAdditive(LoaderScene);
            yield return Wait.Frame;
            loader = Stage.Find(LoaderName);
        }
        else
        {
            loader!.SetActive(true);
        }

        yield return Wait.Frame;
        then();
    }

    private sealed class Flags
    {
        public bool revive;
    }
}
