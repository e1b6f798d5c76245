using Skidfray.Level.Pools;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Vehicles.Bonuses;

/// <summary>The ice round one enemy. Inside it the car is braked, harmless and so brittle that a touch destroys it.</summary>
public sealed class GlacierScript : Component, ITriggerEnterListener
{
    private const int Shards = 10;

    /// <summary>The length of the car that the block fits at its own size.</summary>
    private const float NaturalFit = 5.4f;

    /// <summary>The seconds until it breaks.</summary>
    public float time;
    public float damage = 400;

    /// <summary>The picture and the trigger, which are fitted to the car.</summary>
    public SceneObject Block = null!;

    private Car2DAIController? ai;
    private Life carLife;
    private float startHealth;
    private float startDamage;

    public void Init(float seconds, float damageAtEnd, Car2DAIController car)
    {
        (time, damage, ai, carLife) = (seconds, damageAtEnd, car, Life.Of(car.Object));
        Audio.Play("gfx_freeze_02_sn");
        startHealth = car.HealthModule._Barrel.Value;
        startDamage = car.EatDamage;
        car.HealthModule._Barrel.Value = 1;
        car.EatDamage = 0;
        car.EngineModule.Break(true);
        Enclose(car);
    }

    public bool Holds(Car2DAIController car) => ai == car && !carLife.IsOver;

    /// <summary>Breaks, hurting the car.</summary>
    public void Kill(float amount)
    {
        ai?.EngineModule.Break(false);
        ai?.HealthModule.ChangeHealth(-amount);
        Shatter();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.IsPlayerCar() && ai is not null && Holds(ai))
        {
            Kill(ai.HealthModule._Barrel.Value + 1);
        }
    }

    protected override void OnFrame()
    {
        if (ai is null)
        {
            return;
        }

        time -= Clock.FrameTime;
        if (carLife.IsOver)
        {
            Shatter();
        }
        else if (time < 0)
        {
            ai.HealthModule._Barrel.Value = startHealth;
            ai.EatDamage = startDamage;
            Kill(damage);
        }
        else
        {
            Enclose(ai);
        }
    }

    protected override void OnDisable() => ai = null;

    private void Enclose(Car2DAIController car)
    {
        Object.Rotation = car.Object.Rotation;
        if (car.BodySprite is { Sprite: { } picture } body)
        {
            Block.LocalPosition = new Vector2(picture.Frame.Center.X / picture.PixelsPerUnit * body.Object.LocalScale.X, 0.2f);
            Block.LocalScale = new Vector2(picture.SizeInUnits.X / NaturalFit);
        }
    }

    private void Shatter()
    {
        for (var i = 0; i < Shards; i++)
        {
            Pool.Scrap(Pool.Scraps.ice, Object.Position, angle: Dice.Range(0, 360), force: 5, lifeTime: 10, rotate: true, gravity: 0.1f);
        }

        Object.SetActive(false);
    }
}
