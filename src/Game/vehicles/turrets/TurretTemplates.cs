/*
 * Makes the guns that players' cars carry and a hostile turret that stands by itself, and
 * registers the projectiles they fire. Supergun and Drill start from OnCar and then set what
 * differs between them, while Sentry assembles the hostile one as a catalog template. Both ways
 * lead through AddBarrel, which fills in the gun's Turel and Target and returns the recoil player
 * for the caller to store.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Obstacles;

namespace Skidfray.Vehicles.Turrets;

/// <summary>The player's two turrets, the hostile one, and what they fire.</summary>
public static class TurretTemplates
{
    /// <summary>Where a turret's pivot is on a player's car.</summary>
    private static readonly Vector2 CarPivot = new(0.2f, 2.15f);

    /// <summary>
    /// The mount is drawn at 131, the barrel one above it at 132 and the flash at 133. The sentry
    /// stacks the same way, from -5 to -3.
    /// </summary>
    private const int CarOrder = 131;
    private const int SentryOrder = -5;

    public static void Register(Catalog catalog)
    {
        AddShot(Pool.Bombs.bullet, "bullet");
        AddShot(Pool.Bombs.drill, "drill");
        AddShot(Pool.Bombs.tankrocket, "rocket");
        AddShot(Pool.Bombs.aibullet, "hostile_bullet");
        catalog.AddTemplate("Constructions/Turret", Sentry);

        void AddShot(Pool.Bombs kind, string sprite) => catalog.AddPooled(
            PoolStock.Projectiles[kind], () => new SceneObject("Shot").ShowSprite("weapons/" + sprite, 10, Pool.EffectsLayer).Object);
    }

    /// <summary>Adds the supergun to a player's car, switched off. The tank's fires rockets.</summary>
    public static SceneObject Supergun(SceneObject car, bool rockets = false)
    {
        var gun = OnCar(car, "Turel", "supergun");
        (gun.Wheezbang, gun.Effect) = rockets ? (Pool.Bombs.tankrocket, Pool.Explosion.exp5) : (Pool.Bombs.bullet, Pool.Explosion.none);
        gun.FireTime = 0.6f;
        return gun.Object;
    }

    /// <summary>Adds the drill to a player's car, switched off.</summary>
    public static SceneObject Drill(SceneObject car)
    {
        var gun = OnCar(car, "turel_2", "drill_gun");
        (gun.Wheezbang, gun.Effect, gun.Damage, gun.FireTime) = (Pool.Bombs.drill, Pool.Explosion.exp5, 100, 0.9f);
        return gun.Object;
    }

    private static TurelScript OnCar(SceneObject car, string name, string sprite)
    {
        var root = car.AddChild(name);
        // Supergun and Drill return this same root, so activating what they return brings in the
        // mount, the barrel and the gun together.
        root.SetActive(false);
        root.AddSprite("Mount", "weapons/mount", CarPivot.X, CarPivot.Y, CarOrder);

        var gun = root.Add<TurelScript>();
        (gun.AngularSpeed, gun.Force, gun.soundShoot) = (12, 60, "gfx_bomb_02_sn");
        gun.Shoot2Anim = AddBarrel(gun, CarPivot, sprite, CarOrder + 1);
        return gun;
    }

    private static SceneObject Sentry()
    {
        var root = new SceneObject("Turret");
        var sentry = root.AddSprite("Sentry", "weapons/sentry_base", y: 1.5f, order: SentryOrder).Object;
        (sentry.Tag, sentry.Layer, sentry.LocalScale) = (Tags.Object, Layers.Objects, new Vector2(1.25f));

        var gun = sentry.Add<TurelAIScript>();
        (gun.Wheezbang, gun.Damage, gun.Force, gun.FireTime, gun.MaxDistance) = (Pool.Bombs.aibullet, 8, 24, 0.3f, 30);
        gun.soundShoot = "gfx_bomb_02_sn";
        gun.Recoil = AddBarrel(gun, Vector2.Zero, "sentry_gun", SentryOrder + 1);
        // The sweep keeps the barrel near 180 degrees, which would turn its drawing upside down;
        // flipping Y sets it upright again. This needs the Turel that AddBarrel has just made.
        gun.Turel.LocalScale = new Vector2(1, -1);
        // The sweep ends at the 180 it began with, so the loop repeats without a jump.
        gun.Turel.AutoPlay(new Clip("sweep", loops: true)
            .Animate("", Channels.Rotation, (0, 180), (0.9f, 160, Ease.InOut), (1.8f, 180, Ease.InOut)));

        // A trigger, so that it never stops a car dead; one bite or one bomb breaks it.
        sentry.Add<Body>().Kind = BodyKind.Kinematic;
        sentry.Add<CircleCollider>(shape => (shape.Radius, shape.IsTrigger) = (1.1f, true));
        var obstacle = sentry.Add<ObjectActor>();
        (obstacle.Health, obstacle.CrashSound) = (40, ObjectActor.enCrashSound.crash_metal_02_sn);
        obstacle.scraps = [new() { scrap = Pool.Scraps.scrap1 }, new() { scrap = Pool.Scraps.scrap10, num = 4 }];
        return root;
    }

    /// <summary>Gives a turret its barrel and muzzle, and returns the player of the recoil.</summary>
    private static ClipPlayer AddBarrel(Turret gun, Vector2 pivot, string sprite, int order)
    {
        const float length = 1.4f;

        gun.Turel = gun.Object.AddChild("Pivot", pivot.X, pivot.Y);
        // The muzzle and the barrel both hang from the pivot, so turning it moves the point of
        // fire along with the drawing. The flash sits 0.6 past the muzzle, at zero scale until the
        // shoot clip grows it.
        gun.Target = gun.Turel.AddChild("Muzzle", length);
        var barrel = gun.Turel.AddSprite("Barrel", "weapons/" + sprite, order: order).Object;
        barrel.AddSprite("Flash", "effects/hit_1", length + 0.6f, order: order + 1).Object.LocalScale = Vector2.Zero;

        var shoot = new Clip(TurelScript.ShootClip)
            .Animate("", Channels.X, (0, -0.4f), (0.12f, -0.15f))
            .Animate("Flash", Channels.Scale, (0, 0.35f), (0.04f, 0.55f), (0.12f, 0));
        // Begins at -0.15, where the shoot clip leaves the barrel after 0.12 seconds, so that the
        // clips join smoothly. Change one value and the other has to follow.
        var reload = new Clip(TurelScript.ReloadClip).Animate("", Channels.X, (0, -0.15f), (0.1f, 0, Ease.Out));
        return barrel.Add<ClipPlayer>().With(shoot, reload);
    }
}
