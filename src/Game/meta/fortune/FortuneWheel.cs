/*
 * Turns a pointer drag into a weighted draw and a spin towards the drawn sector. While canSpin is
 * set, OnFrame lets the wheel follow the pointer and calls Release when it goes up. Release picks
 * the sector before anything turns, then runs Spin and Chase side by side, linked by spinning and
 * speed; Spin ends by running Flash. Weights and sectors are matched by index.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>A self-contained prize wheel made by <see cref="FortuneConstructor"/>: its own drag, draw and spin. It pays nothing.</summary>
public sealed class FortuneWheel : Component
{
    private const float LampWait = 0.1f;
    private const int FlashCount = 3;
    private const float FlashSeconds = 0.5f;

    public SceneObject wheel = null!;
    /// <summary>
    /// Maps the share of time passed to the share of the angle turned; it has to end at 1 for the
    /// wheel to reach its sector.
    /// </summary>
    public Curve anim = new((0, 0), (1, 1));
    public List<float> weigth = [];
    public List<FortuneSector> sectors = [];
    public List<FortuneLamp> lamps = [];
    public bool canSpin;

    /// <summary>
    /// True while the pointer holds the wheel, not while it spins.
    /// </summary>
    private bool isMoving;
    private float tempAngle;
    private float sign = 1;
    private float speed;
    private int activeLamp;

    public bool spinning { get; private set; }

    /// <summary>
    /// Adds up shares until they reach the draw: with weights 1, 1 and 2, a draw of 0.4 passes
    /// 0.25, stops at 0.5 and gives sector 1. The last sector takes the rest, including any
    /// rounding gap. The list must not be empty.
    /// </summary>
    public int getRandomSector()
    {
        var total = weigth.Sum();
        var draw = Dice.Value;
        var share = weigth[0] / total;
        for (var i = 1; i < weigth.Count; i++)
        {
            if (draw <= share)
            {
                return i - 1;
            }

            share += weigth[i] / total;
        }

        return weigth.Count - 1;
    }

    /// <summary>Starts a spin as a release that moved <paramref name="moved"/> degrees since the last reading would.</summary>
    public void Release(float moved)
    {
        var sector = getRandomSector();
        // The remainder keeps the turns between -9 and 9: 23 degrees gives 3 turns in a time of 6,
        // and -0.4 gives one turn back in 4.
        var k = moved % 10;
        if (moved == 0)
        {
            k = MathF.Sign(sign);
        }
        else if (MathF.Abs(k) <= 1)
        {
            k = MathF.Sign(k);
        }

        var turns = (int)k;
        var n = weigth.Count;
        // Taking off the present rotation makes the end independent of where the wheel stood: with
        // 8 sectors, sector 2 aims at 90 degrees plus a margin of 2 to 15, whatever the number of
        // whole turns.
        var maxAngle = (turns * 360) - wheel.LocalRotation + (sector * (360f / n)) + Dice.Range(2f, 360 / n / 3f);
        // Spin goes first, because Chase ends as soon as it finds spinning false.
        Run(Spin(Math.Abs(turns) + 3, maxAngle, sector));
        Run(Chase());
    }

    protected override void OnFrame()
    {
        if (spinning || !canSpin)
        {
            return;
        }

        if (Pointer.WentDown && !isMoving)
        {
            (isMoving, tempAngle) = (true, Angle());
        }
        else if (isMoving && Pointer.WentUp)
        {
            isMoving = false;
            Release(Angle() - tempAngle);
        }
        else if (isMoving)
        {
            var angle = Angle();
            wheel.LocalRotation += angle - tempAngle;
            sign = angle != tempAngle ? MathF.Sign(angle - tempAngle) : sign;
            tempAngle = angle;
        }
    }

    private float Angle()
    {
        var offset = Canvas.FromScreen(Pointer.Position) - wheel.Position;
        return MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI;
    }

    private Routine Spin(float time, float maxAngle, int sector)
    {
        spinning = true;
        var (timer, start, previous) = (0f, wheel.LocalRotation, wheel.LocalRotation);
        while (timer < time)
        {
            var angle = anim.At(timer / time) * maxAngle;
            (speed, previous) = (previous - angle, angle);
            wheel.LocalRotation = angle + start;
            timer += Clock.StepTime;
            yield return Wait.Step;
        }

        spinning = false;
        Log.Info($"Spin End. Sector priz {sector}");
        Run(Flash(sector));
    }

    private Routine Chase()
    {
        while (spinning)
        {
            // Adding the count keeps the index from going negative: with 12 lamps, a step back
            // from 0 gives 11.
            activeLamp = (activeLamp + (speed <= 0 ? -1 : 1) + lamps.Count) % lamps.Count;
            lamps[activeLamp].Flash();

            // A wheel that stands still for a moment would make the wait endless.
            yield return speed == 0 ? Wait.Frame : Wait.Seconds(LampWait / MathF.Abs(speed));
        }

        activeLamp = 0;
    }

    private Routine Flash(int sector)
    {
        // The chase may have left clips playing, so each is stopped before the lamps take the
        // winning sector's colour and flash together.
        foreach (var lamp in lamps)
        {
            lamp.StopFlash();
            lamp.SetColor(sectors[sector].sprite.Tint);
        }

        for (var i = 0; i < FlashCount; i++)
        {
            lamps.ForEach(lamp => lamp.Flash());
            yield return Wait.Seconds(FlashSeconds);
        }

        lamps.ForEach(lamp => lamp.Reset());
    }
}
