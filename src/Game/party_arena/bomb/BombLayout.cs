/*
 * Builds a stickman as a physics body with its picture on a child called Look, and the remains
 * that take its place. A bot steers by turning the outer object, while the clips move only parts
 * inside Look, so the two don't disturb each other. BombPlayer plays the clips by name and invokes
 * Remains when a blast catches it. Clip paths such as Look/FootLeft repeat the child names set in
 * Stickman, so the two must change together.
 */
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Bomb;

/// <summary>The stickman seen from above, in its seat's hard hat with the seat's mark on it; what is left when it is caught.</summary>
internal static class BombLayout
{
    public const float BodyRadius = 0.48f;
    private const string Art = "party_arena/bomb/";
    /// <summary>
    /// Indexed by seat, so the order has to follow the seat numbers.
    /// </summary>
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    /// <summary>A human faces its local up, a bot its local right; the picture is turned to match.</summary>
    public static BombPlayer Stickman(SceneObject parent, int seat, Vector2 at, bool bot)
    {
        // Seat 0 at (-7.8, 3.9) sees the middle at about -27 degrees: a bot takes that rotation, a
        // human -117, and the bot's extra -90 on Look brings both pictures to -117.
        var facing = Angles.Of(-at) - (bot ? 0 : 90);
        var stickman = new SceneObject(Seat.ObjectName(seat), parent) { Tag = Seat.Tag, Position = at, Rotation = facing };
        // Frozen rotation keeps bumps from spinning the stickman, whose heading is set by code.
        // With gravity off, drag brings a bot to rest once BotStep stops pushing.
        stickman.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale, body.FreezeRotation) = (0.1f, 14, 0, true));
        stickman.Add<CircleCollider>().Radius = BodyRadius;

        SeatRing.Under(stickman, seat, 1.9f, -13);
        stickman.AddSprite("Shadow", Art + "shadow", 0.1f, -0.12f, order: -12).Size = new Vector2(1.6f);
        var look = stickman.AddChild("Look");
        look.LocalRotation = bot ? -90 : 0;
        var left = look.AddSprite("FootLeft", Art + "foot", -0.26f, 0.05f, order: 1);
        var right = look.AddSprite("FootRight", Art + "foot", 0.26f, 0.05f, order: 1);
        (left.Size, right.Size) = (new Vector2(0.3f, 0.4f), new Vector2(0.3f, 0.4f));
        look.AddSprite("Body", Art + "runner_" + Colours[seat], order: 2).Size = new Vector2(1.7f);
        var mark = look.AddSprite("Mark", Seat.Marks[seat], 0, -0.02f, order: 3);
        (mark.Size, mark.Object.Opacity) = (new Vector2(0.36f), 0.9f);

        stickman.Add<ClipPlayer>().With(Stand(), Walk());
        stickman.Add<SoundSource>();
        if (bot)
        {
            // A radius of 30 spans the whole courtyard, whose diagonal is about 21, and the mask
            // limits the search to safe spots.
            stickman.Add<GameObjectSens>(sense => (sense.checkRadius, sense.CheckLayers) = (30, LayerMask.Of(BombHazards.SafeLayer)));
        }

        return stickman.Add<BombPlayer>(player =>
        {
            player.TakeSeat(seat, bot);
            (player.MoveSpeed, player.speed) = (4.6f, 5);
            (player.Step1, player.Step2) = ("party_step1", "party_step2");
            player.DiePrefab = Remains;
        });
    }

    // A puff of smoke, and the stickman's ghost rising out of it.
    private static SceneObject Remains()
    {
        var remains = new SceneObject("Remains");
        remains.AddParticles("Smoke", new ParticleStyle
        {
            Sprites = ["effects/smoke", "effects/puff"],
            Burst = 10,
            Life = (0.5f, 0.9f),
            Speed = (1, 2.6f),
            Size = (0.5f, 1.1f),
            Spin = (-90, 90),
            Drag = 2.5f,
        }, order: 22).Play();
        var ghost = remains.AddSprite("Ghost", Art + "ghost", order: 30);
        ghost.Size = new Vector2(1.1f, 1.28f);
        ghost.Object.AutoPlay(new Clip("Rise")
            .Animate("", Channels.Y, (0, 0), (1.2f, 2.2f))
            .Animate("", Channels.X, (0, 0), (0.3f, 0.2f), (0.6f, -0.2f), (0.9f, 0.2f), (1.2f, 0))
            .Animate("", Channels.Opacity, (0, 1), (0.7f, 1), (1.2f, 0)));
        remains.Add<SoundSource>().PlayOneShot("party_hurt");
        // Outlasts the 1.2 s ghost clip, so the ghost has faded before the object goes.
        remains.DestroyAfter(1.3f);
        return remains;
    }

    /// <summary>
    /// The constant keys bring the feet back to 0.05 from wherever the walk left them.
    /// </summary>
    private static Clip Stand() => new Clip(BombPlayer.StopClip, loops: true)
        .Animate("Look/FootLeft", Channels.Y, (0, 0.05f), (1, 0.05f))
        .Animate("Look/FootRight", Channels.Y, (0, 0.05f), (1, 0.05f))
        .Animate("Look/Body", Channels.Scale, (0, 1), (0.5f, 1.04f), (1, 1));

    /// <summary>
    /// The feet move in opposition, and the last keys equal the first so that the loop has no jump.
    /// </summary>
    private static Clip Walk() => new Clip(BombPlayer.MoveClip, loops: true)
        .Animate("Look/FootLeft", Channels.Y, (0, 0.42f), (0.18f, -0.14f), (0.36f, 0.42f))
        .Animate("Look/FootRight", Channels.Y, (0, -0.14f), (0.18f, 0.42f), (0.36f, -0.14f))
        .Animate("Look/Body", Channels.Rotation, (0, -6), (0.18f, 6), (0.36f, -6));
}
