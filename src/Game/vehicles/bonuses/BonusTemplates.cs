/*
 * Builds the objects behind the three super bonuses and registers each builder under the name or
 * pool entry it is fetched by. The cloud, the shower and the storm are carriers for a script plus,
 * for two of them, particles; meteors and ice are pooled separately as projectiles. Moving
 * pictures sit on child objects with clips of their own, so that their scaling and spinning does
 * not touch the bodies and colliders. The script values set here, such as speed, pause and offset,
 * tune how each bonus plays.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Effects;

namespace Skidfray.Vehicles.Bonuses;

/// <summary>The three super bonuses and what they drop.</summary>
public static class BonusTemplates
{
    public const string Cloud = "Cloud";
    public const string MeteorShower = "MeteorShower";
    public const string FreezeStorm = "FreezeStorm";

    private const int Order = 12;

    /// <summary>
    /// Shared by the meteor's script and by the angle of its tail, so changing it turns both
    /// together.
    /// </summary>
    private static readonly Vector2 MeteorEntry = new(16, -22);

    public static void Register(Catalog catalog)
    {
        catalog.AddPooled(Cloud, ThunderCloud);
        catalog.AddPooled(MeteorShower, Shower);
        catalog.AddPooled(FreezeStorm, Storm);
        catalog.AddPooled(PoolStock.Projectiles[Pool.Bombs.ice], Ice);
        foreach (var kind in PoolStock.Between(Pool.Bombs.meteor1, Pool.Bombs.meteor3))
        {
            // Picture numbers start at 0 while the kinds start at 1: meteor1 takes
            // bonuses/meteor_0 and meteor3 takes bonuses/meteor_2.
            catalog.AddPooled(PoolStock.Projectiles[kind], () => Meteor($"bonuses/meteor_{kind - Pool.Bombs.meteor1}"));
        }
    }

    private static SceneObject ThunderCloud()
    {
        var cloud = new SceneObject(Cloud);
        var face = cloud.AddSprite("Face", "bonuses/cloud", order: Order + 1, layer: Pool.EffectsLayer).Object;
        // Width and height swing in opposite phase: at 0.25 the face is 0.88 wide and 0.82 high,
        // and at 0.5 it is back at its first values, so the loop has no jump.
        face.AutoPlay(new Clip("seethe", loops: true)
            .Animate("", Channels.ScaleX, (0, 0.82f), (0.25f, 0.88f, Ease.InOut), (0.5f, 0.82f, Ease.InOut))
            .Animate("", Channels.ScaleY, (0, 0.88f), (0.25f, 0.82f, Ease.InOut), (0.5f, 0.88f, Ease.InOut)));

        var rain = Sparks.Stream("streak", 40, (0.8f, 1.2f), 24, 0.3f) with
        {
            Direction = -100,
            Speed = (20, 26),
            Area = new Vector2(7, 1),
            FacesMotion = true,
            FollowsEmitter = true,
            Colors = [Color.Hex(0xBFE4FF)],
        };
        cloud.AddParticles("Rain", rain, y: -1, order: Order - 1, layer: Pool.EffectsLayer);

        // Quick enough to stay over a car at full speed, and slow enough between strikes for each to be seen.
        var script = cloud.Add<CloudScript>();
        (script.CloudMoveSpeed, script.PauseTime, script.DeltaPos) = (10, 0.35f, new Vector2(0, 9));
        script.Lightning = Lightning(cloud);
        return cloud;
    }

    private static SceneObject Lightning(SceneObject cloud)
    {
        // The bolt flickers through its frames twice, and is gone just before the next strike, which starts it anew.
        var frames = Sprite.Sequence("effects/lightning_");
        Sprite[] flicker = [.. frames, .. frames];
        var bolt = cloud.AddSprite("Lightning", frames[0], order: Order, layer: Pool.EffectsLayer);
        bolt.Size = new Vector2(5, 1.1f);
        // The bolt goes at 0.3, which must stay below the script's PauseTime of 0.35 for a gap to
        // remain between strikes.
        bolt.Object.AutoPlay(new Clip("strike").Flipbook("", flicker, 20).Animate("", Channels.Active, (0, 1), (0.3f, 0, Ease.Jump)));
        // The bolt starts hidden, so a new cloud shows none until it is switched on.
        bolt.Object.SetActive(false);
        return bolt.Object;
    }

    private static SceneObject Shower()
    {
        var shower = new SceneObject(MeteorShower);
        shower.Add<MeteorShowerScript>(script => (script.DeltaPos, script.Frequency) = (new Vector2(-4, 19), 4));
        return shower;
    }

    private static SceneObject Meteor(Sprite rock)
    {
        var meteor = new SceneObject("Meteor") { Layer = Layers.Bomb };
        meteor.Add<Body>().IsFast = true;
        // A rock 2 units wide gets a radius of 0.8, so the circle spans 1.6 and the picture's rim
        // reaches beyond it.
        meteor.Add<CircleCollider>().Radius = rock.SizeInUnits.X * 0.4f;
        meteor.Add<MeteorScript>(script => (script.Entry, script.Radius) = (MeteorEntry, 7));
        meteor.AddParticles("Smoke", Sparks.Stream("smoke", 24, (0.8f, 1.6f), 1, 0.5f), order: Order - 2, layer: Pool.EffectsLayer);

        var tail = meteor.AddChild("Tail");
        // The rotation has to be set before the position, which is measured along the tail's own
        // Right. The entry points about 54 degrees below the horizontal, and the 6 taken off makes
        // it about 60.
        tail.LocalRotation = Angles.Of(MeteorEntry) - 6;
        tail.LocalPosition = tail.Right * rock.SizeInUnits.X * 0.55f;
        tail.LocalScale = new Vector2(rock.SizeInUnits.X * 1.05f);
        tail.Loop("jet_", 20, Order - 1).SortingLayer = Pool.EffectsLayer;

        var stone = meteor.AddSprite("Rock", rock, order: Order, layer: Pool.EffectsLayer).Object;
        // Only the stone spins, so the tail keeps its direction; a whole turn ends where it began
        // and loops smoothly.
        stone.AutoPlay(new Clip("spin", loops: true).Animate("", Channels.Rotation, (0, 0), (1, -360)));
        return meteor;
    }

    private static SceneObject Storm()
    {
        var storm = new SceneObject(FreezeStorm);
        storm.Add<IceEffecrScript>();
        var snow = Sparks.Stream("snowflake", 90, (0.5f, 1.2f), 12, 0.9f) with { Direction = (-140, -110), Area = new Vector2(90, 40) };
        storm.AddParticles("Snow", snow, x: 10, order: Order, layer: Pool.EffectsLayer);
        return storm;
    }

    private static SceneObject Ice()
    {
        var ice = new SceneObject("Ice");
        ice.Add<Body>(body => (body.Kind, body.Interpolate) = (BodyKind.Kinematic, false));

        var block = ice.AddChild("Block");
        // The trigger sits on the block and not on the picture, so it has its full size while the
        // picture is still growing from 0.3.
        block.Add<BoxCollider>(shape => (shape.Size, shape.IsTrigger) = (new Vector2(6.4f, 3.6f), true));
        var picture = block.AddSprite("Picture", "bonuses/ice", order: -3, layer: Pool.EffectsLayer).Object;
        picture.AutoPlay(new Clip("form").Animate("", Channels.Scale, (0, 0.3f), (0.2f, 1, Ease.OutBack)));
        ice.Add<GlacierScript>().Block = block;
        return ice;
    }
}
