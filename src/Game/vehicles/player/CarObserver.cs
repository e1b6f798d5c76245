using Skidfray.Race;

namespace Skidfray.Vehicles.Player;

/// <summary>Counts the car's flips and reports them to the race, which pays for them in turbo.</summary>
public sealed class CarObserver : Component
{
    /// <summary>Less than a full turn, so that a flip from a ramp onto a downhill landing counts.</summary>
    private const float FlipDegrees = 300;

    private const int NitroForBackFlip = 30;
    private const int NitroForFrontFlip = 60;

    /// <summary>Degrees turned clockwise since the last flip.</summary>
    private float rotAccum;

    /// <summary>Flips in a row: positive for front flips, negative for back flips.</summary>
    public sbyte FlipCountWithDir { get; set; }

    public bool CheckFlip { get; set; }

    protected override void OnEnable()
    {
        CheckFlip = true;
        StopRoutines();
        Run(FlipCheck());
    }

    private Routine FlipCheck()
    {
        // The car is still being put in its place when it is switched on, and that turn is no part of a flip.
        yield return Wait.Step;
        var previous = Angles.Wrap(Object.Rotation);
        while (CheckFlip)
        {
            var angle = Angles.Wrap(Object.Rotation);
            if (MathF.Abs(angle - previous) < 180)
            {
                rotAccum -= angle - previous;
            }

            if (MathF.Abs(rotAccum) >= FlipDegrees)
            {
                CountFlip(isFront: rotAccum > 0);
                rotAccum = 0;
            }

            previous = angle;
            yield return Wait.Step;
        }
    }

    private void CountFlip(bool isFront)
    {
        var row = isFront ? Math.Max((int)FlipCountWithDir, 0) + 1 : Math.Min((int)FlipCountWithDir, 0) - 1;
        FlipCountWithDir = sbyte.CreateSaturating(row);

        var race = RaceLogic.instance;
        race.Collect(RaceLogic.enItem.Flip, isFront ? NitroForFrontFlip : NitroForBackFlip);
        if (isFront)
        {
            race.MissionFrontFlip++;
        }
        else
        {
            race.MissionBackFlip++;
        }
    }
}
