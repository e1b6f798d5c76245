using Skidfray.Level.Pools;
using Skidfray.Vehicles.Player.Looks;
using Skidfray.Vehicles.Turrets;

namespace Skidfray.Vehicles.Player.Templates;

/// <summary>The player's three cars, as far as physics is concerned, and the flip effect.</summary>
public static class PlayerCarTemplates
{
    /// <summary>Ends a tilt soon after its key is let go, so that a landing can be aimed.</summary>
    private const float SpinDamping = 3;

    /// <summary>Bodywork slides off the ground instead of tripping the car.</summary>
    private const float BodyworkFriction = 0.02f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(PlayerCars.TemplateName(PlayerCars.Main), () => Car(CarDesigns.Shark).Root);
        catalog.AddTemplate(PlayerCars.TemplateName(PlayerCars.Tank), Tank);
        catalog.AddTemplate(PlayerCars.TemplateName(PlayerCars.Harvester), Harvester);
        catalog.AddPooled("FlipEffect", Flip);
    }

    private static SceneObject Tank()
    {
        const int LinkCount = 42;

        var car = Car(CarDesigns.Crocodile).Root;
        var wheels = car.GetAllInChildren<WheelView>();

        // Laid after the wheels, so that it follows where they are in this frame.
        var track = car.AddChild("Track").Add<TrackBelt>();
        track.Radius = 0.5f;
        track.DrivingWheel = wheels[0].Object.Require<Body>();
        foreach (var wheel in wheels)
        {
            track.Axles.Add(wheel.Axle);
            wheel.Axle.LocalScale *= 0.8f;
        }

        for (var i = 0; i < LinkCount; i++)
        {
            track.Links.Add(track.Object.AddSprite("Link", "cars/crocodile/link", order: CarOrder.Track).Object);
        }

        return car;
    }

    private static SceneObject Harvester()
    {
        var (car, skin) = Car(CarDesigns.Tyrannosaur);
        var reel = skin.AddSprite("Reel", "cars/tyrannosaur/reel", 2.55f, -0.6f, CarOrder.Track).Object;
        reel.AutoPlay(new Clip("spin", loops: true).Animate("", Channels.Rotation, (0, 0), (0.7f, -360)));

        // The blades blur only once the countdown is over.
        var whirl = reel.AddSprite("Whirl", "cars/tyrannosaur/reel_whirl", order: CarOrder.Track - 1).Object;
        car.Add<forharwester>(hider => (hider.mass, hider.body) = (whirl, car.Require<Body>()));
        return car;
    }

    private static (SceneObject Root, SceneObject Skin) Car(CarDesign design)
    {
        var car = new SceneObject(PlayerCars.TemplateName(design.Id)) { Tag = Tags.CarMain, Layer = Layers.Car };
        car.Add<Body>(hull => (hull.Kind, hull.CentreOfMass, hull.AngularDrag) = (BodyKind.Kinematic, design.CentreOfMass, SpinDamping));
        car.Add<BoxCollider>(core => (core.Offset, core.Size, core.Friction) = (new(0, 0.4f), new(2, 1), BodyworkFriction));
        car.Add<Car2DController>();
        car.Add<CarRespawner>().Enabled = false;
        car.Add<CarObserver>();
        car.Add<AirResistance>().WheelRadius = design.Wheels[0].Radius;

        SolidPart(car, "Bodywork", Vector2.Zero).Add<PolygonCollider>(shell => (shell.Points, shell.Friction) = (design.Outline, BodyworkFriction));

        // The mouth reaches down to the road and past the ram, so that it meets its prey before the bodywork does.
        var mouth = car.AddChild("Mouth", design.Fangs.X, 0);
        mouth.Layer = Layers.Car;
        mouth.Add<BoxCollider>(reach => (reach.Size, reach.IsTrigger) = (new(3, 3.4f), true));
        mouth.Add<EatSensor>();

        var wheels = Array.ConvertAll(design.Wheels, wheel => Wheel(car, wheel));
        var skin = CarSkinLayout.Add(car, design, wheels);
        TurretTemplates.Supergun(car, rockets: design.Id == PlayerCars.Tank);
        TurretTemplates.Drill(car);

        // Last, so that the other parts keep the order in which an enemy's mouth finds them.
        var bumper = SolidPart(car, "Bumper", Vector2.Zero);
        bumper.Layer = Layers.Bumper;
        bumper.Add<EdgeCollider>(face => (face.Points, face.Friction) = (design.Bumper, BodyworkFriction));
        return (car, skin);
    }

    private static SceneObject Wheel(SceneObject car, WheelDesign design)
    {
        var wheel = SolidPart(car, "Wheel", design.Centre);
        wheel.Add<Body>().Kind = BodyKind.Kinematic;
        wheel.Add<CircleCollider>().Radius = design.Radius;
        return wheel;
    }

    private static SceneObject SolidPart(SceneObject car, string name, Vector2 position) =>
        new(name, car) { LocalPosition = position, Tag = Tags.CarMainChild, Layer = Layers.Car };

    private static SceneObject Flip()
    {
        var burst = new SceneObject("FlipEffect");
        var effect = burst.Add<FlipEffect>();
        effect._Time = 0.5f;
        effect.CircleSpeed = 3;
        effect.ParticleSpeed = 2;
        effect.ParticlesNumber = 9;
        effect._Circle = burst.AddSprite("Ring", "cars/parts/flip_ring", layer: "Particles").Object;
        effect._Circle.LocalScale = new Vector2(1.3f);
        effect._Particle = burst.AddSprite("Spark", "cars/parts/spark", order: 1, layer: "Particles").Object;
        return burst;
    }
}
