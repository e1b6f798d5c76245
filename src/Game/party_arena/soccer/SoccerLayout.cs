/*
 * Assembles the footballers and the ball from bodies, colliders, sprites and clips, and returns
 * the script attached to each. In Player the physics sits on the root and the figure on its child
 * Look; a bot also gets a Sense, through which SoccerPlayer finds the ball. Stand and Run reach
 * the sprites by their names under Look, so a sprite renamed in Player must be renamed in the
 * clips too.
 */
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Soccer;

/// <summary>
/// The footballer seen from above, in its seat's shirt with the seat's mark on its back and a ring of its side's colour
/// round its feet; the ball.
/// </summary>
internal static class SoccerLayout
{
    public const float BodyRadius = 0.5f;
    public const float BallRadius = 0.34f;
    public const string PlayerLayer = "Player";
    private const string Art = "party_arena/soccer/";
    /// <summary>
    /// Indexed by seat and used to end a sprite's name: seat 3 gives footballer_yellow.
    /// </summary>
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    /// <summary>A human faces its local up, a bot its local right; the picture is turned to match.</summary>
    public static SoccerPlayer Player(SceneObject parent, int seat, bool bot)
    {
        // Everyone starts facing the other side's goal: -90 turns a human's local up to the right
        // for Red and Yellow, 90 turns it to the left for Blue and Green, and 180 turns a bot's
        // local right to the left.
        var player = new SceneObject(Seat.ObjectName(seat), parent) { Tag = Seat.Tag, Layer = PlayerLayer, Rotation = bot ? 180 : seat is Seat.Red or Seat.Yellow ? -90 : 90 };
        // Rotation is frozen so that a knock cannot turn the player; a bot's look depends on its
        // facing.
        player.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale, body.FreezeRotation) = (0.06f, 8, 0, true));
        player.Add<CircleCollider>().Radius = BodyRadius;

        var side = SoccerGameController.IsRedSide(seat) ? "ring" : "ring_blue";
        player.AddSprite("Shadow", Art + "shadow", 0.1f, -0.12f, order: -12).Size = new Vector2(1.6f);
        player.AddSprite("Side", Art + side, order: -11).Size = new Vector2(1.75f);
        var look = player.AddChild("Look");
        // The sprites face up, so a bot's are turned back by 90 to point along its local right.
        look.LocalRotation = bot ? -90 : 0;
        var left = look.AddSprite("BootLeft", Art + "boot", -0.26f, 0.1f, order: 1);
        var right = look.AddSprite("BootRight", Art + "boot", 0.26f, 0.1f, order: 1);
        (left.Size, right.Size) = (new Vector2(0.34f, 0.46f), new Vector2(0.34f, 0.46f));
        look.AddSprite("Body", Art + "footballer_" + Colours[seat], order: 2).Size = new Vector2(1.6f);
        var mark = look.AddSprite("Mark", Seat.Marks[seat], 0, -0.33f, order: 3);
        (mark.Size, mark.Object.Opacity) = (new Vector2(0.38f), 0.95f);

        player.Add<ClipPlayer>().With(Stand(), Run());
        player.Add<SoundSource>();
        if (bot)
        {
            // The pitch is 20 by 12, about 23.3 from corner to corner, so a radius of 30 covers it
            // from any spot.
            player.Add<Sense>(sense => (sense.checkRadius, sense.CheckLayers) = (30, LayerMask.Of(BallScript.Layer)));
        }

        return player.Add<SoccerPlayer>(footballer =>
        {
            footballer.TakeSeat(seat, bot);
            footballer.MoveSpeed = bot ? 4.8f : 5.5f;
            (footballer.Step1, footballer.Step2, footballer.Ball1, footballer.Ball2) = ("party_step1", "party_step2", "party_kick", "party_bump");
        });
    }

    public static BallScript Ball(SceneObject parent, SoccerGameController match)
    {
        var ball = new SceneObject("Ball", parent) { Tag = BallScript.Tag, Layer = BallScript.Layer };
        // A third of a footballer's mass and far less drag, so the ball rolls on where a player
        // soon stops.
        ball.Add<Body>(body => (body.Mass, body.Drag, body.AngularDrag, body.GravityScale, body.IsFast) = (0.02f, 1.1f, 2, 0, true));
        ball.Add<CircleCollider>(collider => (collider.Radius, collider.Bounciness, collider.Friction) = (BallRadius, 0.7f, 0.1f));
        ball.AddSprite("Shadow", Art + "shadow", 0.08f, -0.1f, order: -12).Size = new Vector2(0.85f);
        ball.AddSprite("Look", Art + "ball", order: 4).Size = new Vector2(0.86f);
        ball.Add<SoundSource>();
        return ball.Add<BallScript>(script => script.SGC = match);
    }

    // Feet together and a slight rise and fall of breath.
    private static Clip Stand() => new Clip(SoccerPlayer.StopClip, loops: true)
        .Animate("Look/BootLeft", Channels.Y, (0, 0.1f), (1, 0.1f))
        .Animate("Look/BootRight", Channels.Y, (0, 0.1f), (1, 0.1f))
        .Animate("Look/Body", Channels.Scale, (0, 1), (0.6f, 1.03f), (1.2f, 1));

    // Boots out in front in turn and the shoulders swinging.
    private static Clip Run() => new Clip(SoccerPlayer.MoveClip, loops: true)
        .Animate("Look/BootLeft", Channels.Y, (0, 0.5f), (0.16f, -0.1f), (0.32f, 0.5f))
        .Animate("Look/BootRight", Channels.Y, (0, -0.1f), (0.16f, 0.5f), (0.32f, -0.1f))
        .Animate("Look/Body", Channels.Rotation, (0, -7), (0.16f, 7), (0.32f, -7));
}
