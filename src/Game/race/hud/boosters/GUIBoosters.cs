using Skidfray.Race.Tutorial;

namespace Skidfray.Race.Hud.Boosters;

/// <summary>
/// The panel that offers turbo and health before a race, and the revive after a death. The race owns the stocks and the rewards.
/// </summary>
public sealed partial class GUIBoosters : Component
{
    private const string TapSound = "gui_boosters_activation";
    private const float PlayDelay = 3;
    private const int ClosingFrames = 10;

    /// <summary>Opens the panel; backwards, closes it.</summary>
    public ClipPlayer ShowAnim = null!;
    public GUIBoostersWords tr = new();
    public Label RubiesLabel = null!;
    public BoosterCard Turbo = null!;
    public BoosterCard Health = null!;

    /// <summary>The dimmer and everything on it that belongs to the offer before the race.</summary>
    public SceneObject TintForHealAndTurbo = null!;
    public SceneObject btn_Play = null!;

    /// <summary>Hidden while the offer is open. All but the first come back when it closes.</summary>
    public List<SceneObject> GO = [];

    /// <summary>Raised by Play; the race clears it.</summary>
    public bool startRace;
    public bool tutorialHealthTapped;
    public bool tutorialTurboTapped;

    private Action? onTurboAction;
    private Action? onHealthAction;

    private TutorialGUI Overlay => Object.GetInParents<GuiContainer>()!.interface_tutorial;

    /// <summary>The prices and the time are not shown: boosters come from stock or for a video, and the offer waits for Play.</summary>
    public void ShowPreRaceBoosts(
        int rubies,
        int turboCount,
        int turboPrice,
        bool showTurbo,
        Action onTurbo,
        int healthCount,
        int healthPrice,
        float time,
        bool showHealth,
        Action onHealth,
        Action onHide)
    {
        Progress.shop.restoreShow = false;
        Object.SetActive(true);
        if (!showTurbo && !showHealth)
        {
            return;
        }

        StopRoutines();
        (onTurboAction, onHealthAction, RubiesLabel.Number) = (onTurbo, onHealth, rubies);
        TintForHealAndTurbo.SetActive(true);
        tintGreen.SetActive(false);
        tintRed.SetActive(false);
        Revive.Object.SetActive(false);
        ReviveMarker.SetActive(false);
        Turbo.Offer(turboCount);
        Health.Offer(healthCount);
        Run(PreRaceTimer(onHide));
    }

    public void RefreshPreRaceBoosts(
        int rubies, int turboCount, bool showTurbo, int healthCount, bool showHealth, bool turboBought, bool healthBought)
    {
        RubiesLabel.Number = rubies;
        if (!showTurbo || turboBought)
        {
            Log.Info("启用Turbo");
            Turbo.ShowUsed(turboCount, turboBought);
        }

        if (!showHealth || healthBought)
        {
            Log.Info("启用health");
            Health.ShowUsed(healthCount, healthBought);
        }
    }

    /// <summary>Drops whichever offer is open without running its hide action, for when the level is rebuilt.</summary>
    public void CloseOffers() => Object.SetActive(false);

    public void onTurboClick()
    {
        Log.Info("点击onTurboClick");
        onTurboAction?.Invoke();
        tutorialTurboTapped = true;
        Audio.Play(TapSound);
    }

    public void onHealthClick()
    {
        Log.Info("点击onHealthClick");
        onHealthAction?.Invoke();
        tutorialHealthTapped = true;
        Audio.Play(TapSound);
    }

    public void forGoButton()
    {
        startRace = true;
        Overlay.SetHint(Overlay.labelBoosters, false);
    }

    protected override void OnFrame()
    {
        Turbo.Count.Number = Progress.shop.turboBoost;
        Health.Count.Number = Progress.shop.healthBost;
        countReviwe.Number = Progress.shop.restoreBoost;
    }

    private Routine PreRaceTimer(Action onHide)
    {
        GO.ForEach(hidden => hidden.SetActive(false));
        Open();
        var teaches = Prefs.GetInt(BoostersTutorialKey) == TutorialDue;
        Run(teaches ? TeachBoosters() : OfferPlay());
        yield return Wait.Until(() => startRace);
        if (teaches)
        {
            SetBoostersTutorial(false);
        }

        GO[1..].ForEach(hidden => hidden.SetActive(true));
        Game.OnStateChange(Game.gameState.PreRace);
        yield return Wait.For(Close(onHide, beforeTheRace: true));
    }

    // A revive offer leaves Play hidden. A player who has yet to use a booster gets it back at once, or might never get it.
    private Routine OfferPlay()
    {
        if (Progress.shop is not { healthBoostTutorial: true, turboBoostTutorial: true })
        {
            yield return Wait.Seconds(PlayDelay);
        }

        btn_Play.SetActive(true);
    }

    private void Open()
    {
        Object.Require<Box>().IsInert = false;
        ShowAnim.Restart();
    }

    /// <param name="beforeTheRace">
    /// The panel is put away as the race's loading screen is: what only the offer drew (its cards, rays and ribbon) need not
    /// stay ready for the race, while what the race goes on drawing stays. Not so after a revive: by then the race has drawn
    /// blasts and the like that it may not draw again for a while, and would have to make ready again mid-race.
    /// </param>
    private Routine Close(Action onHide, bool beforeTheRace = false)
    {
        Object.Require<Box>().IsInert = true;
        ShowAnim.Play(backwards: true);
        onHide();
        for (var frame = 0; frame < ClosingFrames; frame++)
        {
            yield return Wait.Frame;
        }

        if (beforeTheRace)
        {
            Stage.Settle();
        }

        Object.SetActive(false);
    }
}
