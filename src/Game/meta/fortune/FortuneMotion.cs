namespace Skidfray.Meta.Fortune;

/// <summary>
/// The wheel window comes in as a machine: the strips slide in from the edges, then the wheel rolls in from the left, turning
/// its gears; going out runs the same the other way. A player's first real showing also points a hand at the start button.
/// </summary>
internal sealed class FortuneMotion(FortuneModel window)
{
    private const int RoadSteps = 10;
    private const float RoadStep = 30;

    public bool IsMoving { get; private set; }

    public Routine Animation(bool on)
    {
        IsMoving = true;
        if (on)
        {
            window.transperent.SetActive(true);
            yield return Wait.For(MoveRoad(true));
            yield return Wait.For(MoveWheel(true));
            IsMoving = false;

            // Only a real showing uses up the hand's one appearance, not the hidden run that makes the window ready.
            if (window.ObjCont.IsActive && Prefs.GetInt(FortuneModel.HandPreference) == 0)
            {
                Prefs.SetInt(FortuneModel.HandPreference, 1);
                window.Run(HandTutorial());
            }

            yield break;
        }

        yield return Wait.For(MoveWheel(false));
        yield return Wait.For(MoveRoad(false));
        window.transperent.SetActive(false);
        IsMoving = false;
        window.Object.SetActive(false);
    }

    public Routine OpenAndClose()
    {
        yield return Wait.For(Animation(true));
        yield return Wait.For(Animation(false));
    }

    public Routine MoveRoad(bool show)
    {
        var sign = show ? -1 : 1;
        for (var i = 0; i < RoadSteps; i++)
        {
            var offset = new Vector2(0, RoadStep * sign);
            window.upRoad.LocalPosition += offset;
            window.downRoad.LocalPosition -= offset;
            window.interfaceTop.ForEach(part => part.LocalPosition += offset);
            window.interfaceBottom.ForEach(part => part.LocalPosition -= offset);
            yield return Wait.RealSeconds(0.01f);
        }
    }

    public Routine MoveWheel(bool right)
    {
        var circumference = 2 * MathF.PI * window.gearRadius;
        var degrees = right ? MathF.Abs(window.step) : -MathF.Abs(window.step);
        var scale = window.rootTransform.Scale.X;

        // Two whole turns of rolling, counted in steps so that rounding adds no step at the end.
        var steps = (int)MathF.Round(4 * MathF.PI * window.gearRadius / (circumference * MathF.Abs(degrees) / 360));
        for (var i = 0; i < steps; i++)
        {
            var offset = circumference * degrees / 360 * scale;
            window.allWheel.Position += new Vector2(offset, 0);
            window.TopGear.LocalRotation -= degrees;
            window.BotGear.LocalRotation += degrees;
            foreach (var gear in window.gears)
            {
                gear.go.LocalRotation += (gear.right ? 1 : -1) * degrees * window.gearRadius / gear.radius;
            }

            yield return Wait.RealSeconds(0.01f);
        }
    }

    public Routine HandTutorial()
    {
        window.tutor_hand.SetActive(true);
        while (!(IsMoving || window.animating || window.fortune.isSpinning || window.fortune.isDraging))
        {
            yield return Wait.Frame;
        }

        window.tutor_hand.SetActive(false);
    }
}
