/*
 * Registers one pooled factory for each kind of debris, under the name PoolStock gives it. Piece
 * builds the plain sprite that all of them start from; Tumbling adds physics, Smoke a scale
 * animation and FireFragment a trail of embers. Where a factory is made in a loop, the debris name
 * is also the sprite's name under the effects folder.
 */
using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Effects;

/// <summary>The pieces that fly when something breaks, and the fragments of bombs.</summary>
public static class DebrisTemplates
{
    public static void Register(Catalog catalog)
    {
        var names = PoolStock.Debris;
        foreach (var kind in PoolStock.Between(Pool.Scraps.scrap1, Pool.Scraps.trash_13))
        {
            // The factory captures kind, which foreach declares afresh on each pass, so each one
            // keeps its own sprite.
            catalog.AddPooled(names[kind], () => Piece("effects/" + names[kind]));
        }

        foreach (var kind in PoolStock.Between(Pool.Scraps.scr_car1, Pool.Scraps.scr_car5))
        {
            catalog.AddPooled(names[kind], () => Piece("effects/" + names[kind]));
        }

        foreach (var kind in PoolStock.Between(Pool.Scraps.phys_scr_car1, Pool.Scraps.phys_scr_car5))
        {
            catalog.AddPooled(names[kind], () => Tumbling("effects/" + names[kind]));
        }

        catalog.AddPooled(names[Pool.Scraps.smoke], Smoke);
        catalog.AddPooled(names[Pool.Scraps.ice], () => Piece("bonuses/ice_shard"));
        catalog.AddPooled(names[Pool.Scraps.scr_fire_bomb], FireFragment);
        catalog.AddPooled(names[Pool.Scraps.scr_cluster_bomb], () => Piece("weapons/fragment_cluster"));
        // A null sprite leaves this piece and the obstacle one without a picture of their own.
        catalog.AddPooled(names[Pool.Scraps.enemyScrap], () => Piece(null));
        catalog.AddPooled(PoolStock.ObstacleDebris, () => Piece(null));
    }

    private static SceneObject Piece(Sprite? sprite) => new SceneObject("Piece").ShowSprite(sprite, -1, Pool.EffectsLayer).Object;

    private static SceneObject Tumbling(Sprite sprite)
    {
        var piece = Piece(sprite);
        piece.Layer = Layers.Debris;
        piece.Add<Body>(body => (body.Mass, body.GravityScale, body.AngularDrag) = (1.3f, 2, 1));
        // The radius is a little under half the sprite's height: 0.45 for a piece one unit high.
        piece.Add<CircleCollider>(shape => (shape.Radius, shape.Bounciness) = (sprite.SizeInUnits.Y * 0.45f, 0.5f));
        return piece;
    }

    private static SceneObject Smoke()
    {
        var puff = Piece("effects/dust");
        // The puff grows from 0.6 to 1.3 in 0.12 s and has shrunk to nothing at 0.7 s.
        puff.AutoPlay(new Clip("puff").Animate("", Channels.Scale, (0, 0.6f), (0.12f, 1.3f, Ease.Out), (0.7f, 0, Ease.In)));
        return puff;
    }

    private static SceneObject FireFragment()
    {
        var fragment = Piece("weapons/fragment_fire");
        // Order -2 puts the embers behind the fragment, which Piece draws at -1.
        fragment.AddParticles("Trail", Sparks.Stream("ember", 30, (0.3f, 0.6f), 1, 0.3f), order: -2, layer: Pool.EffectsLayer);
        return fragment;
    }
}
