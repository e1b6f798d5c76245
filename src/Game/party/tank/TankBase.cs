/*
 * Holds the state and the moves common to human and bot tanks; a subclass decides when to use
 * them. In a bot's frame, Reload runs first, then Turn or Drive, then Shoot if a press has set
 * IsShoot, and RunBonus last. Triggers bring in the rest: boxes start a bonus, while a flag and
 * then the tank's own base lead to a goal. A tank that is switched off and on again is reset in
 * OnEnable, whereas DestroyTank removes it for good.
 */
using Skidfray.Party.Round;

namespace Skidfray.Party.Tank;

/// <summary>
/// What a human's tank and a bot's share. A tank turns in place by itself and drives straight ahead while its button is
/// held; each tap fires and turns it the other way. Shells refill one every 1.5 s, up to five.
/// </summary>
public abstract partial class TankBase : Component, ISeatMover, ITriggerEnterListener
{
    public const int Magazine = 5;
    public const string BoxTag = "Box";
    public const string HazardTag = "Hazard";
    /// <summary>
    /// Replaces StartTag while the shield is up, so bots, which compare tags with PlayerTag, do not
    /// take the tank for a target.
    /// </summary>
    public const string ShieldedTag = "Untagged";
    public const string ShootClip = "TankShoot";
    public const string LaserClip = "TankShootLaser";
    public const string SpawnClip = "New Animation";
    protected const float ReloadSeconds = 1.5f;

    public bool isRed;
    public SceneObject? Flag;
    /// <summary>
    /// True from touching the flag until it is brought home or the tank is enabled again. The flag
    /// battle reads it at a knock-out to put the flag back.
    /// </summary>
    public bool IsGetFlag;
    public string FlagTag = "";
    public string MyBaseTag = "";
    public SoundClip? powerUp;
    /// <summary>
    /// The tag given back when a shield ends, so it must be set before the first one does.
    /// </summary>
    public string StartTag = "";
    public bool IsCaptureFlag;
    public float MoveTimer;
    public SceneObject?[] Bullet = new SceneObject?[Magazine];
    public int BulletCount;
    public float BulletTimer;
    public float Speed = 140;
    /// <summary>
    /// Signed turning speed: +Speed while RandomSpeed is 1, otherwise -Speed. Change the two
    /// together.
    /// </summary>
    public float curSpeed;
    public int RandomSpeed;
    public bool IsRotation = true;
    public float Movespeed = 5;
    public SoundClip? TankSound;
    public SoundSource? Source;
    public SoundSource? FireSource;
    public bool IsShoot;
    public ClipPlayer? Anim;
    public SoundClip? ShotFiring;
    /// <summary>
    /// False until OnStart has run, which is how OnEnable tells a respawn from the first enabling.
    /// </summary>
    public bool IsReset;
    public bool Deathmatch;
    public Func<SceneObject>? BulletPrefab;
    public Func<SceneObject>? LaserPrefab;
    public SceneObject? BulletTransform;
    public SceneObject?[] LaserTransform = new SceneObject?[2];
    public Func<SceneObject>? TankBody;
    public Func<SceneObject>? BigExplosion;
    public List<SceneObject> Trails = [];

    public bool IsSMove { get; set; }

    /// <summary>Fires, when it can, and turns the other way.</summary>
    public abstract void PlayerButton();

    public abstract void ButtonUp();

    /// <summary>The tank is hit in the battle where the last one standing wins: it goes for good.</summary>
    public void DestroyTank()
    {
        // A second hit must not record the name or leave a wreck twice.
        if (!Object.Exists())
        {
            return;
        }

        if (CupKeys.Mode == 1)
        {
            Camera.Main?.Object.Get<LastStandingController>()?.AddName(Object.Name);
        }

        // Children go down with their parent, so the trails are let go before Destroy and stay
        // where they were drawn.
        foreach (var trail in Trails)
        {
            trail.SetParent(null, keepWorldPose: true);
        }

        Place(TankBody?.Invoke());
        Place(BigExplosion?.Invoke());
        Object.Destroy();
    }

    public void OnTriggerEnter(Collider other)
    {
        var touched = other.Object;
        if (touched.Tag == BoxTag)
        {
            TakeBox(touched);
        }
        else if (FlagTag.Length > 0 && touched.Tag == FlagTag)
        {
            Source?.PlayOneShot(powerUp);
            // The flag on the ground is hidden, not destroyed, so that it can be shown again if
            // the carrier is knocked out.
            touched.SetActive(false);
            IsGetFlag = true;
            Flag?.SetActive(true);
        }
        else if (MyBaseTag.Length > 0 && touched.Tag == MyBaseTag && IsGetFlag)
        {
            ScoreFlag();
        }
    }

    protected override void OnStart()
    {
        BulletCount = Magazine;
        // Taken before any bonus can change the size; the end of a toy bonus returns to it.
        StartScale = Object.LocalScale;
        if (FireSource is not null)
        {
            (FireSource.Clip, FireSource.Loop, FireSource.Volume) = (TankSound, true, 0.05f);
            FireSource.Play();
        }

        RandomSpeed = Dice.Range(1, 3);
        curSpeed = RandomSpeed == 1 ? Speed : -Speed;
        IsReset = true;
    }

    protected override void OnEnable()
    {
        // Runs at the first enabling too: no tank enters the field carrying a flag.
        IsGetFlag = false;
        Flag?.SetActive(false);
        if (!IsReset)
        {
            return;
        }

        BulletCount = Magazine;
        Anim?.Play(SpawnClip);
        // Must come before SpawnShield, or it would strip the new shield at once.
        EndBonusNow();
        if (Deathmatch)
        {
            SpawnShield();
        }
    }

    /// <summary>
    /// Adds a shell each time the timer reaches 1.5 s, so an empty magazine takes 7.5 s to fill. A
    /// full one holds the timer at zero, so the first shot starts a whole wait. Icons are drawn
    /// before the count rises and show a new shell a frame later.
    /// </summary>
    protected void Reload(bool showIcons)
    {
        if (BulletCount < Magazine)
        {
            if (showIcons && BulletCount >= 0)
            {
                for (var i = 0; i < Magazine; i++)
                {
                    Bullet[i]?.SetActive(i < BulletCount);
                }
            }

            BulletTimer += Clock.FrameTime;
            if (BulletTimer >= ReloadSeconds)
            {
                (BulletCount, BulletTimer) = (BulletCount + 1, 0);
            }
        }
        else
        {
            (BulletCount, BulletTimer) = (Magazine, 0);
            if (showIcons)
            {
                Array.ForEach(Bullet, icon => icon?.SetActive(true));
            }
        }
    }

    protected void Turn() => Object.Rotation += curSpeed * Clock.FrameTime;

    protected void Drive(float direction = 1) => Object.Position += Object.Right * (Movespeed * Clock.FrameTime * direction);

    protected void SetEngine(bool driving)
    {
        if (FireSource is not null)
        {
            (FireSource.Volume, FireSource.Pitch) = driving ? (0.3f, 1.5f) : (0.05f, 1f);
        }
    }

    protected void ReverseTurning()
    {
        // Flips between 1 and 2, so at the default Speed curSpeed goes from 140 to -140 and back.
        RandomSpeed = RandomSpeed == 1 ? 2 : 1;
        curSpeed = RandomSpeed == 1 ? Speed : -Speed;
    }

    /// <summary>Fires a shell from the muzzle, or with the laser two beams from its muzzles.</summary>
    protected void Shoot()
    {
        // RandomBonus can still be Laser for a moment after the time is up, so IsBonus is checked
        // as well.
        if (IsBonus && RandomBonus == Laser)
        {
            Source?.PlayOneShot(LaserShootSound);
            Anim?.Play(LaserClip);
            foreach (var muzzle in LaserTransform)
            {
                Launch(LaserPrefab, muzzle);
            }
        }
        else
        {
            BulletCount--;
            Source?.PlayOneShot(ShotFiring);
            Anim?.Play(ShootClip);
            Launch(BulletPrefab, BulletTransform);
        }

        // One press gives one shot.
        IsShoot = false;
    }

    /// <summary>
    /// The shot takes the tank's name, which lets the tank's own rays pass through it.
    /// </summary>
    private void Launch(Func<SceneObject>? prefab, SceneObject? muzzle)
    {
        if (prefab?.Invoke() is { } shot && muzzle is not null)
        {
            (shot.Position, shot.Rotation, shot.Name) = (muzzle.Position, muzzle.Rotation, Object.Name);
        }
    }

    private void Place(SceneObject? thing)
    {
        if (thing is not null)
        {
            (thing.Position, thing.Rotation) = (Object.Position, Object.Rotation);
        }
    }

    private void ScoreFlag()
    {
        if (Camera.Main?.Object.Get<IRespawnBattle>() is { } battle)
        {
            // Cleared before the goal is reported, so touching the base again cannot score the
            // same flag twice.
            IsGetFlag = false;
            Flag?.SetActive(false);
            battle.BringHome(isRed);
        }
    }
}
