/*
 * Turns the player's input into work for the car's modules. While the car is enabled, OnFrame
 * drives it forward, passes on the tilt and turbo held in rotationUse and turboUse, and then tells
 * the callbacks which controls can be used. Fire stands apart from that loop: it takes a pooled
 * bomb and has BombModule launch it. BombShoot, which Init gives to BombModule, passes a bomb on
 * to BombLogic with its sounds.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Bombs;
using Skidfray.Vehicles.Modules;

namespace Skidfray.Vehicles.Player;

// The controls: driving, tilting, turbo and bombs.
public sealed partial class Car2DController : ICarControlls
{
    private const string TurboSound = "gfx_turbo_01_sn";
    private const string SpawnerName = "BombSpawner";
    private const float TurboLoudness = 1.5f;
    private const float TiltDeadZone = 0.5f;
    private const float BombScale = 2;
    private static readonly Vector2 UpAndBack = new(-1, 1);

    private Action<bool>? turboAvailable;
    private Action<bool>? fireAvailable;

    /// <summary>−1 while the player tilts left, 1 while right, else 0.</summary>
    public float rotationUse { get; set; }

    /// <summary>Whether the player holds the turbo.</summary>
    public bool turboUse { get; set; }

    public int bombType { get; private set; }

    /// <summary>Where bombs leave the car.</summary>
    public SceneObject BompSpawner => Object.FindChild(SpawnerName) ?? new SceneObject(SpawnerName, Object)
    {
        LocalPosition = UpAndBack * (Progress.shop.activeCar == PlayerCars.Harvester ? 0.8f : 0.58f),
    };

    /// <summary>The two callbacks are told at every frame whether their control can be used.</summary>
    public void SetCallbackControll(Action<bool>? turboAvailable, Action<bool>? fireAvailable)
    {
        this.turboAvailable = turboAvailable;
        this.fireAvailable = fireAvailable;
    }

    public void Accelerate(float direction) => EngineModule.Move(direction);

    public void Rotate(float direction)
    {
        if (SuspensionModule.moduleEnabled)
        {
            SuspensionModule.Rotate(direction);
        }
    }

    public void Turbo(bool Use)
    {
        // Comes before the check, so that a release reaches the module even when it is switched
        // off.
        TurboModule.UsePower(Use);
        if (!TurboModule.moduleEnabled)
        {
            return;
        }

        AnimationSkiner.OnTurbo(TurboModule.IsFiring);
        if (Use && TurboModule._Barrel.Value > 0)
        {
            Audio.Play(TurboSound, TurboLoudness * Audio.soundVolume, loop: true);
        }
        else
        {
            Audio.Stop(TurboSound);
        }
    }

    /// <summary>No car can jump.</summary>
    public void Jump(bool Use)
    {
    }

    public void Fire()
    {
        // The pool is asked last, so no bomb is taken out while the module is off or the barrel is
        // empty. A bombType of 3 asks for "Bomb_3"; if the pool has none to give, nothing is
        // fired.
        if (BombModule.moduleEnabled && BombModule._Barrel.Value > 0 && Pool.instance.GetObject($"Bomb_{bombType}") is { } bomb)
        {
            bomb.LocalScale = new Vector2(BombScale);
            BombModule.Fire(bomb.Require<Body>(), BompSpawner.Position, UpAndBack);
        }
    }

    protected override void OnFrame()
    {
        if (!Enabled)
        {
            return;
        }

        Accelerate(1);
        // The sign is turned round: a tilt of 1 to the right becomes −1, and anything up to 0.5
        // either way becomes 0.
        Rotate(MathF.Abs(rotationUse) > TiltDeadZone ? -MathF.Sign(rotationUse) : 0);
        Turbo(turboUse);
        turboAvailable?.Invoke(TurboModule._Barrel.Value >= Barrel.NearlyEmpty || TurboModule._Barrel.Restore);
        fireAvailable?.Invoke(BombModule._Barrel.Value >= Barrel.NearlyEmpty);
    }

    private static void BombShoot(SceneObject bomb) => WhenBompIsDropped(bomb);

    private static void WhenBompIsDropped(SceneObject bomb)
    {
        BombLogic.instance.bomb(bomb);
        Audio.PlayAsync("gfx_bomb_01_sn", Audio.soundVolume, loop: true);
        Audio.PlayAsync("gfx_bomb_02_sn");
    }

    /// <summary>
    /// The Enabled setter calls this after switching the turbo module off, when Turbo(false) would
    /// return before it reached the flame and the sound.
    /// </summary>
    private void PutOutTurbo()
    {
        AnimationSkiner.OnTurbo(false);
        Audio.Stop(TurboSound);
    }
}
