namespace Skidfray.Vehicles.Modules;

/// <summary>Hangs a hull on its wheels and tilts it. The player's car bobs on its springs; an enemy rights itself.</summary>
public class Car2DSuspensionModuleBase : Car2DModuleBase, ISuspensionModule
{
    public const float WheelBounciness = 0.5f;

    private const float SpringLength = 0.005f;
    private const float BobPerStep = 0.015f;
    private const float LowestBob = 0.15f;
    private const float HighestBob = 0.3f;

    /// <summary>The sine of half the tilt beyond which an enemy rights itself: about 53°.</summary>
    private const float TipOverLean = 0.45f;

    private bool up = true;
    private bool shaking;

    public float BodyMass { get; set; }

    /// <summary>The mass of all wheels together.</summary>
    public float WheelMass { get; set; }

    /// <summary>The mass of all hubs together. A hub keeps the share that it was made with.</summary>
    public float SpringMass { get; set; }

    /// <summary>How far a wheel can rise.</summary>
    public float Distance { get; set; }

    public float Frequency { get; set; }

    /// <summary>The frequency that the springs get: <see cref="Frequency"/> for the player, and a stiff default for enemies.</summary>
    public float MaxFriquency { get; set; } = 20;

    public int Dir { get; set; }

    public float Damping { get; set; }

    public float WheelsFriction { get; set; } = 0.5f;

    /// <summary>The hull's spin while it is being tilted, in degrees per second.</summary>
    public float RotationAcceleration { get; set; } = 300;

    public List<SpringJoint> Springs { get; private set; } = [];

    /// <summary>One for each wheel, in their order. A later initialisation reuses them.</summary>
    public List<SceneObject> Hubs { get; } = [];

    public Body? Body { get; private set; }

    public List<Body> Wheels { get; private set; } = [];

    /// <summary>Positive tilts counter-clockwise; at 0 the hull turns freely.</summary>
    public float direction { get; set; }

    public int Difficult { get; set; } = Difficulty.Normal;

    public Body? rearwheel { get; private set; }

    public Body? frontwheel { get; private set; }

    public bool IsConfigured { get; set; }

    public bool isAI { get; private set; }

    public float RotationSpeed
    {
        get => Body?.AngularVelocity ?? 0;
        set => Body?.AngularVelocity = value;
    }

    /// <summary>Takes the numbers of a tuning record. The bodies get them at <see cref="UpdateSettings"/>.</summary>
    public void Take(CarsValues.Suspansion tuning)
    {
        BodyMass = tuning.BodyMass;
        WheelMass = tuning.WheelMass;
        SpringMass = tuning.SpringMass;
        Distance = tuning.Distance;
        Frequency = tuning.Frequency;
        WheelsFriction = tuning.WheelsFriction;
        Damping = tuning.Damping;
        RotationAcceleration = tuning.RotationAcceleration;
    }

    public void Init(Body body, List<Body> wheels)
    {
        MaxFriquency = Frequency;
        Assemble(body, wheels);
        Run(Shake());
    }

    public void InitAI(Body body, List<Body> wheels, int difficulty)
    {
        isAI = true;
        foreach (var wheel in wheels)
        {
            var x = wheel.Object.Position.X;
            rearwheel = rearwheel is null || x < rearwheel.Object.Position.X ? wheel : rearwheel;
            frontwheel = frontwheel is null || x > frontwheel.Object.Position.X ? wheel : frontwheel;
        }

        Assemble(body, wheels);
        Difficult = difficulty;
        Run(KeepUpright());
    }

    /// <summary>Hands the masses, spring settings and friction to the bodies.</summary>
    public void UpdateSettings()
    {
        if (!moduleInited || Body is not { Object.IsActive: true })
        {
            return;
        }

        if (Springs.Exists(static spring => !spring.Exists() || !spring.Object.IsActive))
        {
            FindSprings();
            return;
        }

        foreach (var spring in Springs)
        {
            spring.DampingRatio = Damping;
            spring.Frequency = MaxFriquency;
            spring.Length = SpringLength;
        }

        foreach (var wheel in Wheels)
        {
            wheel.Mass = WheelMass / Wheels.Count;
        }

        Body.Mass = BodyMass;
        SetFrictionCoeficient(WheelsFriction, WheelBounciness);
    }

    public void FindSprings()
    {
        Springs = Body?.Object.GetAllInChildren<SpringJoint>().FindAll(static spring => spring.Object.IsActive) ?? [];
        UpdateSettings();
    }

    /// <summary>Applies to the wheels up to the first inactive one.</summary>
    public void SetFrictionCoeficient(float friction, float bounciness)
    {
        foreach (var wheel in Wheels.TakeWhile(static wheel => wheel.Object.IsActive))
        {
            foreach (var tyre in wheel.Object.GetAllInChildren<Collider>(includeInactive: true))
            {
                tyre.Friction = friction;
                tyre.Bounciness = bounciness;
            }
        }
    }

    public void ChangeDifficult(int difficulty)
    {
        RotationAcceleration = Difficulty.Raise(RotationAcceleration, difficulty);
        IsConfigured = true;
    }

    public void Rotate(float direction) => this.direction = direction;

    /// <summary>Makes the hull bob while the module is on. Only one such routine runs at a time.</summary>
    public Routine Shake()
    {
        if (shaking)
        {
            yield break;
        }

        shaking = true;
        while (moduleInited)
        {
            if (moduleEnabled)
            {
                Bob(Dice.Range(LowestBob, HighestBob));
            }

            yield return Wait.Step;
        }

        shaking = false;
    }

    protected override void OnStep()
    {
        if (IsWorking && direction != 0)
        {
            RotationSpeed = direction * RotationAcceleration;
        }
    }

    // Deactivation has ended the routine, which must be free to start again.
    protected override void OnDisable() => shaking &= Object.IsActive;

    protected override void onModuleEnable()
    {
        if (isAI)
        {
            Run(KeepUpright());
        }
    }

    private void Assemble(Body body, List<Body> wheels)
    {
        Body = body;
        Wheels = wheels;
        AddHubs(wheels, body);
        moduleInited = true;
        UpdateSettings();
    }

    private void AddHubs(List<Body> wheels, Body hull)
    {
        for (var i = 0; i < wheels.Count; i++)
        {
            if (i == Hubs.Count)
            {
                Hubs.Add(WheelHub.Make(hull, SpringMass / wheels.Count));
                Springs.Add(Hubs[i].Require<SpringJoint>());
            }

            WheelHub.Mount(Hubs[i], wheels[i], Distance);
        }
    }

    private void Bob(float dist)
    {
        foreach (var spring in Springs)
        {
            var height = spring.Anchor.Y;
            up &= height < dist;
            if (up || height > 0)
            {
                spring.Anchor = new Vector2(0, height + (up ? BobPerStep : -BobPerStep));
            }
            else
            {
                up = true;
            }
        }
    }

    private Routine KeepUpright()
    {
        if (!IsConfigured)
        {
            ChangeDifficult(Difficult);
        }

        while (moduleEnabled && Body is not null)
        {
            var lean = Angles.Direction(Angles.Between(0, Body.Object.Rotation) / 2).Y;
            direction = MathF.Abs(lean) > TipOverLean ? -MathF.Sign(lean) : 0;
            yield return Wait.Frame;
        }
    }
}
