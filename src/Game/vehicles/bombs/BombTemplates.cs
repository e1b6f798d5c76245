using System.ComponentModel.DataAnnotations;
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Effects;

namespace Skidfray.Vehicles.Bombs;

/// <summary>The six bombs, at half their size: the car doubles a bomb as it throws it.</summary>
public static class BombTemplates
{
    private const int Order = 5;

    public static void Register(Catalog catalog)
    {
        foreach (var kind in PoolStock.Between(Pool.Bombs.bomb0, Pool.Bombs.bomb5))
        {
            catalog.AddPooled(PoolStock.Projectiles[kind], () => Bomb((int)kind));
        }
    }

    private static SceneObject Bomb([Range(0, GameConstants.MAX_UPGRADES_LEVEL)] int level)
    {
        var bomb = new SceneObject("Bomb") { Layer = Layers.Bomb };

        // Heavier than the world's gravity, so that it comes down on a close pursuer and inside the view.
        bomb.Add<Body>(body => (body.GravityScale, body.IsFast) = (2.5f, true));
        bomb.Add<CircleCollider>(shape => (shape.Radius, shape.Bounciness) = (0.34f, 0.3f));
        bomb.Add<BombItem>(item => item.parameters = Resources.Json<BombItem.Parameters[]>("Bombs")[level]);

        var shell = bomb.AddSprite("Shell", $"weapons/bomb_{level}", order: Order, layer: Pool.EffectsLayer).Object;
        var spark = shell.AddSprite("Spark", "weapons/fuse_spark", 0.4f, 0.5f, Order + 1, Pool.EffectsLayer).Object;
        spark.AddParticles("Smoke", Sparks.Stream("puff", 40, (0.15f, 0.3f), 0.5f, 0.35f), layer: Pool.EffectsLayer);
        spark.AutoPlay(new Clip("fizz", loops: true).Animate("", Channels.Scale, (0, 0.8f), (0.05f, 1.4f), (0.1f, 0.8f)));
        shell.AutoPlay(new Clip("tumble")
            .Animate("", Channels.Scale, (0, 0.4f), (0.18f, 1, Ease.OutBack))
            .Animate("", Channels.Rotation, (0, -40), (3, 400)));
        return bomb;
    }
}
