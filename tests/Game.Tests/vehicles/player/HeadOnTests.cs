using Skidfray.Tests.Race;
using Skidfray.Vehicles.Player;
using static Skidfray.Tests.Vehicles.Battlefield;

namespace Skidfray.Tests.Vehicles.Player;

/// <summary>A bare car that meets an enemy head on bites it, or at worst stalls against it: it never rears up and goes over, to be shoved back down the road.</summary>
public sealed class HeadOnTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void ABareCarKeepsItsWheelsDownAndItsGroundAgainstAnEnemyThatDrivesIntoIt(int type, bool turbo)
    {
        using var field = new Battlefield();
        var car = AddPlayer();
        car.EngineModule.Break(false);
        var enemy = AddEnemy(type, 45, car.Object);
        var health = HealthOf(enemy);
        var ride = new Ride(car);

        for (var frame = 0; frame < 6 * Clock.FramesPerSecond && enemy.Object.IsActive; frame++)
        {
            car.turboUse = turbo;
            field.Game.Frames();
            ride.Watch();
        }

        Assert.InRange(ride.SteepestPitch, 0, 45);
        Assert.InRange(ride.GroundLost, 0, 1);
        Assert.True(!enemy.Object.IsActive || HealthOf(enemy) < health, "the enemy was never bitten");
    }

    /// <summary>The levels and seeds where, with no key pressed, an enemy used to tip the car over and push it back to the start.</summary>
    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 5)]
    public void ABareCarThatDrivesItselfThroughAFirstWorldLevelIsNeverShovedBack(byte level, int seed)
    {
        using var track = new RaceTrack(1, level, options: new DriverOptions { Seed = seed });
        track.Start();
        var car = RaceTrack.Race.car;
        var ride = new Ride(car);

        for (var frame = 0; frame < 120 * Clock.FramesPerSecond && RaceTrack.State == Skidfray.Shell.Game.gameState.Race; frame++)
        {
            // Kept whole, so that the bites cannot end the run before the level does.
            car.HealthModule._Barrel.Value = car.HealthModule._Barrel.MaxValue;
            track.Game.Frames();
            ride.Watch();
        }

        Assert.InRange(ride.GroundLost, 0, 3);
        Assert.Equal(Skidfray.Shell.Game.gameState.Finish, RaceTrack.State);
    }

    /// <summary>How far the car has fallen back from the furthest it got, and how far it has tipped.</summary>
    private sealed class Ride(Car2DController car)
    {
        private float furthest = car.Object.Position.X;

        public float GroundLost { get; private set; }

        public float SteepestPitch { get; private set; }

        public void Watch()
        {
            var x = car.Object.Position.X;
            furthest = MathF.Max(furthest, x);
            GroundLost = MathF.Max(GroundLost, furthest - x);
            SteepestPitch = MathF.Max(SteepestPitch, MathF.Abs(Angles.Between(0, car.Object.Rotation)));
        }
    }
}
