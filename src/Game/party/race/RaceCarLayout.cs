using Skidfray.Party.Seats;

namespace Skidfray.Party.Race;

/// <summary>The race's cars: a chunky body in the seat's colour over a collider tagged "Wheels", and a white flash overlay.</summary>
internal static class RaceCarLayout
{
    private static readonly string[] Bodies = ["hub/bumper_red", "hub/bumper_blue", "hub/bumper_green", "hub/bumper_yellow"];
    private static readonly Vector2 DrawnSize = new(1.5f, 1.28f);
    private static readonly Vector2 Hull = new(1.3f, 1.0f);

    // Top down there is no gravity to hold a car to the road: a strong drag against a strong pull keeps it from sliding far.
    private const float Drag = 5;
    private const float Pull = 16;

    /// <summary>A human's car: it faces its y axis, so its picture is turned a quarter.</summary>
    public static RaceCar Human(SceneObject parent, int seat, Vector2 position, float heading)
    {
        var car = Shell(parent, seat, position, heading - 90, bodyTurn: 90);
        return car.Add<RaceCar>(driver =>
        {
            (driver.HorizontalAxys, driver.VertivcalAxys) = (Seat.HorizontalAxis(seat), Seat.VerticalAxis(seat));
            driver.speed = Pull;
            Fit(driver, car);
        });
    }

    /// <summary>A bot's car: it faces its x axis.</summary>
    public static AIcarScript Bot(SceneObject parent, int seat, Vector2 position, float heading, SceneObject path, int firstNode)
    {
        var car = Shell(parent, seat, position, heading, bodyTurn: 0);
        return car.Add<AIcarScript>(driver =>
        {
            (driver.Path, driver.curnode, driver.speed) = (path, firstNode, Pull);
            driver.frontSensorPos = new Vector2((Hull.X / 2) + 0.05f, 0);
            driver.SensorLenght = 0.9f;
            driver.FrontSideSensorPosition = 0.35f;
            Fit(driver, car);
        });
    }

    private static SceneObject Shell(SceneObject parent, int seat, Vector2 position, float rotation, float bodyTurn)
    {
        var car = new SceneObject(Seat.ObjectName(seat), parent) { Tag = Seat.Tag, Position = position, Rotation = rotation };
        car.Add<Body>(body => (body.Mass, body.Drag, body.AngularDrag, body.GravityScale) = (1, Drag, 4, 0));

        var wheels = car.AddChild("Wheels");
        wheels.Tag = RaceCarBase.WheelsTag;
        wheels.LocalRotation = bodyTurn;
        wheels.Add<BoxCollider>(box => (box.Size, box.Friction, box.Bounciness) = (Hull, 0.2f, 0.3f));

        var look = car.AddChild("Look");
        look.LocalRotation = bodyTurn;
        var shadow = look.AddSprite("Shadow", Bodies[seat], 0.08f, -0.1f, order: -1);
        (shadow.Size, shadow.Tint) = (DrawnSize, new Color(0.1f, 0.05f, 0.1f, 0.35f));
        look.AddSprite("Body", Bodies[seat], order: 1).Size = DrawnSize;
        var white = look.AddSprite("WhiteBody", Bodies[seat], order: 2);
        (white.Size, white.Blend, white.Tint) = (DrawnSize, Blend.Additive, new Color(1, 1, 1, 0.85f));
        white.Object.SetActive(false);
        look.AutoPlay(new Clip(RaceCarBase.DriveClip, loops: true)
            .Animate("Body", Channels.ScaleY, (0, 1), (0.12f, 0.96f), (0.24f, 1))).Stop();

        car.Add<SoundSource>();
        car.AddChild("Skid").Add<SoundSource>();
        return car;
    }

    private static void Fit(RaceCarBase driver, SceneObject car)
    {
        driver.WhiteBody = car.FindChild("Look/WhiteBody");
        driver.SkidSource = car.FindChild("Skid")!.Get<SoundSource>();
        (driver.EngineSound, driver.LapsPlus, driver.PowerUpSound) = ("party_race_engine", "party_race_lap", "party_boost");
        (driver.WheelColSound, driver.WheelColSound2) = ("party_race_bump", "party_race_skid");
    }
}
