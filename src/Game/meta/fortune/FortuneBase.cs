namespace Skidfray.Meta.Fortune;

/// <summary>
/// The mechanics of a prize wheel: a drag turns the disc, a release with enough movement draws the prize and spins it, and
/// the spin runs at constant speed until it is stopped, then eases onto the drawn sector. All of it runs in real time.
/// </summary>
public class FortuneBase : Component
{
    private const float SpinSeconds = 5;
    private const float ExtraTurns = 1800;
    private const float ConstantSpeedFactor = 1.5f;
    private const float DecelerationStart = 3;
    private const float TintStartSeconds = 1.7f;
    private const float TintStartStep = 0.018f;

    public SceneObject? wheelTransform;
    public Curve SpinCurve = new((0, 0), (0.6f, 0.6f), (1, 1, Ease.Out));
    public float ZeroSectorAngle;
    public float ignoreMoveLessThan = 1;
    public float omission;
    public float minTouchRadius = 0.1f;
    public float maxTouchRadius = 1;
    public List<int> weight = [];
    public List<int> weight1 = [];
    public List<int> weight2 = [];
    public List<int> weight3 = [];
    public List<int> weight4 = [];
    public List<int> Prizes = [];
    public float MultiplerLoc1 = 1;
    public float MultiplerLoc2 = 1.5f;
    public float MultiplerLoc3 = 2;
    public float MultiplerLoc4 = 2.5f;

    public bool canSpin = true;
    protected bool spinning;
    private float tempAngle;

    // The turn of the latest frame in which the pointer moved, and whether it moved in the last one: a finger or mouse is
    // often lifted a frame after its last movement, and that lift still throws the wheel.
    private float lastSwing;
    private bool swungLastFrame;

    public event Action<int>? OnSpinStarted;

    public event Action<int>? OnSpinEnded;

    public bool forME { get; private set; }

    public bool TintStartOn { get; private set; }

    public bool isSpinning
    {
        get => spinning;
        set => spinning = value;
    }

    public bool isDraging { get; private set; }

    /// <summary>The last step of the spin in degrees, opposite in sign to the turn.</summary>
    public float Speed { get; private set; } = 1;

    /// <summary>The disc's angle, from 0 to 360.</summary>
    public float CurrentAngle
    {
        get => Maths.Repeat(wheelTransform?.LocalRotation ?? 0, 360);
        set => wheelTransform?.LocalRotation = value;
    }

    /// <summary>The start button: spins as a release of the pointer where it is now would.</summary>
    public void DoSpin() => RequestSpin();

    /// <summary>Draws 0 to 100 and walks the weights; a draw past their sum goes to the last sector.</summary>
    public virtual int getRandomSector() => SectorOf(Dice.Range(0, 101), weight);

    /// <summary>The sector that a draw from 0 to 100 falls in, walking the weights in order.</summary>
    public static int SectorOf(int draw, IReadOnlyList<int> weights)
    {
        var sum = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            if (sum <= draw && draw < sum + weights[i])
            {
                return i;
            }

            sum += weights[i];
        }

        return weights.Count - 1;
    }

    /// <summary>The pointer's angle about the hub, in degrees from -180 to 180.</summary>
    public float getAngle()
    {
        var offset = PointerPoint() - Hub();
        return MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI;
    }

    public bool touchOnWheel(Vector2 pixel)
    {
        var distance = Vector2.Distance(Canvas.FromScreen(pixel), Hub());
        return distance >= minTouchRadius && distance <= maxTouchRadius;
    }

    public void TouchBegin(Vector2 pixel)
    {
        if (touchOnWheel(pixel))
        {
            isDraging = true;
            tempAngle = getAngle();
            (lastSwing, swungLastFrame) = (0, false);
        }
    }

    public void TouchMove(Vector2 pixel)
    {
        if (!touchOnWheel(pixel))
        {
            TouchEnd(pixel);
            return;
        }

        var angle = getAngle();
        CurrentAngle += angle - tempAngle;
        swungLastFrame = angle != tempAngle;
        lastSwing = swungLastFrame ? angle - tempAngle : lastSwing;
        tempAngle = angle;
    }

    public void TouchEnd(Vector2 pixel)
    {
        if (!canSpin || spinning)
        {
            return;
        }

        isDraging = false;
        RequestSpin(released: true);
    }

    public void SpinEnd(int sectorNum) => OnSpinEnded?.Invoke(sectorNum);

    /// <summary>Does nothing; a spin is stopped by clearing <see cref="isSpinning"/>.</summary>
    public void StopWheel()
    {
    }

    public Routine DoSpin(float time, float maxAngle, Action<int> action, int sector)
    {
        var timer = 0f;
        var startAngle = CurrentAngle;
        var previous = startAngle;
        Speed = CurrentAngle - (SpinCurve.At(0) * maxAngle);
        (spinning, forME, TintStartOn) = (true, true, true);
        OnSpinStarted?.Invoke(sector);
        while (spinning)
        {
            yield return Wait.Frame;
            var angle = timer / time * maxAngle * ConstantSpeedFactor;
            (Speed, previous) = (previous - angle, angle);
            CurrentAngle = (angle + startAngle) % 360;
            timer += Clock.RealFrameTime;
        }

        canSpin = false;
        timer = DecelerationStart;
        while (timer < time)
        {
            var angle = SpinCurve.At(timer / time) * maxAngle;
            (Speed, previous) = (previous - angle, angle);
            CurrentAngle = (angle + startAngle) % 360;
            timer += Clock.RealFrameTime;
            yield return Wait.Frame;
        }

        CurrentAngle = (SpinCurve.At(1) * maxAngle + startAngle) % 360;
        action(sector);
        (spinning, forME) = (false, false);

        // The next throw starts as one before any drag: the start keys do not move the pointer, and a pointer left where the
        // last drag ended would otherwise refuse them until the mouse is moved.
        tempAngle = 0;
        var tint = TintStartSeconds;
        while (tint > 0)
        {
            yield return Wait.Frame;
            tint -= TintStartStep;
        }

        TintStartOn = false;
    }

    protected override void OnFrame()
    {
        if (wheelTransform is null)
        {
            return;
        }

        if (weight.Count == 0)
        {
            weight.Add(1);
        }

        if (spinning || !canSpin)
        {
            return;
        }

        if (Pointer.WentUp && isDraging)
        {
            isDraging = false;
            TouchEnd(Pointer.Position);
        }

        if (Pointer.WentDown)
        {
            if (!isDraging)
            {
                TouchBegin(Pointer.Position);
            }
        }
        else if (isDraging)
        {
            TouchMove(Pointer.Position);
        }
    }

    private static Vector2 PointerPoint() => Canvas.FromScreen(Pointer.Position);

    private Vector2 Hub() => wheelTransform?.Position ?? Vector2.Zero;

    private void RequestSpin(bool released = false)
    {
        var sector = getRandomSector();
        var moved = getAngle() - tempAngle;
        if (MathF.Abs(moved) < ignoreMoveLessThan && released && swungLastFrame)
        {
            moved = lastSwing;
        }

        if (MathF.Abs(moved) < ignoreMoveLessThan)
        {
            return;
        }

        var n = weight.Count;
        var turns = moved < 0 ? -ExtraTurns : ExtraTurns;
        var offset = Dice.Range(-omission, omission) * 180 / n;
        var maxAngle = ZeroSectorAngle - CurrentAngle + turns + (sector * (360f / n)) + offset;
        Run(DoSpin(SpinSeconds, maxAngle, SpinEnd, sector));
    }
}
