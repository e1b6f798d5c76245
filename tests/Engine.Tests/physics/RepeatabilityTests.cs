/*
 * Checks that the simulation gives the same result on any of several threads and that a running
 * drive allocates no memory. PileUp builds, runs and disposes a whole game of its own, so its
 * calls share no scene objects.
 */
using static Skidfray.Engine.Tests.Physics.Props;

namespace Skidfray.Engine.Tests.Physics;

public sealed class RepeatabilityTests
{
    [Fact]
    public void RunsOnSeveralThreadsEndExactlyAlike()
    {
        var alone = PileUp();
        var together = new List<Vector2>[4];

        Parallel.For(0, together.Length, i => together[i] = PileUp());

        // Positions are compared exactly, without tolerance, so the smallest difference in
        // rounding or order fails.
        Assert.All(together, run => Assert.Equal(alone, run));
    }

    [Fact]
    public void DrivingThroughATriggerAndLookingAroundAllocatesNothing()
    {
        using var run = new TestRun();
        Ground(-10, 600);
        var zone = Box("Zone", 0, 0);
        (zone.Size, zone.IsTrigger) = (new Vector2(2000, 10), true);
        var car = TestCar.Build(0);
        car.Torque = 40;
        var jaw = Box("Jaw", 2, 0.5f, car.Object).Object;
        // The hull's layer ignores itself, so the turning jaw does not push against the car.
        jaw.Layer = "Car";
        var hits = new Hit[8];
        // These ten seconds let buffers grow to their working size before the measurement starts.
        Drive(frames: 600);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Drive(frames: 300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Makes sure the car was really driving, since a stuck one would prove little.
        Assert.True(car.Object.Position.X > 200);

        void Drive(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                jaw.LocalRotation += 5;
                run.Frames();
                Cast.Ray(car.Object.Position + new Vector2(5, 20), -Vector2.UnitY);
                Overlap.Circle(car.Object.Position, 4, hits);
            }
        }
    }

    private static List<Vector2> PileUp()
    {
        using var run = new TestRun();
        Ground(-10, 300, TestCar.Hills);
        var car = TestCar.Build(0);
        car.Torque = 40;
        List<SceneObject> things = [car.Object];
        for (var i = 0; i < 30; i++)
        {
            // Crates one unit apart from x 15 to 44, dropped from four heights, make many contacts
            // in the car's way.
            things.Add(Box("Crate", 15 + i, 12 + (i % 4)).Object.Add<Body>().Object);
        }

        run.Seconds(8);
        return [.. things.Select(thing => thing.Position)];
    }
}
