namespace Skidfray.Meta.Fortune;

// The parts of the window that move as it comes in and goes out, set in the window's resource, and the motion's routines.
public sealed partial class FortuneModel
{
    public const string HandPreference = "tutorialFortuneHand";

    public SceneObject upRoad = null!;
    public SceneObject downRoad = null!;
    public List<SceneObject> interfaceTop = [];
    public List<SceneObject> interfaceBottom = [];
    public SceneObject allWheel = null!;
    public SceneObject TopGear = null!;
    public SceneObject BotGear = null!;
    public List<SimpleGear> gears = [];
    public float gearRadius = 200;
    public float step = 30;
    public SceneObject rootTransform = null!;
    public SceneObject tutor_hand = null!;

    public bool isMoving => Motion.IsMoving;

    private FortuneMotion Motion { get; }

    /// <summary>The strips, then the wheel, in when on; the same the other way when off, which ends with the window switched off.</summary>
    public Routine Animation(bool on) => Motion.Animation(on);

    /// <summary>In and out again, whatever the flag says.</summary>
    public Routine Ani(bool on) => Motion.OpenAndClose();

    public Routine moveRoad(bool show) => Motion.MoveRoad(show);

    public Routine moveWheel(bool right) => Motion.MoveWheel(right);

    /// <summary>Shows the hand until the window gets busy.</summary>
    public Routine HandTutorial() => Motion.HandTutorial();

    /// <summary>A gear turned by the rolling wheel, as fast as its size says.</summary>
    public sealed class SimpleGear
    {
        public SceneObject go = null!;
        public float radius = 1;
        public bool right;
    }
}
