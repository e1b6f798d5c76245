/*
 * Builds the ball that the match launches: the arena hands Make to the controller as its ball
 * prefab, and each launch calls it for a new object, then places it at a cannon's muzzle. Flight,
 * Land and Sink go into one clip player, which MetalBallScript receives along with Spark for its
 * hits. The clips take their end times from that script's constants, so picture and behaviour stay
 * in step.
 */
namespace Skidfray.Party.Bumper;

/// <summary>The metal ball: lobbed high over the rink, landing with a little squash, and sinking into a net when it scores.</summary>
public static class BumperBall
{
    public const string FlightClip = "Flight";
    public const string LandClip = "Land";
    public const string SinkClip = "Sink";
    /// <summary>
    /// The collider's radius; both sprites are sized from it. At 0.36 the ball collides as a disc
    /// 0.72 across and is drawn 0.83 across.
    /// </summary>
    public const float Radius = 0.36f;
    public const float LaunchSpeed = 4.5f;
    private const string Art = "party_bumper/";

    public static SceneObject Make()
    {
        // SetUpCollisions lets this layer meet nothing, so the ball passes over the corner block
        // and the cars until its layer is changed.
        var ball = new SceneObject("MetalBall") { Layer = BumperLayers.InFlight };
        // With no drag and no gravity, nothing in the body's own settings slows the ball or pulls
        // it down the screen.
        ball.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale, body.FreezeRotation) = (1, 0, 0, true));
        ball.Add<CircleCollider>(round => (round.Radius, round.Friction, round.Bounciness) = (Radius, 0, 1));
        ball.AddSprite("Shadow", Art + "ball_shadow", 0.1f, -0.12f, order: 3).Size = new Vector2(Radius * 2.4f);
        ball.AddSprite("Look", Art + "ball", order: 12).Size = new Vector2(Radius * 2.3f);
        var look = ball.Add<ClipPlayer>().With(Flight(), Land(), Sink());
        ball.Add<SoundSource>();
        ball.Add<MetalBallScript>(script =>
        {
            (script.Speed, script.Look, script.HitSpark) = (LaunchSpeed, look, Spark);
            (script.SpawnSound, script.TriggerSound1, script.TriggerSound2) = ("party_ball_launch", "party_ball_goal", "party_ball_wall");
            (script.HitSound1, script.HitSound2, script.HitSound3) = ("party_ball_hit1", "party_ball_hit2", "party_ball_hit3");
        });
        return ball;
    }

    private static SceneObject Spark()
    {
        // The longest-lived star lasts 0.4 s, so removal at 0.45 s cuts none short.
        var spark = new SceneObject("HitSpark");
        spark.AddParticles("Stars", new ParticleStyle
        {
            Sprites = ["effects/star", "effects/spark"],
            Burst = 5,
            Life = (0.2f, 0.4f),
            Speed = (1.5f, 3.5f),
            Size = (0.2f, 0.42f),
            Spin = (-300, 300),
            Drag = 4,
        }, order: 16).Play();
        spark.DestroyAfter(0.45f);
        return spark;
    }

    // Up in an arc and down again; the shadow falls behind it as it rises.
    private static Clip Flight() => new Clip(FlightClip)
        .Animate("Look", Channels.Scale, (0, 0.8f), (0.75f, 1.7f), (MetalBallScript.LandAfter, 1))
        .Animate("Shadow", Channels.X, (0, 0.1f), (0.75f, 0.9f), (MetalBallScript.LandAfter, 0.1f))
        .Animate("Shadow", Channels.Y, (0, -0.12f), (0.75f, -1.1f), (MetalBallScript.LandAfter, -0.12f))
        .Animate("Shadow", Channels.Scale, (0, 0.9f), (0.75f, 0.6f), (MetalBallScript.LandAfter, 1));

    /// <summary>
    /// Starts at scale 1, where Flight leaves the ball, so the change of clip shows no jump.
    /// </summary>
    private static Clip Land() => new Clip(LandClip)
        .Animate("Look", Channels.Scale, (0, 1), (0.08f, 1.25f), (0.2f, 1));

    // Into the net, and out of sight by the time it is cleared away.
    private static Clip Sink() => new Clip(SinkClip)
        .Animate("Look", Channels.Scale, (0, 1), (0.5f, 0.7f))
        .Animate("", Channels.Opacity, (0, 1), (2.2f, 1), (MetalBallScript.RemoveAfter - 0.1f, 0));
}
