/*
 * Assembles a catapult as a tree of sprites and hands its parts to a SeaBattlePlayer, which turns
 * it, plays the clips and asks for balls. The root takes the aim, the frame below it holds what
 * has to turn along, and the clips move the pouch. Because the clips find Frame and Pouch by path,
 * renaming either child breaks the animation. Ball is passed on as a function and builds a new
 * ball for each shot.
 */
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Sea;

/// <summary>
/// A catapult seen from above: its frame, the pouch with a ball in it and the two bands to the fork. A human's fork points
/// along its up and its ball leaves along its up; a bot's frame is turned so that both point along its right.
/// </summary>
internal static class SeaLayout
{
    public const float SenseRadius = 10;
    private const float PouchRest = 0.42f;
    private const float PouchPulled = -0.62f;
    /// <summary>
    /// Equal to the height of Balltransform, so the ball starts where the pouch reaches furthest
    /// forward.
    /// </summary>
    private const float PouchFlung = 1.05f;

    public static SeaBattlePlayer Catapult(SceneObject parent, int seat, bool bot, Vector2 at, float rotation)
    {
        var colour = SeaShips.Colours[seat];
        // SeaBattlePlayer.Seat reads the seat back from this name, so it must stay the one that
        // Seat.ObjectName gives.
        var catapult = new SceneObject(Seat.ObjectName(seat), parent) { Tag = Seat.Tag, Position = at, Rotation = rotation };
        var frame = catapult.AddChild("Frame");
        // SeaArena turns a bottom human to 0 and a bottom bot to 90; with -90 here the bot's frame
        // comes to 0 as well, so both face up into the bay.
        frame.LocalRotation = bot ? -90 : 0;
        frame.AddSprite("Base", SeaShips.Art + "catapult_" + colour, order: 10).Size = new Vector2(2.2f);
        var tips = new[] { frame.AddChild("ForkLeft", -0.6f, 0.62f), frame.AddChild("ForkRight", 0.6f, 0.62f) };
        var pouch = frame.AddChild("Pouch", 0, PouchRest);
        pouch.AddSprite("Leather", SeaShips.Art + "pouch", order: 16).Size = new Vector2(0.9f, 0.5f);
        var ball = pouch.AddSprite("FakeBall", SeaShips.Art + "ball", 0, 0.04f, order: 17);
        ball.Size = new Vector2(0.55f);
        var ends = new[] { pouch.AddChild("EndLeft", -0.36f, 0), pouch.AddChild("EndRight", 0.36f, 0) };
        var launch = frame.AddChild("Balltransform", 0, 1.05f);
        // Turns the launch point's right along the frame's up, and Fire copies this rotation to
        // the ball. For a bottom bot that is 90 - 90 + 90 = 90, straight up.
        launch.LocalRotation = 90;
        var guide = frame.AddSprite("AimGuide", SeaShips.Art + "aim", 0, 1.2f, order: 14);
        guide.Size = new Vector2(0.8f, 3.07f);
        // OnLateFrame shows it while a human is aiming; a bot is given no AimGuide, so there it
        // stays hidden.
        guide.Object.SetActive(false);
        foreach (var tip in tips)
        {
            tip.AddSprite("Post", SeaShips.Art + "post", order: 18).Size = new Vector2(0.42f);
        }

        catapult.Add<ClipPlayer>().With(
            Pull(SeaBattlePlayer.AimClip), Fling(SeaBattlePlayer.ShootClip), Pull(SeaBattlePlayer.BotAimClip), Fling(SeaBattlePlayer.BotShootClip));
        catapult.Add<SoundSource>();
        var bands = new[] { Band(catapult, "LeftBand"), Band(catapult, "RightBand") };
        // Only BotAim uses the sensor. Its radius of 10 exceeds DrawFrom at 7.5, so a bot can turn
        // towards a ship before it is near enough to draw.
        var sensor = bot ? catapult.Add<GameObjectSens>(sens => (sens.checkRadius, sens.CheckLayers) = (SenseRadius, SeaLayers.Ships)) : null;
        return catapult.Add<SeaBattlePlayer>(player =>
        {
            (player.IsAIPlayer, player.BolletName, player.CheckTarget) = (bot, SeaShips.ShipNames[seat], sensor);
            (player.HorizontalAxys, player.VertivcalAxys) = (Seat.HorizontalAxis(seat), Seat.VerticalAxis(seat));
            (player.Balltransform, player.FakeBall, player.LeftLine, player.RightLine) = (launch, ball.Object, bands[0], bands[1]);
            // The order is fixed: DrawBands joins 0 to 2 for the left band and 1 to 3 for the
            // right.
            player.LineTransforms = [tips[0], tips[1], ends[0], ends[1]];
            (player.CannonBall, player.AimGuide) = (Ball, bot ? null : guide.Object);
            (player.RopeSound, player.ShootSound1, player.ShootSound2, player.ReloadSound) = ("party_rope", "party_shot1", "party_shot2", "party_reload");
        });
    }

    private static LineView Band(SceneObject catapult, string name) => catapult.AddChild(name).Add<LineView>(band =>
    {
        (band.StartWidth, band.EndWidth) = (0.17f, 0.13f);
        band.StartColor = band.EndColor = Color.Hex(0x3A2328);
    });

    // The pouch is drawn back and held there.
    private static Clip Pull(string name) => new Clip(name)
        .Animate("Frame/Pouch", Channels.Y, (0, PouchRest), (0.3f, PouchPulled))
        .Animate("Frame/Pouch", Channels.ScaleX, (0, 1), (0.3f, 0.85f));

    // The pouch snaps forward past the fork and settles.
    private static Clip Fling(string name) => new Clip(name)
        .Animate("Frame/Pouch", Channels.Y, (0, PouchPulled), (0.06f, PouchFlung), (0.16f, PouchRest - 0.1f), (0.3f, PouchRest))
        .Animate("Frame/Pouch", Channels.ScaleX, (0, 0.85f), (0.06f, 1.1f), (0.3f, 1))
        .Animate("Frame", Channels.Scale, (0, 1), (0.06f, 1.08f), (0.3f, 1));

    private static SceneObject Ball()
    {
        var ball = new SceneObject("CannonBall") { Layer = SeaLayers.Ball };
        ball.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale, body.IsFast) = (1, 1.2f, 0, true));
        ball.Add<CircleCollider>().Radius = 0.26f;
        ball.AddSprite("Shadow", "party_arena/sumo/shadow", 0.2f, -0.25f, order: 19).Size = new Vector2(0.6f);
        var stone = ball.AddSprite("Stone", SeaShips.Art + "ball", order: 20);
        stone.Size = new Vector2(0.6f);
        // Growing to 1.45 at half a second and back to 1 at 1.2 makes the stone seem to rise and
        // fall; only the sprite scales, so the collider keeps its radius.
        stone.Object.AutoPlay(new Clip("Arc").Animate("", Channels.Scale, (0, 1), (0.5f, 1.45f), (1.2f, 1)));
        ball.Add<CannonBallScript>(script =>
        {
            script.ForcePower = 15;
            (script.Splash, script.BigExplosion, script.ShipRuin, script.TextPrefab) = (SeaEffects.Splash, SeaEffects.Explosion, SeaEffects.Wreck, SeaEffects.ScoreText);
        });
        return ball;
    }
}
