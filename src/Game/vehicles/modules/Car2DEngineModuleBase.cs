namespace Skidfray.Vehicles.Modules;

/// <summary>Turns a car's wheels up to a top spin, and locks them. The hull feels no reaction.</summary>
public class Car2DEngineModuleBase : Car2DModuleBase, IEngineModule
{
    private const float TorqueScale = 100;

    /// <summary>The first wheel's spin at the last <see cref="Move"/>.</summary>
    public float Speed { get; private set; }

    /// <summary>The wheels' top spin, in degrees per second.</summary>
    public float MaxSpeed { get; set; }

    public float Torque { get; set; }

    public List<Body> Wheels { get; private set; } = [];

    public int Difficult { get; set; } = Difficulty.Normal;

    public bool IsConfigured { get; set; }

    public bool isAI { get; private set; }

    /// <summary>Which way a computer-driven car goes: 1 is to the right.</summary>
    public int Dir { get; set; } = 1;

    public void Init(List<Body> wheels)
    {
        Wheels = wheels;
        moduleInited = true;
    }

    /// <summary>Unlike the other modules, the engine keeps its own <see cref="Difficult"/>.</summary>
    public void InitAI(List<Body> wheels, int difficulty)
    {
        isAI = true;
        Init(wheels);
    }

    public void UpdateModuleValue(float coefficient) => MaxSpeed = coefficient;

    public void ChangeDifficult(int difficulty)
    {
        MaxSpeed = Difficulty.Raise(MaxSpeed, difficulty);
        Torque = Difficulty.Raise(Torque, difficulty);
        IsConfigured = true;
    }

    /// <summary>Locks or frees the wheels, whether the module is on or off.</summary>
    public void Break(bool onoff)
    {
        foreach (var wheel in Wheels)
        {
            wheel.FreezeRotation = onoff;
        }
    }

    /// <summary>One frame's drive; a positive direction is to the right.</summary>
    public void Move(float direction)
    {
        // Frames go on during a pause and steps do not: their torque would pile up and land all at once.
        if (!IsWorking || Clock.Scale == 0 || Wheels.Count == 0)
        {
            return;
        }

        Speed = MathF.Abs(Wheels[0].AngularVelocity);
        foreach (var wheel in Wheels)
        {
            if (-MathF.Sign(direction) * wheel.AngularVelocity < MaxSpeed)
            {
                wheel.AddTorque(-direction * Torque * TorqueScale);
            }
        }
    }

    protected override void onModuleEnable() => StartDriving();

    protected override void onModuleInited() => StartDriving();

    private void StartDriving()
    {
        if (isAI)
        {
            Run(Drive());
        }
    }

    private Routine Drive()
    {
        if (!IsConfigured)
        {
            ChangeDifficult(Difficult);
        }

        while (moduleEnabled)
        {
            Move(Dir);
            yield return Wait.Frame;
        }
    }
}
