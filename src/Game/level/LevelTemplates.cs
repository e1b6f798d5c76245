/*
 * Registers a factory under each piece name, so that Template.Named can make signs, walls,
 * obstacles and pickups on request. Obstacle and Pickup start from Piece, which adds the blank
 * sprite and one collider of each shape, and then add what sets them apart. Register also passes
 * the catalog on to the world and sky templates.
 */
using Skidfray.Level.Backdrop;
using Skidfray.Level.Shadows;
using Skidfray.Level.Streaming;
using Skidfray.Level.Worlds;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Obstacles;
using Skidfray.Vehicles.Pickups;

namespace Skidfray.Level;

/// <summary>The pieces that every level is made of. Streamed pieces are blank and inactive until a record dresses them.</summary>
public static class LevelTemplates
{
    /// <summary>
    /// Also names the sprite: Sign loads level/pieces/ plus this text, so a changed value needs a
    /// picture to match. The same holds for FinishSign.
    /// </summary>
    public const string StartSign = "start_sign";
    public const string FinishSign = "finish_sign";
    public const string StartWall = "_lockStart";
    public const string DecorPiece = "Decor_Static";
    public const string DynamicPiece = "Dynamic_Object";
    public const string CollectiblePiece = "Collectible_Object";

    /// <summary>Dealt once for each of the car's colliders that meets an obstacle.</summary>
    private const int ObstacleDamage = 1;

    public static void Register(Catalog catalog)
    {
        // The start sign stands 9 units past its marker, the finish sign right at its own.
        catalog.AddTemplate(StartSign, () => Sign(StartSign, x: 9));
        catalog.AddTemplate(FinishSign, () => Sign(FinishSign, x: 0));
        catalog.AddTemplate(StartWall, Wall);
        catalog.AddTemplate(DecorPiece, () => Piece(DecorPiece, Layers.Ground));
        catalog.AddTemplate(DynamicPiece, Obstacle);
        catalog.AddTemplate(CollectiblePiece, Pickup);
        catalog.AddTemplate(ShadowPool.TemplateName, ShadowSprite);
        WorldTemplates.Register(catalog);
        SkyTemplates.Register(catalog);
    }

    private static SceneObject Sign(string name, float x)
    {
        var sign = new SceneObject(name);
        sign.ShowSprite($"level/pieces/{name}", LevelOrder.Signs);
        sign.Add<StartFinishSigns>().offset = new Vector2(x, 0.1f);
        return sign;
    }

    private static SceneObject Wall()
    {
        var wall = new SceneObject(StartWall) { Layer = Layers.Wall };
        // Relative to the start point the box spans x from -25 to -15 and y from -50 to 50, which
        // bars the way back behind the start.
        wall.Add<BoxCollider>(box => (box.Offset, box.Size) = (new Vector2(-20, 0), new Vector2(10, 100)));
        return wall;
    }

    private static SceneObject Obstacle()
    {
        var piece = Piece(DynamicPiece, Layers.Objects);
        piece.Tag = Tags.Object;
        piece.Add<Body>();
        piece.Add<ObjectActor>().Damage = ObstacleDamage;
        piece.Add<Shadow>();
        return piece;
    }

    private static SceneObject Pickup()
    {
        var piece = Piece(CollectiblePiece, Layers.Boost);
        // Piece has added all four shapes by now, so whichever one a record picks, it detects
        // contact without blocking.
        piece.GetAll<Collider>().ForEach(collider => collider.IsTrigger = true);
        // First and last key are both -9, so the loop of 1.4 joins without a jump.
        piece.Add<ClipPlayer>().With(
            new Clip("sway", loops: true).Animate("", Channels.Rotation, (0, -9, Ease.InOut), (0.7f, 9, Ease.InOut), (1.4f, -9)));
        PickupLooks.AddTo(piece);
        return piece;
    }

    private static SceneObject Piece(string name, string layer)
    {
        var piece = new SceneObject(name) { Layer = layer };
        piece.SetActive(false);
        piece.ShowSprite(null);
        var colliders = piece.Add<Colliders>();
        colliders.polygon = piece.Add<PolygonCollider>();
        colliders.circle = piece.Add<CircleCollider>();
        colliders.edge = piece.Add<EdgeCollider>();
        colliders.box = piece.Add<BoxCollider>();
        // Comes after the four fields are set; no record has given a shape yet, hence null.
        colliders.Take(null);
        return piece;
    }

    private static SceneObject ShadowSprite()
    {
        var shadow = new SceneObject(ShadowPool.TemplateName);
        shadow.ShowSprite("level/pieces/shadow", LevelOrder.Shadows);
        return shadow;
    }
}
