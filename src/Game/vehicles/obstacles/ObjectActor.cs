using Skidfray.Level.Pools;
using Skidfray.Level.Shadows;
using Skidfray.Race;
using Skidfray.Services.Achievements;

namespace Skidfray.Vehicles.Obstacles;

/// <summary>An obstacle: it hurts the player who runs into it, and breaks under impacts, bites and blasts.</summary>
public sealed class ObjectActor : Component, IContactEnterListener, IHitReceiver
{
    private const float LoudImpactSpeed = 15;

    /// <summary>Asks for its destruction in the next frame.</summary>
    public bool DestroyObj;

    /// <summary>Asks to be switched on in the next frame, after any such destruction.</summary>
    public bool Active;

    /// <summary>An obstacle that is switched on with none cannot be broken.</summary>
    public int Health = 1000;

    /// <summary>What each touch takes from the player.</summary>
    public int Damage;
    public enCollSound CollisionSound;
    public enCrashSound CrashSound;
    public List<Scrap> scraps = [];
    public List<ScrapDynamicObject> scrapsDynamicObject = [];
    public Shadow.ShadowType shadowType = Shadow.ShadowType.SmartSize;
    public float shadowSize = 0.5f;

    /// <summary>Each value but the first is the name of a clip.</summary>
    public enum enCollSound
    {
        none,
        actor_creature_01_sn,
        actor_creature_02_sn,
        actor_creature_03_sn,
        crash_metal_01_sn,
        crash_metal_02_sn,
    }

    /// <inheritdoc cref="enCollSound"/>
    public enum enCrashSound
    {
        none,
        crash_metal_01_sn,
        crash_metal_02_sn,
        crash_rock_04_sn,
        crash_wood_01_sn,
        crash_wood_02_sn,
    }

    // One that loses its last health is switched off at once, so one that is on without any was switched on that way.
    private bool _immortal => Health == 0;

    public static void SetSoudnColl(enCollSound sound)
    {
        if (sound != enCollSound.none)
        {
            Audio.PlayAsync(sound.ToString());
        }
    }

    public static void SetSoudnExp(enCrashSound sound)
    {
        if (sound != enCrashSound.none)
        {
            Audio.PlayAsync(sound.ToString());
        }
    }

    public void OnContactEnter(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        OnHit(speed);
        if (contact.Other.Object.IsPlayerCar())
        {
            RaceLogic.instance.HitMainCar(Damage);
        }

        if (speed > LoudImpactSpeed)
        {
            SetSoudnColl(CollisionSound);
        }
    }

    public void OnHit(float magnitude)
    {
        if (!_immortal)
        {
            Health -= (int)magnitude;
            HealthCheck();
        }
    }

    public void HealthCheck()
    {
        if (Health <= 0)
        {
            Health = 0;
            ObjectDestroy();
        }
    }

    public void ObjectDestroy()
    {
        if (RaceManager.instance.isStarted)
        {
            ThrowDebris();
        }

        Object.SetActive(false);
        GameCenter.OnObstacleDestroy();
        SetSoudnExp(CrashSound);
    }

    protected override void OnFrame()
    {
        if (DestroyObj)
        {
            ObjectDestroy();
            DestroyObj = false;
        }

        if (Active)
        {
            Object.SetActive(true);
            Active = false;
        }
    }

    private void ThrowDebris()
    {
        foreach (var entry in scraps)
        {
            for (var i = 0; i < entry.num; i++)
            {
                Pool.Scrap(entry.scrap, Object.Position, angle: Dice.Range(-1, 361), force: 2, lifeTime: 2, rotate: true, gravity: 0.1f);
            }
        }

        Pool.ScrapDynamicDeco(this);
        Pool.Animate(Pool.Explosion.exp27, Object.Position);
    }

    public sealed class Scrap
    {
        public Pool.Scraps scrap;
        public int num = 2;
    }

    public sealed class ScrapDynamicObject
    {
        public Pool.ScrapDynamic scrap;
        public int num;

        public ScrapDynamicObject Clone() => new() { scrap = scrap, num = num };
    }
}
