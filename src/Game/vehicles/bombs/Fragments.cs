/*
 * Throws a bomb's fragments as cannonballs and decides what each does where it lands. Throw hands
 * every piece the same callback; Land deals the direct damage and then shows an effect or starts a
 * Burn or Shock, which stays in the list until its Advance returns false. Whether the player can
 * be hurt is one flag shared by all fragments and burns in flight, set by the last bomb thrown
 * that was neither DEFAULT nor GRAVITY.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Player;
using Skidfray.Vehicles.Projectiles;
using BombKind = Skidfray.Vehicles.Bombs.BombLogic.types;

namespace Skidfray.Vehicles.Bombs;

/// <summary>What a bomb leaves behind: its fragments, and the burns and shocks that they start.</summary>
internal sealed class Fragments
{
    private const float LeastRise = 0.35f;

    /// <summary>A fragment acts with the values of the last bomb of its kind to go off, which need not be its own.</summary>
    private readonly Dictionary<BombKind, BombItem.Parameters> latest = [];
    private readonly List<Affliction> afflictions = [];
    private bool isMainCarDamaged;

    public void Throw(BombItem.Parameters bomb, Vector2 from)
    {
        if (bomb.type == BombKind.DEFAULT)
        {
            return;
        }

        latest[bomb.type] = bomb;
        if (bomb.type != BombKind.GRAVITY)
        {
            // A gravity bomb leaves the flag as the bomb before it set it.
            isMainCarDamaged = bomb.mainCarCollision;
        }

        // The lookup runs at landing, not here, which is what lets a later bomb of the same type
        // replace the values.
        Action<SceneObject?, Vector2> land = (hit, point) => Land(latest[bomb.type], hit, point);
        for (var i = 0; i < bomb.fragmentCount; i++)
        {
            var piece = Pool.instance.GetObject(Pool.Name(bomb.fragmentSprite));
            // With a width of 1 the sideways part lies between -1 and 1, and the rise stays at
            // 0.35 or more, so pieces start upwards.
            var direction = new Vector2(Dice.Range(-bomb.fragmentCloudWidth, bomb.fragmentCloudWidth), Dice.Range(LeastRise, 1));
            CannonballLogic.instance.fireBullets(
                land, piece, from, direction, bomb.fragmentSpeed, bomb.fragmentLifeTime, bomb.fragmentGravityScale);
        }
    }

    /// <summary>Takes health from what was hit, unless it is the player and the player is spared.</summary>
    public void Hurt(SceneObject? hit, float damage)
    {
        if (hit is not null && (isMainCarDamaged || !hit.IsPlayerCar()))
        {
            hit.SendChangeHealth(-damage);
        }
    }

    public void AdvanceAfflictions() => afflictions.RemoveAll(static affliction => !affliction.Advance());

    public void EndAfflictions()
    {
        // Each affliction must end before the list is cleared, because End is what frees a shocked
        // car's wheels and engine.
        afflictions.ForEach(static affliction => affliction.End());
        afflictions.Clear();
    }

    private void Land(BombItem.Parameters bomb, SceneObject? hit, Vector2 point)
    {
        Hurt(hit, bomb.fragmentDamage);
        switch (bomb.type)
        {
            case BombKind.FRAGMENT:
                Pool.Animate(Pool.Explosion.exp27, point, Pool.InterfaceLayer);
                break;
            // The hit object is tested after Hurt, which may have switched it off; an inactive or
            // missing one matches no case and gets no flame.
            case BombKind.FRAGMENT_FIRE when hit is { IsActive: true }:
                afflictions.Add(new Burn(this, hit, point, bomb));
                break;
            case BombKind.FRAGMENT_ELECTRO when hit is { IsActive: true }:
                Electrify(hit, bomb);
                break;
            case BombKind.CLUSTER or BombKind.GRAVITY:
                Pool.Animate(Pool.Explosion.exp25, point);
                break;
        }
    }

    private void Electrify(SceneObject hit, BombItem.Parameters bomb)
    {
        if (hit.Get<Car2DAIController>() is { } enemy)
        {
            afflictions.Add(new Shock(enemy.EngineModule, enemy.HealthModule, bomb));
        }
        else if (isMainCarDamaged && hit.Get<Car2DController>() is { } player)
        {
            afflictions.Add(new Shock(player.EngineModule, player.HealthModule, bomb));
        }
    }
}
