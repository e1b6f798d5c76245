using Skidfray.Party.Tank;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Props;

/// <summary>
/// What some tank battles carry besides their walls: the zones where the bonus plane drops its box and where it leaves, a
/// guard turret in the tiled map's courtyard, and crates that patrol the hedge map's top and bottom lanes.
/// </summary>
public static class TankMapProps
{
    /// <summary>Zones on this layer are passed by shells and unseen by the bots' looks.</summary>
    public const string ZoneLayer = "Effector";

    public const string PlaneLayer = "TankPlane";
    public const string TurretMap = "TankMap8";
    public const string PatrolMap = "TankMap7";

    /// <summary>The bonus planes fly along these lines, one each way.</summary>
    public static readonly (Vector2 Start, float Heading)[] Flights = [(new(-24, 3), 0), (new(24, -3), 180)];

    public static void Place(TankMap map, SceneObject arena, Func<SceneObject> laser)
    {
        if (CollisionMatrix.Meet(PlaneLayer, SceneObject.DefaultLayer))
        {
            CollisionMatrix.Limit(PlaneLayer, LayerMask.Of(ZoneLayer));
        }

        PlaneZones(arena);
        if (map.Scene == TurretMap)
        {
            Turret(arena, Vector2.Zero, laser);
        }

        if (map.Scene == PatrolMap)
        {
            Patrols(arena, map);
        }
    }

    // Each plane drops one box over its own half of the arena, and leaves past the far side.
    private static void PlaneZones(SceneObject arena)
    {
        foreach (var (start, heading) in Flights)
        {
            var ahead = heading == 0 ? 1 : -1;
            Zone(arena, PlaneScript.DropZoneTag, new Vector2(-4 * ahead, start.Y), new Vector2(1, 4));
            Zone(arena, PlaneScript.FinishTag, new Vector2(22 * ahead, start.Y), new Vector2(2, 4));
        }
    }

    private static void Zone(SceneObject arena, string tag, Vector2 at, Vector2 size)
    {
        var zone = new SceneObject(tag + "Zone", arena) { Tag = tag, Layer = ZoneLayer, Position = at };
        zone.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
    }

    // It swings towards the nearest tank that comes into the courtyard and fires both its lasers at it.
    private static void Turret(SceneObject arena, Vector2 at, Func<SceneObject> laser)
    {
        var turret = new SceneObject("Turret", arena) { Layer = ZoneLayer, Position = at, Rotation = 90 };
        turret.ShowSprite("party_arena/props/turret", order: 3).Size = new Vector2(2.3f, 1.8f);
        turret.Add<CircleCollider>().Radius = 0.7f;
        var dish = turret.AddSprite("Dish", "party_arena/props/dish", -0.2f, 0, order: 4);
        dish.Size = new Vector2(0.8f);
        dish.Object.Add<SawScript>().RotationSpeed = 240;
        var sensor = turret.AddChild("CheckTarget");
        sensor.Add<Sense>(sense => (sense.checkRadius, sense.CheckLayers) = (5, LayerMask.Of(SceneObject.DefaultLayer)));
        turret.Add<TurrelScript>(gun =>
        {
            (gun.IsNeedRotation, gun.LaserPrefab, gun.CheckTarget, gun.ShootTime) = (true, laser, sensor, 2.5f);
            gun.LaserTransform = [turret.AddChild("MuzzleLeft", 1.3f, 0.25f), turret.AddChild("MuzzleRight", 1.3f, -0.25f)];
        });
    }

    // The top crate is always on its rounds; the bottom one waits for the first tank to come into its lane.
    private static void Patrols(SceneObject arena, TankMap map)
    {
        var top = Path(arena, "TopRound", map.At(4, 1), map.At(12, 1));
        Crate(arena, map.At(4, 1)).Add<MoveOnPath>(mover => (mover.PathToFollow, mover.speed, mover.ReachDistance) = (top, 1.4f, 0.1f));
        top.Object.Add<PathWay>().lineColor = Color.Hex(0xFFD12E);

        var bottom = Path(arena, "BottomRound", map.At(12, 7), map.At(4, 7));
        var waiting = Crate(arena, map.At(12, 7)).Add<MoveOnPathScript>(mover => (mover.PathToFollow, mover.speed, mover.ReachDistance) = (bottom, 1.4f, 0.1f));
        var lane = new SceneObject("BottomLane", arena) { Layer = ZoneLayer, Position = map.At(8, 7) };
        lane.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(TankMap.Cell * 11, TankMap.Cell * 0.8f), true));
        lane.Add<HazardTrigger>().MS = waiting;
    }

    private static TransformPathScript Path(SceneObject arena, string name, params Vector2[] nodes)
    {
        var path = new SceneObject(name, arena);
        foreach (var node in nodes)
        {
            path.AddChild("Node").Position = node;
        }

        return path.Add<TransformPathScript>();
    }

    private static SceneObject Crate(SceneObject arena, Vector2 at)
    {
        var crate = arena.AddSprite("Crate", "party_tank/crate", at.X, at.Y, order: -5);
        crate.Size = new Vector2(TankMap.Cell * 0.95f);
        crate.Object.Tag = TankBase.HazardTag;
        crate.Object.Add<BoxCollider>().Size = new Vector2(TankMap.Cell * 0.9f);
        return crate.Object;
    }
}
