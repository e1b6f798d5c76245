using Skidfray.Level.Pools;
using Skidfray.Vehicles.Modules;

namespace Skidfray.Vehicles.Bombs;

/// <summary>Stalls a car and locks its wheels while it drains its health. The first tick comes at once.</summary>
internal sealed class Shock : Affliction
{
    private readonly Car2DEngineModuleBase engine;
    private readonly Car2DHealthModuleBase health;
    private readonly float damagePerTick;

    public Shock(Car2DEngineModuleBase engine, Car2DHealthModuleBase health, BombItem.Parameters bomb)
        : base(engine.Object, Pool.Animate(Pool.Explosion.exp2, engine.Object, Pool.InterfaceLayer), bomb.efectDuration)
    {
        this.engine = engine;
        this.health = health;
        damagePerTick = MathF.Truncate(MathF.Max(bomb.efectDamage / Ticks, 1));
        engine.moduleEnabled = false;
        engine.Break(true);
        health.ChangeHealth(-damagePerTick);
    }

    public override void End()
    {
        base.End();

        // Also for a dead car, which would otherwise be revived with its wheels locked.
        engine.Break(false);
        if (IsVictimAlive && !engine.moduleEnabled)
        {
            engine.moduleEnabled = true;
        }
    }

    protected override void Tick(bool isLast)
    {
        if (!isLast)
        {
            health.ChangeHealth(-damagePerTick);
        }
    }
}
