/*
 * Tests the arena props one by one in an empty scene: path movers, hazards, turrets, planes,
 * water, spinners, spawners and visual effects. The helpers at the top and bottom build paths,
 * players, turrets and floaters from plain objects, and each test sets the fields a map would set,
 * lets frames or seconds pass and reads positions, rotations or object counts. Times and speeds
 * are chosen so that each check falls clearly before or after an expected event.
 */
using Skidfray.PartyArena.Props;
using Skidfray.PartyArena.Shared;

namespace Skidfray.Tests.Party;

public class PropsTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The nodes are added before the script, because the path collects its children at the moment
    /// it is added. Their order here is the order of travel.
    /// </summary>
    private static TransformPathScript Path(params Vector2[] nodes)
    {
        var path = new SceneObject("Path");
        foreach (var node in nodes)
        {
            path.AddChild("Node").Position = node;
        }

        return path.Add<TransformPathScript>();
    }

    private static SceneObject Player(Vector2 at)
    {
        var player = new SceneObject("PlayerRed") { Tag = "Player", Position = at };
        // A kinematic body without gravity stays where it is put, yet can still set off triggers.
        player.Add<Body>(body => (body.GravityScale, body.Kind) = (0, BodyKind.Kinematic));
        player.Add<CircleCollider>().Radius = 0.4f;
        return player;
    }

    [Fact]
    public void APathIsFilledWhenItIsMadeAndAMoverGoesRoundItForEver()
    {
        var holder = new SceneObject("Path");
        holder.AddChild("Start").Position = new Vector2(0, 0);
        holder.AddChild("Corner").Position = new Vector2(4, 0);
        // The nested node hangs under Corner and must come right after it, before End: children
        // are taken in depth, parent first, so three direct children give four nodes.
        holder.Children[1].AddChild("Nested").Position = new Vector2(4, 2);
        holder.AddChild("End").Position = new Vector2(4, 4);
        var path = holder.Add<TransformPathScript>();
        Assert.Equal([new(0, 0), new(4, 0), new(4, 2), new(4, 4)], path.path_objs.Select(node => node.Position));

        var mover = new SceneObject("Saw").Add<MoveOnPath>(move => (move.PathToFollow, move.speed, move.ReachDistance) = (path, 8, 0.1f));
        // A set ignores repeated rounds; sorted, it must hold exactly 0 to 3, so a skipped node or
        // an index past the end fails.
        var visited = new HashSet<int>();
        for (var frame = 0; frame < 300; frame++)
        {
            game.Frames();
            visited.Add(mover.CurrentWayPointID);
        }

        Assert.Equal([0, 1, 2, 3], visited.Order());
    }

    [Fact]
    public void AOneNodePathIsReachedAndKept()
    {
        // With a single node there is no next one, so the index has to stay at 0 after arrival,
        // and the crate must rest exactly on the node.
        var mover = new SceneObject("Crate").Add<MoveOnPath>(move => (move.PathToFollow, move.speed) = (Path(new Vector2(3, 0)), 6));
        game.Wait(2);
        Assert.Equal(new Vector2(3, 0), mover.Object.Position);
        Assert.Equal(0, mover.CurrentWayPointID);
    }

    [Fact]
    public void AHazardWaitsForThePlayerNotForAnythingElseAndIsLetGoOnce()
    {
        var hazard = new SceneObject("Hazard").Add<MoveOnPathScript>(move => (move.PathToFollow, move.speed) = (Path(new Vector2(5, 0)), 2));
        // The lane lies 10 above the hazard, so only what is placed in it can release the hazard,
        // never the hazard's own movement.
        var trigger = new SceneObject("Lane") { Position = new Vector2(0, 10) };
        trigger.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(2, 2), true));
        var release = trigger.Add<HazardTrigger>();
        release.MS = hazard;

        // The crate has a body and a collider like the player but no player tag, so it touches the
        // trigger without releasing anything.
        var crate = new SceneObject("Crate") { Position = new Vector2(0, 10) };
        crate.Add<Body>(body => body.GravityScale = 0);
        crate.Add<CircleCollider>();
        game.Wait(0.5f);
        Assert.False(hazard.IsMove);
        Assert.Equal(Vector2.Zero, hazard.Object.Position);

        Player(new Vector2(0, 10));
        game.Wait(0.5f);
        Assert.True(hazard.IsMove && release.ChackPlayer);
        // At speed 2 half a second allows about 1 unit of travel, so 0.5 leaves room for the delay
        // before release.
        Assert.True(hazard.Object.Position.X > 0.5f);
    }

    [Fact]
    public void ATurretThatDoesNotTurnFiresOnItsClockAndOneThatTurnsWaitsForATargetAndTurnsToIt()
    {
        // The turrets stand 20 apart with a sensing radius of 5, so the player placed at (20, 3)
        // is in reach of the turning one only.
        var fixedGun = Turret("Fixed", Vector2.Zero, turns: false);
        var turning = Turret("Turning", new Vector2(20, 0), turns: true);
        game.Wait(2.1f);
        // With one shot a second, 2.1 seconds hold two shots, and two muzzles make that 4 lasers.
        Assert.Equal(4, Lasers("Fixed"));
        Assert.Equal(0, Lasers("Turning"));

        Player(new Vector2(20, 3));
        game.Wait(0.1f);
        // The first pair leaves almost at once, before the turret has turned; the waiting time has
        // already used up its pause between shots. Three seconds later it points near 90 degrees,
        // straight up at the player.
        Assert.Equal(2, Lasers("Turning"));
        game.Wait(3);
        Assert.InRange(turning.Object.Rotation, 80, 100);
        Assert.Equal(0, fixedGun.Object.Rotation);
    }

    [Fact]
    public void APlaneDropsOneBoxPerDropZoneAndIsGoneAtTheFinish()
    {
        var plane = new SceneObject("Plane") { Position = new Vector2(-10, 0) };
        // Without gravity and drag the plane keeps its height and speed between the zones.
        plane.Add<Body>(body => (body.GravityScale, body.Drag) = (0, 0));
        plane.Add<CircleCollider>(shape => shape.IsTrigger = true);
        plane.Add<PlaneScript>(flight => (flight.ForcePower, flight.BoxPrefab) = (10, () => new SceneObject("Box")));
        foreach (var (tag, x) in new[] { (PlaneScript.DropZoneTag, -5f), (PlaneScript.DropZoneTag, 2f), (PlaneScript.FinishTag, 8f) })
        {
            var zone = new SceneObject(tag) { Tag = tag, Position = new Vector2(x, 0) };
            zone.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(0.5f, 4), true));
        }

        // At a speed of about 10 the plane would be near x = 1 by now, past the zone at -5 and
        // short of the one at 2, hence one box. The next 1.9 seconds take it through the second
        // zone and the finish at 8.
        game.Wait(1.1f);
        Assert.Single(Stage.Objects, thing => thing.Name == "Box" && thing.Exists());
        game.Wait(1.9f);
        Assert.Equal(2, Stage.Objects.Count(thing => thing.Name == "Box" && thing.Exists()));
        Assert.False(plane.Exists());
    }

    [Fact]
    public void WaterLiftsWhatIsUnderItsTopAndOnlySlowsWhatIsAboveIt()
    {
        // Water and floaters belong to the second physics space, so it is this gravity that pulls
        // on them.
        PhysicsSettings.SecondGravity = new Vector2(0, -1);
        var water = new SceneObject("Water");
        water.Add<BoxCollider>(box => (box.Size, box.IsTrigger, box.Space) = (new Vector2(10, 4), true, PhysicsSpace.Second));
        water.Add<Buoyancy2D>(buoyancy => (buoyancy.buoyancyFactor, buoyancy.dragCoefficent) = (4, 1.5f));
        var under = Floater(new Vector2(-2, 0));
        var above = Floater(new Vector2(2, 2.5f));
        game.Wait(0.3f);
        Assert.True(under.Velocity.Y > 0, "the sunk one rises");
        Assert.True(above.Velocity.Y < 0, "the one above the top falls");
        // Falling freely for 0.3 seconds under gravity 1 would give -0.3, so a smaller speed
        // proves the drag.
        Assert.True(above.Velocity.Y > -0.3f, "and is slowed");

        // A quarter under water bears its weight: the top is at 2 and the body 1 high.
        game.Wait(12);
        // Lift 4 on a quarter of the body equals its weight of 1. The lower edge then lies at 1.75
        // and the centre half a unit higher, at 2.25.
        Assert.Equal(2.25f, under.Object.Position.Y, 0.05f);
        Assert.InRange(MathF.Abs(under.Velocity.Y), 0, 0.05f);
    }

    /// <summary>
    /// Rotate adds its speed each frame, 60 times 1.01 degrees. PivotRotation adds 100 times 0.02,
    /// or 2 degrees, each frame and reaches 120. SawScript goes by the second: 60 frames are one
    /// second, so 90 degrees.
    /// </summary>
    [Theory]
    [InlineData("Rotate", 60, 60.6f)]
    [InlineData("PivotRotation", 60, 60 * 100 * 0.02f)]
    [InlineData("SawScript", 60, 90)]
    public void SpinnersTurnByFrameOrBySecond(string kind, int frames, float turned)
    {
        var spinner = new SceneObject(kind);
        _ = kind switch
        {
            "Rotate" => spinner.Add<Rotate>(spin => spin.speed = 1.01f) as Component,
            "PivotRotation" => spinner.Add<PivotRotation>(spin => spin.rotationSpeed = 100),
            _ => spinner.Add<SawScript>(spin => spin.RotationSpeed = 90),
        };
        game.Frames(frames);
        // Both angles are wrapped, so the same direction compares equal whatever number of full
        // turns lies between them.
        Assert.Equal(Angles.Wrap(turned), Angles.Wrap(spinner.Rotation), 0.1f);
    }

    [Fact]
    public void OrbitsKeepTheirDistanceAndHeldPartsKeepTheirBearing()
    {
        var wheel = new SceneObject("Wheel");
        wheel.Add<Rotate>().speed = 3;
        var rider = new SceneObject("Rider") { Position = new Vector2(2, 0) };
        // The rider is no child of the wheel, so only this script can carry it round, at the
        // distance of 2 it started with.
        wheel.Add<RadianTest>(orbit => (orbit.Target, orbit.Center) = (rider, wheel));
        var gondola = wheel.AddChild("Gondola", 0, -2);
        gondola.Add<freezeRotationChild>();
        game.Frames(20);
        Assert.Equal(2, rider.Position.Length(), 0.01f);
        Assert.Equal(0, Angles.Between(0, gondola.Rotation), 0.01f);
        // If the wheel stood still, the gondola would keep its bearing without any help, so the
        // wheel's turning is checked too.
        Assert.NotEqual(0, wheel.Rotation);
    }

    [Fact]
    public void SpawnersSendWavesAndWhatTheySendDriftsAndGoes()
    {
        // Turned by -90 degrees, the cart's own up points along positive x, and the balloons must
        // take over that rotation to drift that way.
        var spawner = new SceneObject("Cart") { Rotation = -90 };
        spawner.Add<WaterSpawner>(waves => (waves.hazard, waves.hazardCount, waves.spawnWait, waves.startWait, waves.waveWait) =
            (() => new SceneObject("Balloon").Add<WaterMover>(drift => (drift.Speed, drift.LifeTime) = (2, 3)).Object, 3, 0.5f, 1, 2));
        // Balloons appear at about 1, 1.5 and 2 seconds, so there are none at 0.9 and three at
        // 2.1, before the pause of 2 seconds ends. The first one lives 3 seconds, from 1 to 4, and
        // is gone at 4.1.
        game.Wait(0.9f);
        Assert.Empty(Stage.FindAll<WaterMover>());
        game.Wait(1.2f);
        Assert.Equal(3, Stage.FindAll<WaterMover>().Count);
        var first = Stage.FindAll<WaterMover>()[0].Object;
        Assert.True(first.Position.X > 1.5f, "it drifts along its own up");
        game.Wait(2);
        Assert.False(first.Exists());
    }

    [Fact]
    public void AFadingMarkAShadowAndAOneOfTwoPicture()
    {
        var mark = new SceneObject("Mark");
        var paint = mark.ShowSprite("base/white");
        paint.Tint = Color.Black;
        mark.Add<HoleScript>();
        mark.Add<Spriteshadow>().offset = new Vector2(0.2f, -0.3f);
        var pictures = new[] { mark.AddChild("A"), mark.AddChild("B") };
        // Both pictures start switched off, so the one found active was chosen by the script;
        // which of the two it is stays open.
        Array.ForEach(pictures, picture => picture.SetActive(false));
        mark.Add<RandomImage>().Image = pictures;
        game.Frames(100);
        // Each frame closes a thousandth of the gap between the tint and 1, so black reaches about
        // 0.095 after 100 frames.
        Assert.Equal(1 - MathF.Pow(0.999f, 100), paint.Tint.R, 0.002f);
        Assert.Single(pictures, picture => picture.IsActive);

        mark.Position = new Vector2(3, 3);
        // The shadow follows in the next frame, at the mark's position plus its offset: 3 + 0.2
        // and 3 - 0.3.
        game.Frames();
        Assert.Equal(new Vector2(3.2f, 2.7f), mark.FindChild("shadow")!.Position);
    }

    /// <summary>
    /// The sensor is a child at the turret's own position, so the radius of 5 is measured from the
    /// turret.
    /// </summary>
    private static TurrelScript Turret(string name, Vector2 at, bool turns)
    {
        var turret = new SceneObject(name) { Position = at };
        var sensor = turret.AddChild("CheckTarget");
        sensor.Add<Sense>().checkRadius = 5;
        return turret.Add<TurrelScript>(gun =>
        {
            (gun.IsNeedRotation, gun.CheckTarget, gun.ShootTime) = (turns, sensor, 1);
            gun.LaserPrefab = () => new SceneObject("Laser") { Tag = "Laser" };
            gun.LaserTransform = [turret.AddChild("Left", 1, 0.2f), turret.AddChild("Right", 1, -0.2f)];
        });
    }

    /// <summary>
    /// The prefab names its object Laser, yet the count goes by the turret's name: a turret gives
    /// its own name to what it fires, which tells the two guns' lasers apart.
    /// </summary>
    private static int Lasers(string turret) => Stage.FindAllByTag("Laser").Count(laser => laser.Name == turret);

    private static Body Floater(Vector2 at)
    {
        var floater = new SceneObject("Duck") { Position = at };
        var body = floater.Add<Body>(body => (body.Space, body.Mass) = (PhysicsSpace.Second, 1));
        floater.Add<CircleCollider>().Radius = 0.4f;
        // The floating area is 1 in each direction, and this height, not the collider's 0.8,
        // decides how deep the body sits.
        floater.Add<FloatingObject>().floatingArea = new Vector3(1);
        return body;
    }
}
