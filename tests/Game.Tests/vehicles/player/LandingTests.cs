/*
 * Drops player cars from several heights and tilts and measures how they come down. Drop equips,
 * builds and places a car, and Launch adds forward speed to make it a jump. Plain drops are judged
 * in the test's own loop, frame by frame, while jumps are judged by a LandingWatch attached to the
 * car. The last test gives the tyres full bounce to prove that the watch does report a bad
 * landing.
 */
using Skidfray.Race;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Player;
using static Skidfray.Tests.Level.TrackDrive;

namespace Skidfray.Tests.Vehicles.Player;

/// <summary>A car dropped on flat ground, level or tilted, comes to rest on all its wheels without bouncing or rocking.</summary>
public sealed class LandingTests
{
    /// <summary>
    /// Counted from the first touch. Until then wheels may leave the ground freely; afterwards a
    /// single frame with a wheel up fails the car.
    /// </summary>
    private const float BounceSeconds = 0.75f;
    private const float SettleSeconds = 1;
    private const float WatchSeconds = 3;
    private const float JumpSpeed = 20;

    // The springs' bobbing keeps the hull rocking a little, never more.
    private const float RestingLean = 1.5f;
    /// <summary>
    /// Limits the whole swing, while the lean limits its middle. A hull that moves between -1° and
    /// 1.5° swings 2.5° around 0.25° and passes; one between 2° and 4° swings less but sits at 3°
    /// and fails.
    /// </summary>
    private const float RestingRock = 3;
    private const float RestingSpin = 30;

    private static readonly QueryFilter Ground = LayerMask.Of(Layers.Ground);

    [Theory]
    [InlineData(PlayerCars.Main, 0)]
    [InlineData(PlayerCars.Main, 5)]
    [InlineData(PlayerCars.Tank, 0)]
    [InlineData(PlayerCars.Harvester, 0)]
    public void ACarLandsAndSettles(int carId, int upgrades)
    {
        foreach (var (height, tilt) in new[] { (4f, 0f), (10f, 0f), (4f, 20f), (10f, -20f) })
        {
            using var field = new Battlefield();
            var car = Drop(carId, upgrades, height, tilt);
            var (hull, wheels) = (car.SuspensionModule.Body!, car.SuspensionModule.Wheels);
            // The clock starts at the first touch and not at the drop, so falls from 4 and from 10
            // share the same limits.
            field.Game.Until(() => wheels.Exists(Touches), "the car lands", 5);

            var (bounces, spin) = (0, 0f);
            var (lowest, highest) = (float.MaxValue, float.MinValue);
            for (var frame = 1; frame <= WatchSeconds * 60; frame++)
            {
                field.Game.Frames();
                var seconds = frame / 60f;
                // Counts frames with any wheel up, not separate bounces. At 60 frames a second the
                // first one that counts is frame 46, as frame 45 falls exactly on 0.75.
                bounces += seconds > BounceSeconds && !wheels.TrueForAll(Touches) ? 1 : 0;
                if (seconds > SettleSeconds)
                {
                    var lean = Angles.Between(0, hull.Object.Rotation);
                    (lowest, highest) = (MathF.Min(lowest, lean), MathF.Max(highest, lean));
                    spin = MathF.Max(spin, MathF.Abs(hull.AngularVelocity));
                }
            }

            var drop = $"Car {carId} at upgrade {upgrades} dropped {height} tilted {tilt}°";
            Assert.True(bounces == 0, $"{drop} has a wheel off the ground in {bounces} frames after it landed.");
            Assert.True(highest - lowest < RestingRock && MathF.Abs(lowest + highest) / 2 < RestingLean && spin < RestingSpin,
                $"{drop} still rocks between {lowest:0.0}° and {highest:0.0}°, up to {spin:0} °/s.");
        }
    }

    [Theory]
    [InlineData(PlayerCars.Main, 0)]
    [InlineData(PlayerCars.Main, 5)]
    [InlineData(PlayerCars.Tank, 0)]
    [InlineData(PlayerCars.Harvester, 0)]
    public void ALongJumpLandsWithoutHopping(int carId, int upgrades)
    {
        // From the heights of the levels' long jumps: 12 to 20 units a second down, and nose up, level or down.
        foreach (var (height, tilt, turbo) in new[] { (8f, 0f, false), (20f, 0f, true), (14f, 15f, false), (14f, -15f, true), (20f, -25f, false) })
        {
            using var field = new Battlefield();
            var car = Launch(Drop(carId, upgrades, height, tilt));
            // The watch has to join while the car is still in the air, as it takes a touch for a
            // landing only after enough steps without one.
            var watch = LandingWatch.On(car);
            for (var frame = 0; frame < WatchSeconds * 60; frame++)
            {
                car.turboUse = turbo;
                field.Game.Frames();
            }

            var jump = $"Car {carId} at upgrade {upgrades} from {height} tilted {tilt}°{(turbo ? " on turbo" : "")}";
            // Checked before the hops because a watch that saw no landing would also have none to
            // report, and the next check would pass for nothing.
            Assert.True(watch.Landings == 1, $"{jump} landed {watch.Landings} times.");
            Assert.True(watch.Hops.Count == 0, $"{jump}: {string.Join("; ", watch.Hops)}.");
        }
    }

    [Fact]
    public void TyresAsBouncyAsABallChatter()
    {
        using var field = new Battlefield();
        var car = Launch(Drop(PlayerCars.Harvester, 0, 8, 0));
        // Friction is passed back unchanged, so the bounce of 1 is the only difference from an
        // ordinary tyre.
        car.SuspensionModule.SetFrictionCoeficient(car.SuspensionModule.WheelsFriction, 1);
        var watch = LandingWatch.On(car);
        field.Game.Frames((int)(WatchSeconds * 60));

        Assert.Equal(1, watch.Landings);
        Assert.NotEmpty(watch.Hops);
    }

    private static Car2DController Drop(int carId, int upgrades, float height, float tilt)
    {
        // Equipping comes before Init below, which is handed the car from Progress.shop.
        Equip(carId, upgrades);
        var car = Template.Named(PlayerCars.TemplateName(carId)).Make(new Vector2(0, Battlefield.RideHeight + height)).Require<Car2DController>();
        car.Object.Rotation = tilt;
        car.Init(Progress.shop.Car);
        (car.isKinematic, car.Enabled) = (false, true);
        (RaceLogic.instance.car, RaceLogic.instance.race) = (car, RaceManager.instance);
        // The finish is far out of reach: three seconds at the jump speed of 20 cover about 60
        // units, so the race cannot end during a test.
        RaceManager.instance.Init(car.Object, new SceneObject("Start"), new SceneObject("Finish") { Position = new Vector2(5000, 0) }, []);
        return car;
    }

    private static Car2DController Launch(Car2DController car)
    {
        // Hull and wheels must get the same speed. Were the hull pushed alone, it would drag the
        // wheels along by their springs and spoil the landing.
        foreach (var body in car.Object.GetAllInChildren<Body>())
        {
            body.Velocity = new Vector2(JumpSpeed, 0);
        }

        return car;
    }

    private static bool Touches(Body wheel)
    {
        var hits = new Hit[1];
        // The collider's radius is unscaled: 0.5 on a wheel scaled to 1.2 is really 0.6, and with
        // the margin ground within 0.65 of the centre counts as touched. One slot for hits is
        // enough, as just their presence matters.
        var radius = wheel.Object.GetAllInChildren<CircleCollider>()[0].Radius * wheel.Object.Scale.Y;
        return Overlap.Circle(wheel.Object.Position, radius + 0.05f, hits, Ground) > 0;
    }
}
