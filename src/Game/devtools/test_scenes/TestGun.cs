using Skidfray.Level.Pools;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Projectiles;

namespace Skidfray.Devtools.TestScenes;

/// <summary>A gun that fires a ball every 0.05 s and shows an explosion wherever one lands on something.</summary>
public sealed class TestGun : Component
{
    public SceneObject muzzlePoint = null!;
    public float force = 10;
    public float life = 3;
    public float grav = 1;

    public Vector2 getdir => Vector2.Normalize(muzzlePoint.Position - Object.Position);

    public static void Build()
    {
        TestStage.Build();
        // In view at the left, with a pull light enough that the arc of each shot can be followed across the screen.
        var gun = new SceneObject(nameof(TestGun)) { Position = new Vector2(-20, 2) };
        gun.AddSprite("Barrel", "base/white").Size = new Vector2(2, 1);
        var muzzle = gun.AddChild("Muzzle", 1.2f, 0.8f);
        gun.Add<TestGun>(made => (made.muzzlePoint, made.force, made.grav) = (muzzle, 24, 0.02f));
    }

    public void Shoot()
    {
        var look = Pool.instance.GetObject(Pool.Name(Pool.Explosion.exp7));
        CannonballLogic.instance.fireBullets(OnHit, look, muzzlePoint.Position, getdir, force, life, grav);
    }

    protected override void OnStart() => Run(shoting());

    private static void OnHit(SceneObject? hit, Vector2 point)
    {
        if (hit is not null)
        {
            Pool.Animate(Pool.Explosion.exp22, point);
        }
    }

    private Routine shoting()
    {
        while (true)
        {
            yield return Wait.Seconds(0.05f);
            Shoot();
        }
    }
}
