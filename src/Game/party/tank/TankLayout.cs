/*
 * Puts together tanks, shells, wrecks, craters and stars from scene objects, sprites and
 * colliders. Tank builds the object tree first and adds the driver last, because the driver's
 * setup hands it the parts already made. Shells and effects are handed over as factories, so each
 * call makes a fresh object. The same TankRules goes to the driver and to its shots, which keeps
 * both playing the same battle.
 */
using Skidfray.Party.Effects;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Tank;

/// <summary>The tank and its shells: hull in the seat's colour, two turrets, three muzzles, five shell icons and a shield.</summary>
internal static class TankLayout
{
    /// <summary>
    /// The drawn hull; the wreck uses it too, so it matches the size of the tank it stands for.
    /// </summary>
    private static readonly Vector2 HullSize = new(1.5f, 1.32f);
    /// <summary>
    /// The collider, 0.1 inside the picture on each side. Its diagonal is about 1.72, just under
    /// the 1.8 of a map cell, so a larger hull could no longer turn within one cell.
    /// </summary>
    public static readonly Vector2 Hull = new(1.3f, 1.12f);

    /// <summary>
    /// T picks the driver, such as TankScript or TankAI. The colour has to be an ending of the
    /// hull, turret and laser turret sprite names, and the name is passed on to the tank's shots.
    /// </summary>
    public static T Tank<T>(SceneObject parent, string name, string colour, Vector2 position, float rotation, TankRules? rules = null)
        where T : TankBase, new()
    {
        // Settled before the shell factories below capture it, since they read it when they are
        // called.
        rules ??= TankRules.LastStanding;
        var tank = new SceneObject(name, parent) { Tag = Seat.Tag, Position = position, Rotation = rotation };
        // The arena is seen from above, so there is no gravity. High drag stops a tank soon after
        // it is no longer driven, and frozen rotation keeps bumps from spinning it.
        tank.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale, body.FreezeRotation) = (1, 12, 0, true));
        tank.Add<BoxCollider>().Size = Hull;

        var look = tank.AddChild("Look");
        look.AddSprite("Hull", $"party_tank/hull_{colour}", order: 1).Size = HullSize;
        var gun = look.AddChild("Gun");
        var head = gun.AddSprite("Turret", $"party_tank/turret_{colour}", order: 2);
        head.Size = new Vector2(1.23f, 0.62f);
        var laserHead = gun.AddSprite("LaserTurret", $"party_tank/turret_laser_{colour}", order: 2);
        laserHead.Size = new Vector2(1.27f, 0.7f);
        // TankHead lists the plain turret first and the laser one second; the tank starts with the
        // plain one showing.
        laserHead.Object.SetActive(false);
        var shield = tank.AddSprite("Shield", "party_tank/shield", order: 4);
        shield.Size = new Vector2(2.1f);
        shield.Object.SetActive(false);
        // A tank carries the other side's flag, so red gets the blue picture, in step with
        // TankRules.FlagTag.
        var flag = tank.AddSprite("Flag", rules.IsRed ? "party_tank/flag_blue" : "party_tank/flag_red", -0.3f, 0.2f, order: 5);
        flag.Size = new Vector2(0.8f);
        flag.Object.SetActive(false);

        // The muzzles hang on the tank and not on Gun, so recoil clips do not shift them. At 1.05
        // they lie 0.4 beyond the collider's front edge at 0.65.
        var muzzle = tank.AddChild("Muzzle", 1.05f, 0);
        var laserLeft = tank.AddChild("LaserMuzzle1", 1.05f, 0.22f);
        var laserRight = tank.AddChild("LaserMuzzle2", 1.05f, -0.22f);
        var icons = tank.AddChild("Ammunition", 0, -1.05f);
        var bullets = new SceneObject?[TankBase.Magazine];
        for (var i = 0; i < bullets.Length; i++)
        {
            // Centred for five icons: i - 2 runs from -2 to 2, giving x from -0.6 to 0.6. Another
            // magazine size needs another offset.
            var icon = icons.AddSprite("Shell" + i, "party_tank/shell", (i - 2) * 0.3f, 0, order: 6);
            icon.Size = new Vector2(0.3f, 0.18f);
            icon.Object.LocalRotation = 90;
            bullets[i] = icon.Object;
        }

        // Clip paths start at Look: "Gun" is its child and "" is Look itself. Each clip ends at
        // the rest value, so replays do not drift, and the spawn clip scales the picture without
        // touching the collider.
        look.Add<ClipPlayer>().With(
            new Clip(TankBase.ShootClip).Animate("Gun", Channels.X, (0, 0), (0.06f, -0.18f), (0.2f, 0)),
            new Clip(TankBase.LaserClip).Animate("Gun", Channels.X, (0, 0), (0.05f, -0.1f), (0.15f, 0)),
            new Clip(TankBase.SpawnClip).Animate("", Channels.Scale, (0, 0.2f), (0.2f, 1.15f), (0.35f, 1)));

        tank.Add<SoundSource>();
        // A second source on its own child, so what plays through FireSource is kept apart from
        // the tank's own source.
        var engine = tank.AddChild("Engine").Add<SoundSource>();
        var trail = tank.AddChild("Trail", -0.5f, 0).AddParticles("Tracks", TrackMarks(), order: -5);
        return tank.Add<T>(driver =>
        {
            (driver.Bullet, driver.Shield, driver.Flag, driver.TankHead) = (bullets, shield.Object, flag.Object, [head.Object, laserHead.Object]);
            (driver.BulletTransform, driver.LaserTransform, driver.Anim, driver.FireSource) = (muzzle, [laserLeft, laserRight], look.Get<ClipPlayer>(), engine);
            (driver.TankSound, driver.ShotFiring, driver.LaserShootSound, driver.LaserBonusSound) =
                ("party_tank_engine", "party_tank_shot", "party_tank_laser", "party_tank_laser_bonus");
            (driver.ShieldOnSound, driver.ToySound, driver.powerUp) = ("party_tank_shield", "party_power_up", "party_flag_take");
            driver.Trails = [trail.Object];
            driver.BulletPrefab = () => Shot(name, "party_tank/shell", new Vector2(0.42f, 0.26f), 14, rules);
            driver.LaserPrefab = () => Shot(name, "party_tank/laser", new Vector2(1.1f, 0.24f), 30, rules);
            (driver.IsCaptureFlag, driver.Deathmatch, driver.isRed) = (rules.Capture, rules.Deathmatch, rules.IsRed);
            // Outside the flag battle these tags are left alone here, and TankScript.OnCreate
            // fills in StartTag for a human's tank.
            if (rules.Capture)
            {
                (driver.FlagTag, driver.MyBaseTag, driver.StartTag) = (rules.FlagTag, rules.BaseTag, rules.SideTag);
            }

            if (driver is TankAI bot)
            {
                // Despite its name, this holds the tag of the other side; Shot gives shells the
                // same one.
                bot.MyTag = rules.EnemyTag;
            }
            driver.TankBody = Wreck;
            driver.BigExplosion = () => Blast.Make(2.6f);
            driver.StarEffect = Star;
        });
    }

    /// <summary>A laser of the last-standing battle, fired by something other than a tank.</summary>
    public static SceneObject Laser(string owner) => Shot(owner, "party_tank/laser", new Vector2(1.1f, 0.24f), 30, TankRules.LastStanding);

    /// <summary>
    /// The shot comes back without a parent or a position, so the caller has to place and turn it.
    /// </summary>
    private static SceneObject Shot(string owner, string sprite, Vector2 size, float speed, TankRules rules)
    {
        var shot = new SceneObject(owner);
        shot.ShowSprite(sprite, order: 8).Size = size;
        shot.Add<BooletScript>(shell =>
        {
            shell.ForcePower = speed;
            (shell.IsCaptureFlag, shell.IsDeathMatch, shell.MyTag) = (rules.Capture, rules.Deathmatch, rules.EnemyTag);
            shell.BigExplosion = () => Blast.Make(2.6f);
            shell.ExplosionPrefab = () => Blast.Make(0.9f, "party_explosion_small");
            shell.HolePrefab = Crater;
        });
        return shot;
    }

    /// <summary>
    /// Only a picture, with no collider or body. Order -2 puts it over the track marks at -5 and
    /// under the hulls at 1.
    /// </summary>
    private static SceneObject Wreck()
    {
        var wreck = new SceneObject("Wreck");
        wreck.ShowSprite("party_tank/wreck", order: -2).Size = HullSize;
        return wreck;
    }

    private static SceneObject Crater()
    {
        var crater = new SceneObject("Crater");
        crater.ShowSprite("party_tank/crater", order: -8).Size = new Vector2(0.8f, 0.64f);
        // Removed after 6 s, so craters do not pile up through a long battle.
        crater.DestroyAfter(6);
        return crater;
    }

    private static SceneObject Star()
    {
        var star = new SceneObject("Star");
        star.ShowSprite("party_tank/star", order: 12).Size = new Vector2(1.2f);
        star.AutoPlay(new Clip("Pop").Animate("", Channels.Scale, (0, 0.3f), (0.2f, 1.4f), (0.5f, 0)));
        // Matches the clip's end, when the scale has reached 0; change the two together.
        star.DestroyAfter(0.5f);
        return star;
    }

    // Dark prints left on the floor behind the treads.
    private static ParticleStyle TrackMarks() => new()
    {
        Sprites = ["base/white"],
        Rate = 14,
        Loops = true,
        Duration = 1,
        Area = new Vector2(0.1f, 1.0f),
        Life = 1.6f,
        Size = 0.22f,
        Colors = [new Color(0.17f, 0.08f, 0.1f, 0.28f)],
        OpacityOverLife = new((0, 1), (1, 0)),
    };
}
