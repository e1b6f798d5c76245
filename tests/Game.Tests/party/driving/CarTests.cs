/*
 * Drives the cars of the driving game by key presses and checks pedals, engine sound, springs and
 * upgrades. Runs.Open starts a map with a chosen car and saved levels, and the tests read the live
 * car through Runs.Car. The last test opens no map and only compares the tuning tables with the
 * garage's price lists.
 */
using Skidfray.Party.Driving;
using Skidfray.Party.Driving.Car;

namespace Skidfray.Tests.Party.Driving;

public class CarTests
{
    /// <summary>
    /// The ids also serve as indexes into VehicleDesigns.All, so each design's id must equal its
    /// position there.
    /// </summary>
    public static TheoryData<int> Cars => [.. VehicleDesigns.All.Select(design => design.Id)];

    [Fact]
    public void TheKeysPressThePedalsAndTheEnginesPitchFollowsTheGas()
    {
        using var game = Runs.Open();
        game.Ready();
        var engine = Runs.Car.Object.Require<SoundSource>();
        Assert.True(engine.IsPlaying);

        game.Down(Key.Right);
        game.Wait(1.5f);
        Assert.Equal(1, Runs.Car.HoriTemp);
        Assert.InRange(engine.Pitch, 2.2f, 2.4f);
        // A negative motor speed turns the wheels forward.
        Assert.True(Runs.Car.motorBack.Speed < -800);

        game.Up(Key.Right);
        game.Down(Key.A);
        game.Wait(0.2f);
        Assert.Equal(-1, Runs.Car.HoriTemp);
        game.Up(Key.A);
        // The pitch needs time to fall back after the gas is released, so it is read only now.
        game.Wait(1.5f);
        Assert.Equal(0, Runs.Car.HoriTemp);
        Assert.InRange(engine.Pitch, 1, 1.1f);
    }

    [Fact]
    public void HoldingTheBrakeOnTheFlatStopsTheCarAndThenBacksItUp()
    {
        using var game = Runs.Open();
        game.Ready();
        game.Down(Key.D);
        game.Wait(1);
        game.Up(Key.D);
        var rolling = Runs.Car.Object.Require<Body>().Velocity.X;

        game.Down(Key.A);
        game.Wait(0.7f);
        var slowed = Runs.Car.Object.Require<Body>().Velocity.X;
        game.Wait(2.5f);

        // The brake slows the rolling car within 0.7 s; held for 3.2 s in all, it drives the car
        // backwards.
        Assert.True(rolling > 3 && slowed < rolling);
        Assert.True(Runs.Car.Object.Require<Body>().Velocity.X < -0.5f);
        Assert.True(Runs.Car.speed < 0);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void EveryCarRestsLowAndItsSpringsWorkOverTheHills(int car)
    {
        using var game = Runs.Open(map: 1, car: car);
        game.Wait(2);
        var design = VehicleDesigns.All[car];
        var body = Runs.Car.Object;
        Assert.True(Runs.Car.isGrounded);
        Assert.InRange(RestHeight(body), 0.5f, 2.1f);

        var wheels = body.GetAllInChildren<CircleCollider>().Select(tyre => tyre.Object).ToArray();
        var travel = new List<float>();
        game.Down(Key.D);
        for (var i = 0; i < 300; i++)
        {
            game.Frames();
            // Zip pairs by position, so the rear tyre must come before the front one among the
            // car's children.
            foreach (var (wheel, axle) in wheels.Zip(new[] { design.RearWheel, design.FrontWheel }))
            {
                // In the body's own space the car's movement and tilt drop out. What is left along
                // X must stay within 0.1 of the axle, and along Y it is the spring's travel.
                var local = body.ToLocal(wheel.Position);
                Assert.InRange(local.X - axle.X, -0.1f, 0.1f);
                travel.Add(local.Y - axle.Y);
            }
        }

        Assert.True(travel.Max() - travel.Min() > 0.1f, "the springs never moved");
        Assert.True(body.Position.X > 40);
    }

    [Fact]
    public void BoughtLevelsReplaceTheCarsOwnValuesAndTheFuelTime()
    {
        using var game = Runs.Open(car: 0, prepare: () =>
        {
            Prefs.SetInt("Engine0", 2);
            Prefs.SetInt("Fuel0", 5);
        });
        game.Ready();
        var tuning = VehicleTuning.All[0];

        // Only engine and fuel have saved levels, so they use entries 2 and 5, while speed and
        // rotation stay at entry 0.
        Assert.Equal(tuning.Engine[2], Runs.Car.powerTemp);
        Assert.Equal(tuning.Speed[0], Runs.Car.maxSpeed);
        Assert.Equal(tuning.Rotate[0], Runs.Car.RotateForce);
        Assert.Equal(tuning.Fuel[5], Runs.Run.FuelTime);
        Assert.Contains(game.LogLines, line => line.Text == "当前车号= 0");
    }

    [Fact]
    public void EveryCarsTablesHaveAnEntryForEachLevelAndTheFuelTimesRise()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        var highest = Skidfray.Party.Driving.Home.GaragePrices.Current.Upgrades.Select(prices => prices.Length).ToArray();
        foreach (var car in VehicleTuning.All)
        {
            // Entry 0 is the unbought car, so a table has one entry more than there are prices:
            // five prices need six entries. The four lengths must be listed in the order of the
            // price lists.
            Assert.Equal(highest, new[] { car.Engine.Length, car.Rotate.Length, car.Speed.Length, car.Fuel.Length }.Select(length => length - 1));
            // A table equal to its sorted self never falls, though equal neighbours would pass.
            Assert.Equal(car.Fuel.Order(), car.Fuel);
        }

        Assert.Equal(0, VehicleTuning.All[DrivingSave.FreeCar].Price);
    }

    /// <summary>
    /// Height of the body's origin above the ground straight below; it throws if no ground lies
    /// within 50 units.
    /// </summary>
    private static float RestHeight(SceneObject body) =>
        body.Position.Y - Cast.Ray(body.Position, -Vector2.UnitY, 50, LayerMask.Of(DrivingLayers.Ground))!.Value.Point.Y;
}
