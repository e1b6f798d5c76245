namespace Skidfray.Race.Hud.Boosters;

public sealed partial class GUIBoosters
{
    public const string FlashClip = "flash";

    /// <summary>How long the offer stays after its time is up or it was taken.</summary>
    private const float ReviveAfterglow = 2;

    public Button Revive = null!;
    public Label countReviwe = null!;
    public SceneObject tintRed = null!;
    public ClipPlayer redAnim = null!;
    public SceneObject tintGreen = null!;

    /// <summary>The ring that runs out.</summary>
    public Image Spot = null!;
    public bool tutorialReviveTapped;

    private Action? onHealthRestoreAction;
    private RunningRoutine? timerRestore;
    private float t;

    /// <summary>All that is seen of the revive button. It goes once the revive is taken, to leave the track in view.</summary>
    public SceneObject ReviveMarker { get; set; } = null!;

    public void ShowRestoreBoost(int rubies, int count, int price, float time, Action onClick, Action onHide)
    {
        Progress.shop.restoreShow = true;
        Object.SetActive(true);
        onHealthRestoreAction = onClick;
        (countReviwe.Number, Spot.Fill, Revive.Interactable) = (count, 1, true);
        TintForHealAndTurbo.SetActive(false);
        btn_Play.SetActive(false);
        tintGreen.SetActive(false);
        tintRed.SetActive(true);
        redAnim.Play(FlashClip);
        ReviveMarker.SetActive(true);
        Revive.Object.SetActive(true);
        timerRestore?.Stop();
        timerRestore = Run(ReviveTimer(time, onHide));
    }

    public void RefreshRestoreBoost(int rubies, int count, bool show, bool bought)
    {
        (RubiesLabel.Number, countReviwe.Number, Revive.Interactable) = (rubies, count, !bought);
        ReviveMarker.SetActive(false);
        tintRed.SetActive(false);
        tintGreen.SetActive(true);
    }

    public void onHealthRestoreClick()
    {
        Log.Info("点击onHealthRestoreClick");
        (t, tutorialReviveTapped, Revive.Interactable) = (0, true, false);

        // The lesson ends first, so that it cannot undo a game over that the tap leads to.
        if (IsTeaching)
        {
            SetReviveTutorial(false);
        }

        onHealthRestoreAction?.Invoke();
        Audio.Play(TapSound);
    }

    private Routine ReviveTimer(float time, Action onHide)
    {
        Open();
        if (IsReviveLessonDue)
        {
            Prefs.SetInt(ReviveTutorialKey, TutorialDone);
            SetReviveTutorial(true);
            yield return Wait.Until(() => !IsTeaching);
        }
        else
        {
            for (t = time; t > 0; t -= Clock.FrameTime)
            {
                Spot.Fill = t / time;
                yield return Wait.Frame;
            }

            Spot.Fill = 0;
            yield return Wait.Seconds(ReviveAfterglow);
        }

        yield return Wait.For(Close(onHide));
    }
}
