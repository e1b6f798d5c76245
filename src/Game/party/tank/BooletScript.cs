using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Tank;

/// <summary>
/// A shell, named after the tank that fired it. It flies straight until it touches something: a target tank goes out (or, in
/// the flag battle and the deathmatch, is knocked out), a crate breaks, anything else simply stops it.
/// </summary>
public sealed class BooletScript : Component
{
    private const float GoneBeyond = 60;

    public Func<SceneObject>? BigExplosion;
    public Func<SceneObject>? HolePrefab;
    public float ForcePower = 14;
    public Func<SceneObject>? ExplosionPrefab;
    public bool IsDeathMatch;
    public bool IsCaptureFlag;
    public string PlayerTag = "";
    public string MyTag = "";

    private Vector2 velocity;
    private bool isOver;

    protected override void OnCreate() => PlayerTag = IsCaptureFlag ? MyTag : Seat.Tag;

    protected override void OnStart() => velocity = Object.Right * ForcePower;

    // A shell is small and fast, so it looks along its whole step rather than waiting to overlap something.
    protected override void OnStep()
    {
        if (isOver)
        {
            return;
        }

        var step = velocity * Clock.FrameTime;
        if (ShotRay.Cast(Object.Position, velocity.Normalized(), step.Length(), LayerMask.All, Object.Name) is { } hit)
        {
            Object.Position = hit.Point;
            Strike(hit.Collider.Body?.Object ?? hit.Collider.Object, hit.Collider.Object);
        }
        else
        {
            Object.Position += step;
            if (Object.Position.Length() > GoneBeyond)
            {
                Object.Destroy();
            }
        }
    }

    private void Strike(SceneObject target, SceneObject touched)
    {
        isOver = true;
        Spawn(ExplosionPrefab, withRotation: false);
        if (target.Tag == PlayerTag && target.IsActive && target.Get<TankBase>() is { } tank)
        {
            KnockOut(target, tank);
            OptionsIntro.Jolt();
        }
        else if (touched.Tag == TankBase.HazardTag)
        {
            touched.Destroy();
        }

        Spawn(HolePrefab, withRotation: true);
        Object.Destroy();
    }

    // Two shells in one step put a tank out, and score, once: the second finds it gone or switched off.
    private void KnockOut(SceneObject target, TankBase tank)
    {
        if (IsDeathMatch || IsCaptureFlag)
        {
            Camera.Main?.Object.Get<IRespawnBattle>()?.KnockedOut(target, Object.Name);
            target.SetActive(false);
            Spawn(BigExplosion, withRotation: true);
        }
        else
        {
            tank.DestroyTank();
        }
    }

    private void Spawn(Func<SceneObject>? prefab, bool withRotation)
    {
        if (prefab?.Invoke() is { } made)
        {
            made.Position = Object.Position;
            if (withRotation)
            {
                made.Rotation = Object.Rotation;
            }
        }
    }
}
