using Skidfray.Level.Pools;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Vehicles.Bonuses;

/// <summary>The freeze storm: puts every enemy, also one that arrives meanwhile, in ice for the time that is left.</summary>
public sealed class IceEffecrScript : SuperBonus
{
    private const string Wind = "gfx_freeze_01_sn";

    /// <summary>What an enemy takes when its ice breaks.</summary>
    public float Damage = 400;

    /// <summary>The life in which each car was frozen, so that none is frozen twice in one.</summary>
    private readonly Dictionary<Car2DAIController, (Life Life, GlacierScript? Ice)> frozen = [];

    protected override Routine Play()
    {
        KeepStandingIce();
        for (; t > 0; t -= Clock.FrameTime)
        {
            foreach (var enemy in Enemies)
            {
                if (enemy.Object.IsActive && frozen.GetValueOrDefault(enemy).Life.IsOver)
                {
                    Freeze(enemy);
                }
            }

            yield return Wait.Step;
        }
    }

    protected override void OnEnable() => Audio.Play(Wind, Audio.soundVolume, loop: true);

    // Keeps the snow in view.
    protected override void OnLateFrame() => Object.Position = Car.Position;

    protected override void OnDisable() => Audio.Stop(Wind);

    /// <summary>A second block would take the one point of health that the first has left a car for its true health.</summary>
    private void KeepStandingIce()
    {
        foreach (var (enemy, (_, ice)) in frozen)
        {
            if (ice?.Holds(enemy) == true)
            {
                ice.time = t;
            }
            else
            {
                frozen.Remove(enemy);
            }
        }
    }

    private void Freeze(Car2DAIController enemy)
    {
        var ice = Pool.instance.spawnAtPoint(Pool.Name(Pool.Bombs.ice), enemy.Object)?.Require<GlacierScript>();
        frozen[enemy] = (Life.Of(enemy.Object), ice);
        ice?.Init(t, Damage, enemy);
    }
}
