/*
 * Registers one template per design and assembles the car when a template is built. The order of
 * assembly matters: body, sound, wheels, axles and emitters come first because the controller is
 * handed references to them, and the upgrade loader comes last because it needs the controller.
 * When the car wakes, the loader writes the bought values into the controller, which copies its
 * full power at its start.
 */
namespace Skidfray.Party.Driving.Car;

/// <summary>Builds a car from its design: a body on two sprung wheels, the rear one driven, with the bear at the wheel.</summary>
public static class VehicleTemplates
{
    /// <summary>
    /// From back to front the layers are the back picture 16, driver 18, body 20, strut 21 and
    /// wheel 22, so a new part must fit into this sequence.
    /// </summary>
    private const int BodyOrder = 20;
    private const int BackOrder = 16;
    private const int DriverOrder = 18;
    private const int WheelOrder = 22;
    /// <summary>
    /// Wears down the spin that the pedals' torque builds up in the air.
    /// </summary>
    private const float SpinDamping = 0.6f;

    public static void Register(Catalog catalog)
    {
        foreach (var design in VehicleDesigns.All)
        {
            // The tuning is looked up when a car is built, by Id, so the entries of
            // "driving/vehicles" must stand in the order of the Ids.
            catalog.AddTemplate(design.TemplateName, () => Build(design, VehicleTuning.All[design.Id]));
        }
    }

    private static SceneObject Build(VehicleDesign design, VehicleTuning tuning)
    {
        var car = new SceneObject(design.TemplateName) { Tag = DrivingLayers.CarTag, Layer = DrivingLayers.Car };
        car.Add<Body>(hull => (hull.Mass, hull.AngularDrag) = (design.Mass, SpinDamping));
        car.Add<PolygonCollider>(shell => (shell.Points, shell.Friction) = (design.Hull, 0.3f));
        var engine = car.Add<SoundSource>(sound => (sound.Clip, sound.Loop, sound.PlayOnActivation) = (design.Engine, true, true));
        var skin = car.AddChild("Skin");
        skin.ShowSprite($"driving/cars/{design.Look}", BodyOrder);
        skin.AddSprite("Back", $"driving/cars/{design.Look}_back", order: BackOrder);

        var driver = car.AddChild("Player", design.Seat.X, design.Seat.Y);
        driver.Tag = DrivingLayers.DriverTag;
        driver.ShowSprite("driving/cars/bear", DriverOrder);
        Head(car, design);
        Pickups(car, design);

        var rear = Wheel(car, design, design.RearWheel, "CarWheelRear");
        var front = Wheel(car, design, design.FrontWheel, "CarWheelFront");
        // The motor starts at speed 0 with the design's torque. The controller later replaces just
        // the speed, so this torque stays in force.
        var drive = Axle(car, design, rear, design.RearWheel, motor: new Motor(0, design.Torque));
        // Without a motor the front wheel rolls freely.
        Axle(car, design, front, design.FrontWheel, motor: null);

        var dust = car.AddParticles("Dust", VehicleParticles.Dust, layer: "Particles");
        // Behind the rear tyre at the height of its lowest point: for the pickup −1.15 − 0.55 =
        // −1.7 and −0.5 − 0.55 = −1.05. The controller moves the dust emitter here whenever it
        // raises dust.
        var dustSpot = car.AddChild("DustSpot", design.RearWheel.X - design.WheelRadius, design.RearWheel.Y - design.WheelRadius);
        // Null for a design that doesn't smoke, which also switches off useSmoke below.
        var smoke = design.Smokes ? car.AddParticles("Smoke", VehicleParticles.Smoke, design.Exhaust.X, design.Exhaust.Y, layer: "Particles") : null;

        var controller = car.Add<CarController>(driving =>
        {
            driving.centerOfMass = car.AddChild("CenterOfMass", design.CentreOfMass.X, design.CentreOfMass.Y);
            (driving.motorWheel, driving.EngineSoundS) = (drive, engine);
            (driving.wheelParticle, driving.particlePosition) = (dust, dustSpot);
            (driving.useSmoke, driving.smoke) = (smoke is not null, smoke);
        });
        car.Add<UpgradeLoader>(loader =>
        {
            (loader.carID, loader.carController) = (design.Id, controller);
            (loader.engineUpgrade, loader.speedUpgrade) = (tuning.Engine, tuning.Speed);
            (loader.rotateUpgrade, loader.fuelUpgrade) = (tuning.Rotate, tuning.Fuel);
        });
        return car;
    }

    private static void Head(SceneObject car, VehicleDesign design)
    {
        // It reaches down into the body, so that a car at rest on its roof has it across the ground.
        var head = car.AddChild("Head", design.Head.X, design.Head.Y);
        head.Layer = DrivingLayers.Car;
        // The box spans from 0.845 below the head's centre to 0.405 above it. For the jeep that is
        // 0.585 to 1.835, while its hull ends at 0.8.
        head.Add<BoxCollider>(sensor => (sensor.Size, sensor.Offset, sensor.IsTrigger) = (new Vector2(0.7f, 1.25f), new Vector2(0, -0.22f), true));
        head.Add<Run.DeadTrigger>().knock = head.Add<SoundSource>(sound => sound.Clip = "drive_crash");
    }

    private static void Pickups(SceneObject car, VehicleDesign design)
    {
        var reach = car.AddChild("CoinTrigger", 0, design.Head.Y / 2);
        (reach.Tag, reach.Layer) = (DrivingLayers.CoinTriggerTag, DrivingLayers.Car);
        // Centred at half the head's height, the box reaches from −0.8 to 0.8 above the head's
        // centre on each car, and 2 units to either side.
        reach.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(4, design.Head.Y + 1.6f), true));
    }

    private static SceneObject Wheel(SceneObject car, VehicleDesign design, Vector2 at, string name)
    {
        var wheel = car.AddChild(name, at.X, at.Y);
        wheel.Layer = DrivingLayers.Car;
        // The wheel has its own body, so it can spin and move on its spring; the joint made in
        // Axle ties it to the car.
        wheel.Add<Body>().Mass = design.WheelMass;
        wheel.Add<CircleCollider>(tyre => (tyre.Radius, tyre.Friction) = (design.WheelRadius, design.Grip));
        wheel.ShowSprite($"driving/cars/{design.Look}_wheel", WheelOrder);
        return wheel;
    }

    private static WheelJoint Axle(SceneObject car, VehicleDesign design, SceneObject wheel, Vector2 at, Motor? motor)
    {
        // The spring acts between the axle's place on the car and the wheel's centre, hence the
        // zero anchor on the wheel's side.
        var axle = car.Add<WheelJoint>(joint =>
        {
            (joint.ConnectedBody, joint.Anchor, joint.ConnectedAnchor) = (wheel.Require<Body>(), at, Vector2.Zero);
            (joint.Frequency, joint.DampingRatio, joint.Motor) = (design.Spring, design.Damping, motor);
        });
        Strut.Add(car, wheel, at, design.WheelRadius);
        return axle;
    }
}
