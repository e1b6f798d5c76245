namespace Skidfray.Vehicles.Modules;

/// <summary>Launches projectiles, counts their ammunition, and finds the nearest of a list of targets.</summary>
public class Car2DWeaponModuleBase : GaugedModule
{
    /// <summary>The launcher, whose motion a projectile inherits.</summary>
    public SceneObject? Body { get; private set; }

    /// <summary>How far away a target may be.</summary>
    public float Distance { get; set; } = 40;

    public float StartPower { get; set; } = 400;

    public float PauseTime { get; set; } = 1;

    public Action<SceneObject>? ShootCallback { get; private set; }

    public List<SceneObject> Targets { get; } = [];

    public SceneObject? MainCar { get; private set; }

    public bool isAI { get; private set; }

    /// <summary>The nearest target in range, active or not; of two as near, the one added first.</summary>
    public SceneObject? Target
    {
        get
        {
            SceneObject? newTarget = null;
            var nearest = float.PositiveInfinity;
            foreach (var target in Targets)
            {
                var distance = Vector2.Distance(Object.Position, target.Position);
                if (distance <= Distance && distance < nearest)
                {
                    (newTarget, nearest) = (target, distance);
                }
            }

            return newTarget;
        }
    }

    public void Init(SceneObject launcher, Action? changed, Action<SceneObject>? shot)
    {
        _Barrel.callback = changed;
        ShootCallback = shot;
        Body = launcher;
        moduleInited = true;
    }

    /// <summary>Arms an enemy, which never fires by itself. A negative rocket type leaves it unarmed.</summary>
    public void InitAI(SceneObject launcher, int rocketType, float radius, SceneObject opponent, Action? changed)
    {
        if (rocketType < 0)
        {
            _Barrel.Value = 0;
            return;
        }

        AddTarget(opponent);
        MainCar = opponent;
        isAI = true;
        Init(launcher, changed, ShootCallback);
    }

    /// <summary>Throws a projectile with direction × force; the direction's length counts.</summary>
    public void Fire(Body item, Vector2 muzzle, Vector2 direction, float? force = null)
    {
        if (!IsWorking || _Barrel.Value <= 0)
        {
            return;
        }

        item.Object.Position = muzzle;
        item.Object.Z = 0;
        item.Object.SetActive(true);
        if (Body?.Get<Body>() is { } launcher)
        {
            item.Velocity = launcher.Velocity;
        }

        item.AddForce(direction * (force ?? StartPower));
        ShootCallback?.Invoke(item.Object);
        _Barrel.Use(1f);
    }

    /// <summary>Fires a salvo, for as long as the ammunition lasts.</summary>
    public void Fire(Body[] items, int shotsPerSecond, Vector2 muzzle, Vector2 direction, float? force = null)
    {
        Run(Salvo());

        Routine Salvo()
        {
            foreach (var item in items)
            {
                Fire(item, muzzle, direction, force);
                yield return Wait.Seconds(1f / shotsPerSecond);
            }
        }
    }

    public void AddTarget(SceneObject target) => Targets.Add(target);

    public void RemoveTarget(SceneObject target) => Targets.Remove(target);

    public void Increase(int _count) => _Barrel.Increase(_count);
}
