using Skidfray.Party.Effects;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Props;

namespace Skidfray.Party.Bumper;

/// <summary>The rink's pieces: the steel floor, the cushioned corners with their cannons, and each side's goal.</summary>
internal static class BumperRinkLayout
{
    private const string Art = "party_bumper/";
    private const float CannonFromCorner = 1;
    private const float BarrelLength = 1.15f;
    private const float NetDepth = 0.6f;
    private const float WallDepth = 0.6f;
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    public static void Floor(SceneObject rink)
    {
        var size = 2 * BumperRink.HalfSize;
        Ribbon.Floor(rink, "Floor", Rect.Around(Vector2.Zero, new Vector2(size)), Art + "floor", 4, -40);
    }

    /// <summary>A corner block, its cushion facing the middle, with a cannon on top that sweeps to and fro.</summary>
    public static SceneObject Corner(SceneObject rink, int corner)
    {
        var (at, turn) = BumperRink.Corners[corner];
        var block = new SceneObject("Corner", rink) { Layer = BumperLayers.Rink, Position = at, Rotation = turn };
        block.ShowSprite(Art + "corner", order: -10);
        const float cut = BumperRink.CornerCut;
        block.Add<PolygonCollider>(shape => (shape.Points, shape.Friction, shape.Bounciness) = ([new(-cut, 0), new(0, -cut), new(2, -cut), new(2, 2), new(-cut, 2)], 0, 1));

        var cannon = block.AddChild("Cannon", CannonFromCorner, CannonFromCorner);
        var sweep = 3.2f + (corner * 0.45f);
        cannon.AutoPlay(new Clip("Sweep", loops: true).Animate("", Channels.Rotation, (0, 135), (sweep / 4, 147), (sweep * 3 / 4, 123), (sweep, 135)));
        var barrel = cannon.AddChild("Barrel");
        barrel.ShowSprite(Art + "launcher", order: 14);
        barrel.Add<ClipPlayer>().With(new Clip(BallCannon.FireClip).Animate("", Channels.Y, (0, 0), (0.05f, -0.22f), (0.3f, 0)));
        var muzzle = barrel.AddChild("Muzzle", 0, BarrelLength);
        var smoke = muzzle.AddParticles("Smoke", new ParticleStyle
        {
            Sprites = ["effects/puff"],
            Life = (0.35f, 0.6f),
            Speed = (0.6f, 1.8f),
            Size = (0.35f, 0.7f),
            Direction = (60, 120),
            Spin = (-90, 90),
            Drag = 2,
        }, order: 15);
        smoke.PlayOnActivation = false;
        barrel.Add<BallCannon>(gun => (gun.Smoke, gun.Scorch) = (smoke, Scorch));
        return muzzle;
    }

    // Soot that fades slowly off the cushion.
    private static SceneObject Scorch()
    {
        var mark = new SceneObject("Scorch");
        mark.ShowSprite("party_arena/props/scorch", order: -9).Size = new Vector2(1.1f);
        mark.Add<HoleScript>();
        mark.Add<DestroyByTime>().LifeTime = 12;
        return mark;
    }

    /// <summary>The pocket behind a seat's goal line, with its back net and the lamps that count its lives.</summary>
    public static void Pocket(SceneObject rink, int seat)
    {
        var side = Side(rink, "Side" + Seat.ColorNames[seat], seat, BumperLayers.Rink);
        side.ShowSprite(Art + "goal_" + Colours[seat], order: -12);
        var net = side.AddChild("Net");
        net.Layer = BumperLayers.Rink;
        net.Add<BoxCollider>(box => (box.Size, box.Offset, box.Friction, box.Bounciness) =
            (new Vector2((2 * BumperRink.MouthHalf) + 0.4f, NetDepth), new Vector2(0, BumperRink.PocketDepth + (NetDepth / 2)), 0, 1));

        var lamps = new SpriteView[BumperCarGameController.StartLives];
        for (var lamp = 0; lamp < lamps.Length; lamp++)
        {
            lamps[lamp] = side.AddSprite("Lamp", LifeLamps.On, (lamp - 2) * 1.05f, BumperRink.PocketDepth + 0.24f, order: -9);
            lamps[lamp].Size = new Vector2(0.56f);
        }

        side.Add<LifeLamps>(row => (row.Seat, row.Lamps) = (seat, lamps));
    }

    /// <summary>The painted goal line, and the mouth behind it that tells the match of a ball gone in.</summary>
    public static (SceneObject Line, SceneObject Mouth) GoalLine(SceneObject rink, int seat)
    {
        var line = Side(rink, "GoalLine" + Seat.ColorNames[seat], seat, BumperLayers.Goal);
        line.ShowSprite(Art + "goal_line_" + Colours[seat], order: -11);
        line.Add<HomeLine>();
        var mouth = line.AddChild("Mouth");
        (mouth.Tag, mouth.Layer) = (MetalBallScript.GoalTags[seat], BumperLayers.Goal);
        const float from = 0.3f;
        mouth.Add<BoxCollider>(box => (box.Size, box.Offset, box.IsTrigger) =
            (new Vector2(2 * BumperRink.MouthHalf, BumperRink.PocketDepth - from), new Vector2(0, from + ((BumperRink.PocketDepth - from) / 2)), true));
        return (line, mouth);
    }

    /// <summary>The barrier that drops across a goal whose colour is out, or plays no part.</summary>
    public static SceneObject Wall(SceneObject rink, int seat)
    {
        var wall = Side(rink, "Wall" + Seat.ColorNames[seat], seat, BumperLayers.Rink);
        var barrier = wall.AddSprite("Barrier", Art + "barrier", order: -8);
        barrier.Object.AutoPlay(new Clip("Drop").Animate("", Channels.Scale, (0, 1.5f), (0.18f, 0.94f), (0.3f, 1)).Animate("", Channels.Opacity, (0, 0), (0.1f, 1)));
        wall.Add<BoxCollider>(box => (box.Size, box.Offset, box.Friction, box.Bounciness) =
            (new Vector2(2 * BumperRink.MouthHalf, WallDepth), new Vector2(0, WallDepth / 2), 0, 1));
        wall.SetActive(false);
        return wall;
    }

    // Every goal piece is laid out as the top one and turned round to its side.
    private static SceneObject Side(SceneObject rink, string name, int seat, string layer) => new(name, rink)
    {
        Layer = layer,
        Position = BumperRink.Out(seat) * BumperRink.HalfSize,
        Rotation = BumperRink.SideTurn(seat),
    };
}
