namespace Skidfray.Party.Tank;

// The bonus boxes: a toy that shrinks the tank, a laser that fires two beams without using shells, and a shield.
public abstract partial class TankBase
{
    public const int Toy = 1;
    public const int Laser = 2;
    public const int ShieldBonus = 3;
    private const float BonusSeconds = 10;
    private const float DeathmatchBonusSeconds = 2.5f;

    public SceneObject? Shield;
    public Vector2 StartScale = Vector2.One;
    public float scalingRate = 0.05f;
    public Vector2 NewScale = new(0.6f);
    public SceneObject?[] TankHead = new SceneObject?[2];
    public Func<SceneObject>? StarEffect;
    public SoundClip? LaserShootSound;
    public SoundClip? LaserBonusSound;
    public SoundClip? ShieldOnSound;
    public SoundClip? ToySound;
    public float BonusTimer;
    public int RandomBonus;
    public bool IsBonus;

    private float BonusLength => Deathmatch ? DeathmatchBonusSeconds : BonusSeconds;

    /// <summary>Runs the bonus or, once it has run out, its ending. Gives whether a bonus was running.</summary>
    protected bool RunBonus()
    {
        if (IsBonus)
        {
            BonusTimer += Clock.FrameTime;
            if (BonusTimer <= BonusSeconds && RandomBonus == Toy)
            {
                Object.LocalScale = Vector2.Lerp(Object.LocalScale, NewScale, scalingRate * Clock.FrameTime * 2);
            }

            if (BonusTimer > BonusLength)
            {
                (BonusTimer, IsBonus) = (0, false);
            }

            return true;
        }

        EndBonus(quietShield: false);
        return false;
    }

    // A box while a bonus runs is lost without effect. A bonus that has run out but not finished ending ends first, so that
    // a new one never inherits the old one's state.
    private void TakeBox(SceneObject box)
    {
        box.Destroy();
        if (IsBonus)
        {
            return;
        }

        EndBonusNow();
        if (StarEffect?.Invoke() is { } star)
        {
            (star.Position, star.Rotation) = (Object.Position, Object.Rotation);
        }

        RandomBonus = Dice.Range(1, 4);
        switch (RandomBonus)
        {
            case Laser:
                Source?.PlayOneShot(LaserBonusSound);
                Object.LocalScale = StartScale;
                ShowHead(laser: true);
                break;
            case Toy:
                Source?.PlayOneShot(ToySound);
                break;
            default:
                Source?.PlayOneShot(ShieldOnSound);
                Object.LocalScale = StartScale;
                Shield?.SetActive(true);
                Object.Tag = ShieldedTag;
                break;
        }

        IsBonus = true;
    }

    private void SpawnShield()
    {
        RandomBonus = ShieldBonus;
        Object.LocalScale = StartScale;
        Shield?.SetActive(true);
        Object.Tag = ShieldedTag;
        (IsBonus, BonusTimer) = (true, 0);
    }

    /// <summary>Ends whatever bonus the tank has, at once: a respawn or a new box starts from a plain tank.</summary>
    private void EndBonusNow()
    {
        (IsBonus, BonusTimer) = (false, 0);
        if (RandomBonus == Toy)
        {
            Object.LocalScale = StartScale;
            RandomBonus = 0;
        }

        EndBonus(quietShield: true);
    }

    private void EndBonus(bool quietShield)
    {
        switch (RandomBonus)
        {
            case Toy:
                Object.LocalScale = Vector2.Lerp(Object.LocalScale, StartScale, scalingRate * Clock.FrameTime * 2);
                if (Vector2.Distance(Object.LocalScale, StartScale) < 0.01f)
                {
                    (Object.LocalScale, RandomBonus) = (StartScale, 0);
                }

                break;
            case Laser:
                Source?.PlayOneShot(LaserBonusSound);
                ShowHead(laser: false);
                RandomBonus = 0;
                break;
            case ShieldBonus:
                if (!Deathmatch && !quietShield)
                {
                    Source?.PlayOneShot(ShieldOnSound);
                }

                Shield?.SetActive(false);
                Object.Tag = StartTag;
                RandomBonus = 0;
                break;
        }
    }

    private void ShowHead(bool laser)
    {
        TankHead[0]?.SetActive(!laser);
        TankHead[1]?.SetActive(laser);
    }
}
