using Skidfray.Vehicles.Modules;
using Skidfray.Vehicles.Player;

namespace Skidfray.Vehicles.Turrets;

/// <summary>The turret on the player's car: it swings towards the nearest enemy and fires while there is one in range.</summary>
public sealed class TurelScript : Turret
{
    public const string ShootClip = "gun_shoot";
    public const string ReloadClip = "gun_reload";

    private const float Range = 25;
    private const float Ammunition = 15;

    /// <summary>The barrel never turns.</summary>
    public bool FixAngleByBody;

    /// <summary>The degrees of the forward and of the backward half into which it may point.</summary>
    public float ForvardAngle = 180, BackAngle = 180;

    /// <summary>The share of the way to its aim that the barrel turns in a second.</summary>
    public float AngularSpeed = 5;
    public ClipPlayer? Shoot2Anim;

    private Vector2 dir = Vector2.UnitX;
    private Car2DWeaponModuleBase? _turel;

    public TurelScript() => (Damage, Force) = (150, 45);

    /// <summary>Finds its targets, which the race adds.</summary>
    public Car2DWeaponModuleBase TurelModule => _turel ??= AddTargetFinder();

    protected override bool IsHostile => false;

    private SceneObject? Enemy => TurelModule.Target is { IsActive: true } enemy ? enemy : null;

    public void Aim()
    {
        dir = Enemy?.Position - Turel.Position ?? Vector2.UnitX;
        var angle = Angles.Of(dir);
        var goal = MathF.Abs(angle) < 90
            ? Math.Clamp(angle, -ForvardAngle / 2, ForvardAngle / 2)
            : MathF.Sign(angle) * Math.Clamp(MathF.Abs(angle), 180 - (BackAngle / 2), 180);
        Turel.Rotation = Angles.Lerp(Turel.Rotation, goal, Clock.FrameTime * AngularSpeed);
    }

    /// <summary>Flips the barrel when it points left, so that it is drawn upright.</summary>
    public void Turn(float direction) =>
        Turel.LocalScale = Turel.LocalScale with { Y = MathF.Abs(Turel.LocalScale.Y) * (direction > 0 ? 1 : -1) };

    protected override Routine Watch()
    {
        while (true)
        {
            if (Enemy is not null)
            {
                Shoot();
            }

            if (!FixAngleByBody)
            {
                Turn(dir.X >= 0 ? 1 : -1);
                Aim();
            }

            yield return Wait.Step;
        }
    }

    protected override void OnFiring() => Shoot2Anim?.Play(ShootClip, finished: () => Shoot2Anim.Play(ReloadClip));

    private Car2DWeaponModuleBase AddTargetFinder()
    {
        var finder = Object.Add<Car2DWeaponModuleBase>();
        finder.Init(Object.GetInParents<Car2DController>()?.Object ?? Object, changed: null, shot: null);
        finder.moduleEnabled = true;
        finder._Barrel.FillTo(Ammunition);
        finder.Distance = Range;
        Listen();
        return finder;
    }
}
