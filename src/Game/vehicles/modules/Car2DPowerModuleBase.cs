/*
 * Splits a burn into a decision and its effect. UsePower decides whether the turbo burns and
 * leaves the answer in isUsed; OnFrame then pushes the bodies and passes the same flag to the
 * gauge, which drains or refills itself. A player's car relies on calls to UsePower from outside,
 * while InitAI starts a routine that makes them at each step. Both need the module initialised and
 * enabled, or UsePower does nothing.
 */
namespace Skidfray.Vehicles.Modules;

public enum PushMode
{
    Force,
    Impulse,
}

/// <summary>A turbo: pushes every body of a car alike while its gauge is in use.</summary>
public class Car2DPowerModuleBase : GaugedModule, IPowerModule
{
    /// <summary>The gauge holds this many units for each one of the tuning records.</summary>
    public const float GaugeScale = 100;

    private const float DegreesPerAngleStep = 30;
    private const float RaisedRestoreTimeShare = 0.8f;

    public PushMode _forceMode { get; set; }

    /// <summary>The push for each unit of mass.</summary>
    public float Power { get; set; }

    /// <summary>Steps of 30° clockwise from the hull's up axis: 3 is forward.</summary>
    public float Angle { get; set; }

    public int Dir { get; set; } = 1;

    public bool isUsed { get; set; }

    /// <summary>What is pushed; the first is the hull.</summary>
    public List<Body>? Body { get; set; } = [];

    public int Difficult { get; set; } = Difficulty.Normal;

    public float MinSpeedToUseAI { get; set; } = 6;

    public bool IsConfigured { get; set; }

    public bool isAI { get; private set; }

    /// <summary>
    /// With Angle 3 the hull's up axis turns by -90°, which points right on a level car. A Dir of
    /// -1 reverses the whole vector, its vertical part included. Without a hull the push is zero.
    /// </summary>
    public Vector2 PowerDirection =>
        Body is [var hull, ..] && hull.Exists() ? hull.Object.Up.Rotated(-_angle) * Dir : Vector2.Zero;

    private float _angle => Angle * DegreesPerAngleStep;

    public virtual void Init(List<Body> bodies, Action? changed)
    {
        Body = bodies;
        _Barrel.callback = changed;
        moduleInited = true;
    }

    public void InitAI(List<Body> bodies, Action? changed, int difficulty)
    {
        isAI = true;
        Difficult = difficulty;
        Init(bodies, changed);
        // If the module is still off when this runs, the routine only applies the difficulty and
        // ends. onModuleEnable then starts it afresh.
        Run(BurnEachFullTank());
    }

    public void UpdateModuleValue(float coefficient) => _Barrel.FillTo(coefficient * GaugeScale);

    public void ChangeDifficult(int difficulty)
    {
        Power = Difficulty.Raise(Power, difficulty);
        // Changes the maximum but not the fuel, so a tank that was full may now have to refill
        // before a computer-driven car burns it.
        _Barrel.MaxValue = Difficulty.Raise(_Barrel.MaxValue, difficulty);
        MinSpeedToUseAI = Difficulty.Raise(MinSpeedToUseAI, difficulty);
        if (difficulty == Difficulty.Normal)
        {
            _Barrel.UsageValue = MathF.Min(_Barrel.UsageValue, _Barrel.MaxValue);
        }

        // The pattern covers both difficulties before the && applies, so either one needs a gauge
        // that restores itself. A refill of 10 s then takes 8 s.
        if (difficulty is Difficulty.Normal or Difficulty.Hard && _Barrel.Restore)
        {
            _Barrel.RestoreTime *= RaisedRestoreTimeShare;
        }

        // Keeps BurnEachFullTank from raising the values again each time the module is switched
        // on.
        IsConfigured = true;
    }

    public virtual void UsePower(bool _isUse)
    {
        if (!IsWorking)
        {
            return;
        }

        isUsed = false;
        if (!_isUse)
        {
            return;
        }

        if (Body is null)
        {
            Log.Warning($"{GetType().Name} no rigidBody!");
        }
        else if (MathF.Abs(_Barrel.Value) < Barrel.NearlyEmpty)
        {
            _Barrel.Value = 0;
        }
        else
        {
            isUsed = true;
        }
    }

    /// <summary>One frame's push.</summary>
    public virtual void UsePowerImmediately()
    {
        // Multiplied by each body's mass below, this speeds up light wheels and a heavy hull
        // alike, so the push does not pull the car apart.
        var push = PowerDirection * Power * Clock.FrameTime;
        for (var i = 0; i < Body?.Count; i++)
        {
            if (_forceMode == PushMode.Impulse)
            {
                Body[i].AddImpulse(push * Body[i].Mass);
            }
            else
            {
                Body[i].AddForce(push * Body[i].Mass);
            }
        }
    }

    /// <summary>Adds a percentage of the tank.</summary>
    public virtual void Increase(float cost) => _Barrel.Increase(cost);

    protected override void OnFrame()
    {
        if (isUsed)
        {
            UsePowerImmediately();
        }

        _Barrel.Use(isUsed);
    }

    protected override void onModuleEnable()
    {
        if (isAI)
        {
            Run(BurnEachFullTank());
        }

        base.onModuleEnable();
    }

    protected override void onModuleDisable()
    {
        base.onModuleDisable();

        // Nothing can release the push of a module that is off, so it would go on for ever, and for free.
        isUsed &= moduleEnabled;
    }

    private Routine BurnEachFullTank()
    {
        if (!IsConfigured)
        {
            ChangeDifficult(Difficult);
        }

        var isBurning = false;
        while (moduleEnabled)
        {
            var fuel = _Barrel.Value;
            // Starts only on a full tank but goes on until less than one second's use is left.
            // With a maximum of 100 and a usage of 20, it starts at 100, burns down past 20, and
            // then waits for 100 again. The flag is what tells 60 on the way down from 60 on the
            // way up.
            if (fuel != 0 && (isBurning ? fuel > _Barrel.UsageValue : fuel >= _Barrel.MaxValue))
            {
                isBurning = true;
                UsePower(true);
            }
            else if (fuel != 0 && fuel < _Barrel.UsageValue)
            {
                isBurning = false;
                UsePower(false);
            }

            yield return Wait.Step;
        }
    }
}
