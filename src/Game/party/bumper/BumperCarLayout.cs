using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.Party.Bumper;

/// <summary>
/// The bumper car, seen from above and facing the middle of the rink: a round shell in the seat's colour inside a rubber
/// skirt, its driver, the seat's mark on the bonnet and a sparking pole behind.
/// </summary>
internal static class BumperCarLayout
{
    public const float Speed = 5.5f;
    private const string Art = "party_bumper/";
    private const float DrawnSize = 2.15f;
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    // Light from the upper right throws every shadow the same way, whichever way the car faces.
    private static readonly Vector2 ShadowFall = new(0.12f, -0.16f);

    public static BallPlayerscript Car(SceneObject parent, int seat, SceneObject boundary)
    {
        var facing = BumperRink.Outward(seat) + 90;
        var alongX = BumperRink.SlidesAlongX(seat);
        var car = new SceneObject(Seat.ObjectName(seat), parent)
        {
            Tag = Seat.Tag,
            Layer = BumperLayers.Car,
            Position = BumperRink.CarStart(seat),
            Rotation = facing,
        };
        car.Add<Body>(body =>
        {
            (body.Kind, body.Mass, body.Drag, body.GravityScale, body.FreezeRotation) = (BodyKind.Kinematic, 20, 6, 0, true);
            (body.FreezeX, body.FreezeY) = (!alongX, alongX);
        });
        car.Add<CircleCollider>(round => (round.Radius, round.Friction, round.Bounciness) = (BumperRink.CarRadius, 0, 1));

        var look = car.AddChild("CarObject");
        var shadow = look.AddSprite("Shadow", Art + "car_" + Colours[seat], order: 4);
        shadow.Object.LocalPosition = Angles.Direction(Angles.Of(ShadowFall) - facing) * ShadowFall.Length();
        (shadow.Size, shadow.Tint) = (new Vector2(DrawnSize), new Color(0.11f, 0.07f, 0.31f, 0.35f));
        look.AddSprite("Body", Art + "car_" + Colours[seat], order: 5).Size = new Vector2(DrawnSize);
        var mark = look.AddSprite("Mark", Seat.Marks[seat], 0, 0.56f, order: 6);
        (mark.Size, mark.Object.Opacity) = (new Vector2(0.42f), 0.95f);
        var spark = look.AddSprite("Spark", "effects/spark", 0, -0.72f, order: 7);
        spark.Size = new Vector2(0.5f);
        spark.Object.AutoPlay(new Clip("Crackle", loops: true)
            .Animate("", Channels.Scale, (0, 0.4f), (0.08f, 1.1f), (0.16f, 0.5f), (0.5f, 0.5f), (0.56f, 1), (0.64f, 0.3f), (1.3f, 0.4f))
            .Animate("", Channels.Rotation, (0, 0), (1.3f, 180)));

        look.Add<ClipPlayer>().With(new Clip(BallPlayerscript.BumpClip).Animate("Body", Channels.Scale, (0, 1), (0.05f, 1.12f), (0.22f, 1)));

        var sensor = car.AddChild("CheckTarget");
        sensor.Add<Sense>(sense => (sense.checkRadius, sense.CheckLayers) = (2 * BumperRink.HalfSize, BumperLayers.Balls));
        car.Add<SoundSource>();

        var (min, max) = BumperRink.TravelEnds(seat);
        return car.Add<BallPlayerscript>(driver =>
        {
            (driver.IsXPos, driver.Speed, driver.MinPosition, driver.MaxPosition) = (alongX, Speed, min, max);
            (driver.CarObject, driver.CheckTarget, driver.PlayerBoundaryHolder) = (look, sensor, boundary);
        });
    }

    /// <summary>Four markers for the top, the bottom, the left and the right end of a bot's lane.</summary>
    public static SceneObject Boundary(SceneObject parent, int seat)
    {
        var holder = parent.AddChild("Boundary" + Seat.ColorNames[seat]);
        var (min, max) = BumperRink.TravelEnds(seat);
        holder.AddChild("Up", max.X, max.Y);
        holder.AddChild("Down", min.X, min.Y);
        holder.AddChild("Left", min.X, min.Y);
        holder.AddChild("Right", max.X, max.Y);
        return holder;
    }
}
