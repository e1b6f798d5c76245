namespace Skidfray.Meta.Fortune;

// The window comes in as a machine: the strips slide in from the edges, then the wheel rolls in from the left.
public sealed partial class FortuneModel
{
    public const string HandPreference = "tutorialFortuneHand";
    private const int RoadSteps = 10;
    private const float RoadStep = 30;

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

    public Routine Animation(bool on)
    {
        isMoving = true;
        if (on)
        {
            transperent.SetActive(true);
            yield return Wait.For(moveRoad(true));
            yield return Wait.For(moveWheel(true));
            isMoving = false;

            // Only a real showing uses up the hand's one appearance, not the hidden run that makes the window ready.
            if (ObjCont.IsActive && Prefs.GetInt(HandPreference) == 0)
            {
                Prefs.SetInt(HandPreference, 1);
                Run(HandTutorial());
            }

            yield break;
        }

        yield return Wait.For(moveWheel(false));
        yield return Wait.For(moveRoad(false));
        transperent.SetActive(false);
        isMoving = false;
        Object.SetActive(false);
    }

    public Routine Ani(bool on)
    {
        yield return Wait.For(Animation(true));
        yield return Wait.For(Animation(false));
    }

    public Routine moveRoad(bool show)
    {
        var sign = show ? -1 : 1;
        for (var i = 0; i < RoadSteps; i++)
        {
            var offset = new Vector2(0, RoadStep * sign);
            upRoad.LocalPosition += offset;
            downRoad.LocalPosition -= offset;
            interfaceTop.ForEach(part => part.LocalPosition += offset);
            interfaceBottom.ForEach(part => part.LocalPosition -= offset);
            yield return Wait.RealSeconds(0.01f);
        }
    }

    public Routine moveWheel(bool right)
    {
        var circumference = 2 * MathF.PI * gearRadius;
        var degrees = right ? MathF.Abs(step) : -MathF.Abs(step);
        var scale = rootTransform.Scale.X;

        // Two whole turns of rolling, counted in steps so that rounding adds no step at the end.
        var steps = (int)MathF.Round(4 * MathF.PI * gearRadius / (circumference * MathF.Abs(degrees) / 360));
        for (var i = 0; i < steps; i++)
        {
            var offset = circumference * degrees / 360 * scale;
            allWheel.Position += new Vector2(offset, 0);
            TopGear.LocalRotation -= degrees;
            BotGear.LocalRotation += degrees;
            foreach (var gear in gears)
            {
                gear.go.LocalRotation += (gear.right ? 1 : -1) * degrees * gearRadius / gear.radius;
            }

            yield return Wait.RealSeconds(0.01f);
        }
    }

    public Routine HandTutorial()
    {
        tutor_hand.SetActive(true);
        while (!(isMoving || animating || fortune.isSpinning || fortune.isDraging))
        {
            yield return Wait.Frame;
        }

        tutor_hand.SetActive(false);
    }

    /// <summary>A gear turned by the rolling wheel, as fast as its size says.</summary>
    public sealed class SimpleGear
    {
        public SceneObject go = null!;
        public float radius = 1;
        public bool right;
    }
}
