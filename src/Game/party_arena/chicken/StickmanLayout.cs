using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Chicken;

/// <summary>
/// A stickman seen from above: feet, hands, shirt and capped head in the seat's colour, the seat's mark on its back. A human
/// faces its up and a bot its right, so a bot's picture is turned a quarter. Its fall is a figure of its own.
/// </summary>
public static class StickmanLayout
{
    public const float BodyRadius = 0.58f;
    public const string Layer = "Stickmen";
    public const float MoveSpeed = 4.2f;
    private const string Art = "party_arena/chicken/";
    private const float CarryAhead = 0.78f;
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    public static ChikkenPlayer Stickman(SceneObject parent, int seat, bool bot, Vector2 at, float facing, StreetKit kit, HitController hit)
    {
        var man = Figure(parent, seat, bot, at, facing, ChikkenPlayer.MoveClip);
        var carry = man.AddChild("Carry", bot ? CarryAhead : 0, bot ? 0 : CarryAhead);
        return man.Add<ChikkenPlayer>(player =>
        {
            player.TakeSeat(seat, bot);
            (player.isBankGame, player.MoveSpeed) = (kit.IsBank, MoveSpeed);
            (player.ChikkenObject, player.ChikkenTransform, player.Hit, player.SparkPrefab) = (kit.Carried, carry, kit.Hit, kit.Spark);
            (player.Step1, player.Step2, player.ChickenSound) = ("party_step1", "party_step2", kit.PickUpSound);
            // Clear of its own body, so that the look ahead starts outside it.
            player.frontSensorPos = new Vector2(BodyRadius + 0.15f, 0);
            player.HitControllerObject = hit.Object;
            player.HitController = kit.IsBank ? null : hit;
        });
    }

    /// <summary>The body and picture of a stickman, walking by the clip of that name; each game adds its own player.</summary>
    public static SceneObject Figure(SceneObject parent, int seat, bool bot, Vector2 at, float facing, string moveClip)
    {
        var man = new SceneObject(Seat.ObjectName(seat), parent) { Tag = Seat.Tag, Layer = Layer, Position = at, Rotation = facing };
        man.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale, body.FreezeRotation) = (0.03f, 5, 0, true));
        man.Add<CircleCollider>().Radius = BodyRadius;

        SeatRing.Under(man, seat, 1.8f, 0);
        var look = man.AddChild("Look");
        (look.LocalRotation, look.LocalScale) = (bot ? -90 : 0, new Vector2(1.25f));
        look.AddSprite("Shadow", Art + "shadow", 0.08f, -0.1f, order: 1).Size = new Vector2(1.25f);
        Part(look, "FootLeft", "foot", -0.2f, 0, 0.3f, 0.42f, 2);
        Part(look, "FootRight", "foot", 0.2f, 0, 0.3f, 0.42f, 2);
        Part(look, "HandLeft", "hand", -0.56f, 0.12f, 0.3f, 0.3f, 3);
        Part(look, "HandRight", "hand", 0.56f, 0.12f, 0.3f, 0.3f, 3);
        Part(look, "Torso", "stickman_torso_" + Colours[seat], 0, 0, 1.2f, 0.7f, 4);
        var mark = look.AddSprite("Mark", Seat.Marks[seat], 0, -0.2f, order: 5);
        mark.Size = new Vector2(0.3f);
        Part(look, "Head", "stickman_head_" + Colours[seat], 0, 0.04f, 0.74f, 0.74f, 6);

        man.Add<ClipPlayer>().With(Stand(), Walk(moveClip));
        man.Add<SoundSource>();
        return man;
    }

    /// <summary>The clip of a stickman walking: feet stepping in turn and hands swinging against them.</summary>
    public static Clip Walk([ContentName(ContentKind.Clip, Defines = true)] string name) => new Clip(name, loops: true)
        .Animate("Look/FootLeft", Channels.Y, (0, -0.22f), (0.25f, 0.22f), (0.5f, -0.22f))
        .Animate("Look/FootRight", Channels.Y, (0, 0.22f), (0.25f, -0.22f), (0.5f, 0.22f))
        .Animate("Look/HandLeft", Channels.Y, (0, 0.32f), (0.25f, -0.04f), (0.5f, 0.32f))
        .Animate("Look/HandRight", Channels.Y, (0, -0.04f), (0.25f, 0.32f), (0.5f, -0.04f))
        .Animate("Look/Head", Channels.Rotation, (0, -4), (0.25f, 4), (0.5f, -4));

    /// <summary>The clip of a stickman standing: feet together, a little bob of the shoulders.</summary>
    public static Clip Stand() => new Clip(ChikkenPlayer.StopClip, loops: true)
        .Animate("Look/FootLeft", Channels.Y, (0, 0))
        .Animate("Look/FootRight", Channels.Y, (0, 0))
        .Animate("Look/HandLeft", Channels.Y, (0, 0.12f), (0.6f, 0.06f), (1.2f, 0.12f))
        .Animate("Look/HandRight", Channels.Y, (0, 0.12f), (0.6f, 0.06f), (1.2f, 0.12f))
        .Animate("Look/Torso", Channels.ScaleX, (0, 1), (0.6f, 1.04f), (1.2f, 1));

    /// <summary>The figure left on the road when a car knocks a stickman down, stars spinning over it.</summary>
    public static SceneObject Fallen(SceneObject parent, int seat)
    {
        var fallen = new SceneObject("Fallen" + Seat.ColorNames[seat], parent);
        fallen.AddSprite("Figure", Art + "fallen_" + Colours[seat], order: 4).Size = new Vector2(1.9f);
        var stars = fallen.AddChild("Stars", 0, 0.25f);
        for (var star = 0; star < 3; star++)
        {
            var at = Angles.Direction(star * 120) * 0.45f;
            stars.AddSprite("Star", Art + "dizzy", at.X, at.Y, order: 8).Size = new Vector2(0.36f);
        }

        stars.AutoPlay(new Clip("Dizzy", loops: true).Animate("", Channels.Rotation, (0, 0), (1, -360)));
        fallen.AutoPlay(new Clip("Flatten").Animate("Figure", Channels.Scale, (0, 1.25f), (0.12f, 0.9f), (0.25f, 1)));
        fallen.SetActive(false);
        return fallen;
    }

    /// <summary>A seat's fall, on an object that stays on; whichever stickman takes the seat claims it at its start.</summary>
    public static HitController KnockDown(SceneObject parent, int seat, StreetKit kit)
    {
        var holder = new SceneObject("HitController" + Seat.ColorNames[seat], parent);
        holder.Add<SoundSource>();
        return holder.Add<HitController>(hit =>
        {
            hit.StickmanPrefab = Fallen(parent, seat);
            (hit.HitSound, hit.CarHitSound) = (kit.HitSound, kit.CarHitSound);
        });
    }

    private static void Part(SceneObject look, string name, string sprite, float x, float y, float width, float height, int order) =>
        look.AddSprite(name, Art + sprite, x, y, order: order).Size = new Vector2(width, height);
}
