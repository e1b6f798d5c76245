using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Bonuses;

/// <summary>A thunder cloud that hunts the enemies one after another, and then rises out of sight.</summary>
public sealed class CloudScript : SuperBonus
{
    private const float StrikeReach = 5;
    private const float RiseHeight = 35;
    private const float RiseSeconds = 3;
    private const float ThunderPeriod = 0.3f;

    private static readonly string[] Thunder = ["gfx_storm_00_sn", "gfx_storm_01_sn", "gfx_storm_02_sn"];

    public float Damage = 300;

    /// <summary>Seconds between two strikes.</summary>
    public float PauseTime = 0.1f;

    /// <summary>The share of the way to its target that it covers in a second.</summary>
    public float CloudMoveSpeed = 4;
    public Vector2 DeltaPos = new(0, 13);

    /// <summary>A bolt along its own downward axis, one unit long, that hides itself.</summary>
    public SceneObject Lightning = null!;

    /// <summary>How far to either side of the neutral target it hunts.</summary>
    public float Radius = 20;

    private SceneObject? _target;
    private Vector2 position;
    private Vector2 previousPosition;

    /// <summary>The enemy that it hunts for as long as that stays in reach; with none, the neutral target.</summary>
    public SceneObject Target
    {
        get
        {
            if (_target is not { IsActive: true } || _target == Car || !IsInReach(_target))
            {
                _target = FirstEnemyInReach() ?? Car;
            }

            return _target;
        }
        set => _target = value;
    }

    public void LightningShoot()
    {
        var victim = Target;
        var bolt = victim.Position - position;
        Lightning.Rotation = Angles.Of(bolt.Perpendicular());
        Lightning.LocalScale = Lightning.LocalScale with { Y = bolt.Length() };
        Lightning.SetActive(true);
        Pool.Animate(Pool.Explosion.exp27, victim.Position);
        victim.SendChangeHealth(-Damage);
    }

    protected override Routine Play()
    {
        Run(Rumble());
        for (var pause = PauseTime; t > 0; t -= Clock.FrameTime)
        {
            if (Target != Car && MathF.Abs(position.X - Target.Position.X) < StrikeReach)
            {
                pause -= Clock.FrameTime;
                if (pause <= 0)
                {
                    LightningShoot();
                    pause = PauseTime;
                }
            }

            MoveTowards(Target.Position + DeltaPos, Clock.FrameTime * CloudMoveSpeed);
            yield return Wait.Step;
        }

        var end = position + new Vector2(0, RiseHeight);
        for (var risen = 0f; risen < 1;)
        {
            risen += Clock.FrameTime / RiseSeconds;
            MoveTowards(end, risen);
            yield return Wait.Step;
        }
    }

    // It swoops in from above, wherever the last run left it.
    protected override void OnEnable() => position = previousPosition = Car.Position + new Vector2(0, RiseHeight);

    protected override void OnLateFrame() => Object.Position = Vector2.Lerp(previousPosition, position, Clock.StepProgress);

    private static Routine Rumble()
    {
        while (true)
        {
            Audio.PlayRandom(Thunder);
            yield return Wait.Seconds(ThunderPeriod);
        }
    }

    private void MoveTowards(Vector2 goal, float share) => (previousPosition, position) = (position, Maths.Lerp(position, goal, share));

    private bool IsInReach(SceneObject enemy) => MathF.Abs(enemy.Position.X - Car.Position.X) <= Radius;

    private SceneObject? FirstEnemyInReach()
    {
        foreach (var enemy in Enemies)
        {
            if (IsInReach(enemy.Object))
            {
                return enemy.Object;
            }
        }

        return null;
    }
}
