using Skidfray.Level.Pools;
using Skidfray.Race;
using Skidfray.Vehicles.Modules;

namespace Skidfray.Vehicles.Enemies;

/// <summary>An enemy car: it faces its target, drives at it and bites it. The object is pooled; each <see cref="Init"/> is a new life.</summary>
public sealed class Car2DAIController : Component
{
    /// <summary>The force of an exploding car on its victim, for each unit of the victim's mass.</summary>
    private const float BlastPush = 2500;

    private static readonly string[] CrashSounds = ["crash_car_03_sn", "crash_car_04_sn", "crash_car_05_sn"];

    public float EatDamage = 1;

    /// <summary>At 1 the car explodes with its first bite.</summary>
    public float Explosive;

    /// <summary>Seconds between two bites.</summary>
    public float eat_delay = 0.5f;

    /// <summary>How fast it drifts towards the camera while it is parked.</summary>
    public float InvisibleSpeed;

    /// <summary>It is ahead of its target, and so faces left. Always the opposite of the constructor's flag.</summary>
    public bool isAhead;

    /// <summary>The least seconds between two turns.</summary>
    public float returntime = 1;

    private SceneObject? _target;
    private EnemyHealthBar? _healthLabel;
    private Car2DConstructor? _const;
    private float timeleft;
    private float eatTime;
    private bool can_eat = true;

    public event Action? OnDie;

    /// <summary>Reports the share of health left.</summary>
    public event Action<float>? OnHeathChanged;

    /// <summary>Reports the share of turbo fuel left.</summary>
    public event Action<float>? OnTurboChanged;

    public Car2DEngineModuleBase EngineModule => Object.GetOrAdd<Car2DEngineModuleBase>();

    public Car2DHealthModuleBase HealthModule => Object.GetOrAdd<Car2DHealthModuleBase>();

    public Car2DSuspensionModuleBase SuspensionModule => Object.GetOrAdd<Car2DSuspensionModuleBase>();

    public Car2DPowerModuleBase TurboModule => Object.GetOrAdd<Car2DPowerModuleBase>();

    public Car2DConstructor constructor
    {
        get
        {
            if (_const is null)
            {
                _const = Object.GetOrAdd<Car2DConstructor>();
                _const.location = Progress.levels.active_pack;
            }

            return _const;
        }
    }

    public bool IsBoss => constructor.carType == EnemyDesign.BossType;

    /// <summary>The picture of the body now shown; null before the car has been given a type.</summary>
    public SpriteView? BodySprite => constructor.Inited ? constructor.ShownBody.Get<SpriteView>() : null;

    public List<Body> WheelsRigitbodies =>
        [.. Object.GetAllInChildren<CircleCollider>().Where(tyre => !tyre.IsTrigger).Select(tyre => tyre.Object.Get<Body>()).OfType<Body>()];

    /// <summary>Whether it drives and can be hurt. Switched off, it hangs where it is, but still turns and roars.</summary>
    public new bool Enabled
    {
        get;
        set
        {
            isKinematic = !value;
            field = value;
            TurboModule.moduleEnabled = value;
            HealthModule.moduleEnabled = value;
            EngineModule.moduleEnabled = value;
            SuspensionModule.moduleEnabled = value;
        }
    }

    public bool isKinematic
    {
        get;
        set
        {
            field = value;
            BodyRegitBodyes().ForEach(body => body.Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic);
        }
    }

    private int Facing => isAhead ? -1 : 1;

    private int DesignNumber => EnemyDesign.NumberOf(constructor.carType, constructor.location);

    /// <summary>The damage stage of the bodywork, from 0 to 2, at a percentage of health.</summary>
    public static byte GetDegreeDamage(float percent) => (byte)(percent < 30 ? 2 : percent < 60 ? 1 : 0);

    /// <summary>Begins a life as the type that the constructor shows. Without a target the car stays switched off.</summary>
    public void Init(SceneObject? target)
    {
        Enabled = false;
        _target = target;
        isAhead = !constructor.isAhead;

        // The hubs take their mass and travel from the shared values, as they are mounted.
        GetModulesReferences();
        var wheels = WheelsRigitbodies;
        SuspensionModule.InitAI(Object.Require<Body>(), wheels, Difficulty.Normal);
        EngineModule.InitAI(wheels, Difficulty.Normal);
        HealthModule.Init(CheckBodyDetail, HealthChanged);
        TurboModule.InitAI(BodyRegitBodyes(), TurboChanged, Difficulty.Normal);
        EngineModule.Dir = Facing;
        EngineModule.Break(false);
        GetModulesValues();

        HealthModule.CheckElementHealth();
        _healthLabel ??= Template.Named(EnemyHealthBar.TemplateName).Make(Object).Require<EnemyHealthBar>();
        _healthLabel.Reset(this);
        ListenToMouth();
        can_eat = true;
        if (target is not null)
        {
            Enabled = true;
        }
    }

    /// <summary>The hull, the shown wheels and the hubs.</summary>
    public List<Body> BodyRegitBodyes() => Object.GetAllInChildren<Body>();

    public void GetModulesReferences() => RefreshData(CarsValues.StartData.GetCarSettings(isAi: true, 0));

    public void GetModulesValues() => RefreshData(CarsValues.StartData.GetCurrentAISettings(DesignNumber - 1));

    public void RefreshData(CarsValues.StartData tuning) => EnemyTuning.Apply(tuning, this);

    public void Difficuld(int Engine, int Susp, int Power)
    {
        EngineModule.ChangeDifficult(Engine);
        SuspensionModule.ChangeDifficult(Susp);
        TurboModule.ChangeDifficult(Power);
    }

    /// <summary>Takes a percentage of the full health.</summary>
    public void SetDamage(float damage) => HealthModule.IncreaseHealth(-damage);

    public void ClearEventListeners() => (OnHeathChanged, OnTurboChanged) = (null, null);

    /// <summary>Bites the player, if that is what is in the mouth and the last bite is long enough ago.</summary>
    public void Eating(SceneObject inside)
    {
        if (!can_eat || !inside.IsPlayerCar())
        {
            return;
        }

        RaceLogic.instance.EatMainCar(EatDamage);
        if (Explosive == 1)
        {
            ExplodeAgainst(inside.GetInParents<Body>());
            return;
        }

        can_eat = false;
        eatTime = eat_delay;
        Audio.PlayAsync("actor_bite_01");
        if (EatDamage > 0)
        {
            constructor.ShownBody.Get<EnemyLook>()?.Bite();
        }
    }

    /// <summary>One frame of the wait between two bites.</summary>
    public void EatDelay()
    {
        if (eatTime > 0)
        {
            eatTime -= Clock.FrameTime;
        }
        else
        {
            can_eat = true;
        }
    }

    /// <summary>Ends its life. A car that is dead already only leaves the race's list.</summary>
    public void Death(bool withReward)
    {
        if (withReward && Object.IsActive)
        {
            RaceLogic.instance.onAIKilled(constructor.carType, this);
        }
        else
        {
            RaceLogic.instance.onAIKilled(this);
        }

        if (Object.IsActive)
        {
            Log.Info("death死亡");
            FlyApart();
            Enabled = false;
            Object.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (Clock.Scale > 0)
        {
            LookAtTarget();
            EatDelay();
        }
    }

    protected override void OnDestroy() => ClearEventListeners();

    private void LookAtTarget()
    {
        timeleft -= Clock.FrameTime;
        if (_target is null || timeleft > 0 || isAhead == (_target.Position.X < Object.Position.X))
        {
            return;
        }

        isAhead = !isAhead;
        constructor.Turn(forward: !isAhead);
        EngineModule.Dir = TurboModule.Dir = Facing;
        ListenToMouth();
        SuspensionMirror.SwapEnds(SuspensionModule);
        timeleft = returntime;
    }

    private void ListenToMouth()
    {
        if (Object.GetInChildren<EatSensor>() is { } mouth)
        {
            mouth.Eating -= Eating;
            mouth.Eating += Eating;
        }
    }

    private void ExplodeAgainst(Body? victim)
    {
        Pool.Animate(Pool.Explosion.exp28, Object.Position);
        if (victim is not null)
        {
            victim.Velocity = Vector2.Zero;
            victim.AddForce((victim.Object.Position - Object.Position).Normalized() * BlastPush * victim.Mass);
        }

        Death(withReward: true);
    }

    private void FlyApart()
    {
        var carriesExplosives = constructor is { location: 3 or 4, carType: 2 };
        Pool.ScrapEnemy(Object.Position, DesignNumber);
        Pool.ScrapEnemy(Object.Position, DesignNumber);
        Pool.Animate(carriesExplosives ? Pool.Explosion.exp25 : Pool.Explosion.exp27, Object.Position);
        Audio.PlayAsync(IsBoss ? "crash_car_02_sn" : Dice.Pick(CrashSounds));
    }

    private void HealthChanged()
    {
        var fraction = HealthModule._Barrel.Fraction;
        OnHeathChanged?.Invoke(fraction);
        if (Enabled)
        {
            _healthLabel?.ChangeLabelValue(fraction);
        }

        if (fraction <= 0 && Object.IsActive)
        {
            Death(withReward: true);
            OnDie?.Invoke();
        }
    }

    private void TurboChanged() => OnTurboChanged?.Invoke(TurboModule._Barrel.Fraction);

    private void CheckBodyDetail(float percent)
    {
        constructor.BodyFacing(right: true).Get<EnemyLook>()?.ShowHealth(percent);
        constructor.BodyFacing(right: false).Get<EnemyLook>()?.ShowHealth(percent);
    }
}
