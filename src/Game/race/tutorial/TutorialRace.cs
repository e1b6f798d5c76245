/*
 * Runs the first level's lessons on tilt, turbo and bombs. CreateTutorial makes the component if
 * the lessons are due, and Init ties it to a car. The car's position and its turbo and weapon
 * events then lead through Ask and Queue to ShowTutorial, which freezes the race, and the matching
 * press method leads through Close to the same method, which lets it go on. The set of shown hints
 * outlives a restart through ReInit, while the event handlers are taken off and put back.
 */
using Skidfray.Vehicles.Player;

namespace Skidfray.Race.Tutorial;

/// <summary>Teaches the three controls on the first level. Each hint freezes the race until its control is pressed.</summary>
public sealed class TutorialRace : Component
{
    public const string DoneKey = "Tutorial_race";

    private const float TiltHintX = 130;

    /// <summary>The controls are deaf at first, so that a key that was being pressed anyway does not close the hint unread.</summary>
    private const int DeafFrames = 4 * Spotlight.FramesPerTurn;

    private const float WholeGauge = 100;
    private const float TurboTopUp = 0.5f;

    private readonly HashSet<tType> shown = [];
    private Car2DController car = null!;
    private TutorialGUI guiTutorial = null!;
    private tType? open;
    private RunningRoutine? animateCoroutine;

    public enum tType
    {
        tilt,
        turbo,
        fire,
    }

    public static TutorialRace? instance => Singleton<TutorialRace>.Current;

    /// <summary>
    /// DoneKey is written when the bomb hint closes, so leaving the level earlier keeps the lessons
    /// due.
    /// </summary>
    private static bool IsDue => ActiveRace.IsFirstLevel && ActiveRace.Kind == RaceKind.Level && Prefs.GetInt(DoneKey) == 0;

    /// <summary>Null where there is nothing to teach.</summary>
    public static TutorialRace? CreateTutorial(Car2DController car, TutorialGUI overlay)
    {
        instance?.Object.Destroy();
        if (!IsDue)
        {
            return null;
        }

        var tutorial = Singleton<TutorialRace>.Current = new SceneObject("_tutorial").Add<TutorialRace>();
        tutorial.guiTutorial = overlay;
        tutorial.Init(car);
        return tutorial;
    }

    /// <summary>Call it just before the car is restarted, whose refill must not count as a pickup. Shown hints stay shown.</summary>
    public static void ReInit(Car2DController car)
    {
        // The handlers come off at once, and Init waits until after the restart, so the refill
        // goes unheard. The instance is looked up again then, because it may be gone by that time.
        instance?.StopListening();
        if (IsDue)
        {
            instance?.After(0, () => instance?.Init(car));
        }
    }

    public void OnRotationPress() => Close(tType.tilt);

    public void OnTurboPress() => Close(tType.turbo);

    public void OnBombPress() => Close(tType.fire);

    protected override void OnFrame()
    {
        if (car.Object.Position.X >= TiltHintX)
        {
            Ask(tType.tilt);
        }
    }

    protected override void OnDisable() => StopListening();

    private void Init(Car2DController car)
    {
        this.car = car;
        // The gauge is drained before the handlers are attached, so this change is not taken for a
        // pickup. A later rise above zero then marks the first turbo taken.
        car.TurboModule.Increase(-WholeGauge);
        car.BombModule._Barrel.Increase(car.BombModule._Barrel.Value);
        car.OnTurboChanged += OnTurboChanged;
        car.OnWeaponChanged += OnWeaponChanged;
    }

    private void StopListening()
    {
        car.OnTurboChanged -= OnTurboChanged;
        car.OnWeaponChanged -= OnWeaponChanged;
    }

    private void OnTurboChanged(float value)
    {
        // Ask records the hint before the top-up, so if Increase raises this event again, the
        // second call gets false and goes no further.
        if (value > 0 && Ask(tType.turbo))
        {
            car.TurboModule.Increase(TurboTopUp);
        }
    }

    private void OnWeaponChanged(float value)
    {
        if (value > 0)
        {
            Ask(tType.fire);
        }
    }

    /// <summary>False if the hint has had its turn.</summary>
    private bool Ask(tType type)
    {
        // A hint is marked when it is queued, not when it appears, so OnFrame can ask on every
        // frame past the mark without queueing it twice.
        var isNew = shown.Add(type);
        if (isNew)
        {
            Queue(type);
        }

        return isNew;
    }

    private void Queue(tType type) => Run(TutorialGUI.WaitForShowTutorial(() => ShowTutorial(type, true)));

    private void Close(tType type)
    {
        // A press counts just for the hint that is open. With none open, or another one, it is
        // ignored, so ordinary driving does not touch the clock or the game state.
        if (open == type)
        {
            ShowTutorial(type, false);
        }
    }

    private void ShowTutorial(tType type, bool show)
    {
        (Label Label, SceneObject[] Buttons) hint = type switch
        {
            tType.tilt => (guiTutorial.labelTilt, [guiTutorial.tiltButton1, guiTutorial.tiltButton2]),
            tType.turbo => (guiTutorial.labelNitro, [guiTutorial.nitroButton]),
            _ => (guiTutorial.labelBomb, [guiTutorial.bombButton]),
        };

        open = show ? type : null;
        guiTutorial.Interrupt(hint.Label, show);
        Array.ForEach(hint.Buttons, button => Spotlight.Lift(button, show));
        // Lift has already put the scale back to one. The old pulse cannot run between the two
        // steps, so the buttons do not stay swollen.
        animateCoroutine?.Stop();
        if (show)
        {
            animateCoroutine = Run(Spotlight.Pulse(hint.Buttons));
            Run(Deafen(hint.Buttons));
        }
        else if (type == tType.fire)
        {
            // Closing the bomb hint ends the lessons for good, whichever of the others have been
            // seen.
            Prefs.SetInt(DoneKey, 1);
        }
    }

    // The other controls lie under the tint, which blocks them.
    private static Routine Deafen(SceneObject[] buttons)
    {
        Array.ForEach(buttons, button => button.Require<Box>().IsInert = true);
        // The wait is in real seconds because the hint sets the clock's scale to 0. At a frame
        // time of 1/60 s, 80 frames make about 1.33 s.
        yield return Wait.RealSeconds(DeafFrames * Clock.RealFrameTime);
        Array.ForEach(buttons, button => button.Require<Box>().IsInert = false);
    }
}
