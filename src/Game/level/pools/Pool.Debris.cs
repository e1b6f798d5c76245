/*
 * Throws debris by taking pieces from the pool and handing them to ScrapCommonLogic, which moves
 * them. Pieces with a template of their own go through the Scrap overloads. Those of enemies and
 * obstacles go through Burst, which gives a shared template the sprite and scale it needs.
 */
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Obstacles;
using Skidfray.Vehicles.Projectiles;

namespace Skidfray.Level.Pools;

public sealed partial class Pool
{
    private const string ObstacleDebrisAtlas = "level/debris/";

    /// <summary>Throws a piece on an arc through everything. Angle 0 is 45° upwards and forwards.</summary>
    public static SceneObject? Scrap(Scraps kind, Vector2 start, float angle, float force, float lifeTime, bool rotate, float gravity) =>
        ScrapCommonLogic.instance.animateScrap(instance.GetObject(Name(kind)), start, angle, force, lifeTime, rotate, gravity);

    /// <summary>Throws a piece that has a body of its own.</summary>
    public static SceneObject? Scrap(Scraps kind, Vector2 start, Vector2 force, float lifeTime) =>
        ScrapCommonLogic.instance.animateScrap(instance.GetObject(Name(kind)), start, force, lifeTime);

    /// <summary>Throws the five pieces of enemy design <paramref name="enemyNum"/>.</summary>
    public static void ScrapEnemy(Vector2 position, int enemyNum)
    {
        var design = EnemyDesign.Numbered(enemyNum);
        // The pieces of a design are numbered from 1.
        for (var i = 1; i <= EnemyDesign.DebrisPieces; i++)
        {
            Burst(Name(Scraps.enemyScrap), design.Debris(i), Vector2.One, position);
        }
    }

    public static void ScrapDynamicDeco(ObjectActor obstacle)
    {
        // The scale is taken over only if the obstacle's own object draws the sprite. Where a
        // child does, as with the flyers of the sky, the pieces keep scale 1.
        var scale = obstacle.Object.Get<SpriteView>() is null ? Vector2.One : obstacle.Object.Scale;
        foreach (var entry in obstacle.scrapsDynamicObject)
        {
            // The enum member's name completes the path: sc_boxes4 gives level/debris/sc_boxes4.
            var sprite = Sprite.Find(ObstacleDebrisAtlas + entry.scrap);
            for (var i = 0; i < entry.num; i++)
            {
                if (sprite is null)
                {
                    Log.Warning($"{obstacle.Object.Name} not found scrap: {entry.scrap}");
                }
                else
                {
                    Burst(PoolStock.ObstacleDebris, sprite, scale, obstacle.Object.Position);
                }
            }
        }
    }

    /// <summary>A fan of eight pieces, for the developers' test scenes.</summary>
    public static void ScrapExample(Scraps kind)
    {
        for (var i = 0; i < 8 && kind != Scraps.none; i++)
        {
            // The middle angles run from -90 to 64 in steps of 22. The scatter of up to 9 either
            // way is less than half a step, so the pieces keep their order.
            var angle = -90 + (22 * i) + Dice.Range(-9, 9);
            Scrap(kind, Vector2.One, angle, force: Dice.Range(4, 7), lifeTime: 2, rotate: true, gravity: 0.1f);
        }
    }

    private static void Burst(string? template, Sprite sprite, Vector2 scale, Vector2 from)
    {
        if (instance.GetObject(template) is not { } piece)
        {
            return;
        }

        // Pieces are reused, so sprite and scale are set on each throw, or the look of the last
        // use would remain.
        piece.Require<SpriteView>().Sprite = sprite;
        piece.LocalScale = scale;
        ScrapCommonLogic.instance.animateScrap(
            piece, from, angle: Dice.Range(-60, 120), force: Dice.Range(3, 6), lifeTime: 5, rotate: true, gravity: 0.2f);
    }
}
