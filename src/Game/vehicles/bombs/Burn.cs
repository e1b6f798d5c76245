/*
 * Keeps the hit point in the victim's own frame and turns it by the present rotation each frame,
 * while the base class times the ticks.
 */
using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Bombs;

/// <summary>A flame that sticks where a fragment hit and turns with its victim.</summary>
internal sealed class Burn(Fragments source, SceneObject target, Vector2 point, BombItem.Parameters bomb)
    : Affliction(target, Pool.Animate(Pool.Explosion.exp7, point, Pool.InterfaceLayer), bomb.efectDuration)
{
    private readonly Vector2 offset = (point - target.Position).Rotated(-target.Rotation);
    private readonly float damagePerTick = bomb.efectDamage / Ticks;

    public override bool Advance()
    {
        if (IsVictimAlive)
        {
            Effect?.Position = Victim.DrawnPosition + offset.Rotated(Victim.Rotation);
        }

        return base.Advance();
    }

    /// <summary>
    /// Hurt decides anew at each tick whether the player is spared, so a later bomb can change
    /// that.
    /// </summary>
    protected override void Tick(bool isLast) => source.Hurt(Victim, damagePerTick);
}
