/*
 * Assembles the wrestlers and ice blocks that SumoArena places, and the short-lived effects they
 * set off. Splash and Shards are handed over as functions, not results, so each call builds a new
 * effect that plays at once and removes itself. Stand and Charge reach the sprites by their names
 * under Look, so a sprite renamed in Wrestler must be renamed in the clips too.
 */
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Sumo;

/// <summary>The wrestler, seen from above and facing up, its two hands, the seat's mark on its back; the ice blocks.</summary>
internal static class SumoLayout
{
    /// <summary>
    /// SumoArena.Ring also takes this from the ring's radius, 7.2 - 0.8 = 6.4, so changing it moves
    /// the line at which a wrestler falls.
    /// </summary>
    public const float BodyRadius = 0.8f;
    private const string Art = "party_arena/sumo/";
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    public static SumoPlayer Wrestler(SceneObject parent, int seat, Vector2 position, float rotation)
    {
        var wrestler = new SceneObject(Seat.ObjectName(seat), parent) { Tag = Seat.Tag, Position = position, Rotation = rotation };
        // No gravity, as the ring is seen from above. Unlike a footballer's, this body is free to
        // rotate.
        wrestler.Add<Body>(body => (body.Mass, body.Drag, body.AngularDrag, body.GravityScale) = (0.025f, 1.6f, 10, 0));
        wrestler.Add<CircleCollider>().Radius = BodyRadius;

        SeatRing.Under(wrestler, seat, 2.6f, -3);
        // The clips scale and rock Look rather than the wrestler, so the collider, the seat's ring
        // and the heading are left alone.
        var look = wrestler.AddChild("Look");
        look.AddSprite("Shadow", Art + "shadow", 0.12f, -0.16f, order: -2).Size = new Vector2(2.1f);
        var left = look.AddSprite("HandLeft", Art + "hand", -0.62f, 0.5f, order: 1);
        var right = look.AddSprite("HandRight", Art + "hand", 0.62f, 0.5f, order: 1);
        (left.Size, right.Size) = (new Vector2(0.62f), new Vector2(0.62f));
        // Both hands share one picture, so the right one is mirrored.
        right.FlipX = true;
        look.AddSprite("Body", Art + "wrestler_" + Colours[seat], order: 2).Size = new Vector2(2);
        var mark = look.AddSprite("Mark", Seat.Marks[seat], 0, -0.42f, order: 3);
        (mark.Size, mark.Object.Opacity) = (new Vector2(0.55f), 0.95f);

        wrestler.Add<ClipPlayer>().With(Stand(), Charge());
        wrestler.Add<SoundSource>();
        var ice = wrestler.AddChild("IceSound").Add<SoundSource>();
        return wrestler.Add<SumoPlayer>(player =>
        {
            (player.MyScale, player.Movespeed, player.Speed) = (Vector2.One, 0.375f, 150);
            (player.Ball1, player.Ball2, player.Step1, player.Step2) = ("party_bump", "party_punch1", "party_step1", "party_step2");
            player.IceSource = ice;

            // A shove that sends the loser well back; a weaker one only nudges, and two bots can lean on each other for minutes.
            player.force = 12;
            // Only the function is stored here; nothing splashes until it is called.
            player.WaterSplash = Splash;
        });
    }

    /// <summary>
    /// The turn also sets the glint's timing, so blocks at different angles sparkle at different
    /// moments.
    /// </summary>
    public static void IceBlock(SceneObject parent, Vector2 at, float turn)
    {
        var block = new SceneObject("Ice", parent) { Tag = SumoPlayer.IceTag, Position = at, Rotation = turn };
        block.ShowSprite(Art + "ice", order: -4).Size = new Vector2(1.5f);
        // A little smaller than the 1.5 picture, so a wrestler overlaps the drawn edge slightly
        // before it hits.
        block.Add<BoxCollider>().Size = new Vector2(1.15f);
        block.Add<IceBlock>().Shards = Shards;
        // The glint stays at scale 0 until 2.4 + turn / 60 seconds, then swells and fades within
        // 0.6. A turn of 0 repeats every 3 seconds, one of 74 about every 4.23.
        block.AddSprite("Glint", Art + "glint", 0.3f, 0.3f, order: -3).Object.AutoPlay(
            new Clip("Glint", loops: true).Animate("", Channels.Scale, (0, 0), (2.4f + (turn / 60), 0), (2.7f + (turn / 60), 0.5f), (3 + (turn / 60), 0)));
    }

    // Hands held out and swaying a little while the wrestler spins in place.
    private static Clip Stand() => new Clip(SumoPlayer.StopClip, loops: true)
        .Animate("Look/HandLeft", Channels.Y, (0, 0.5f), (0.4f, 0.42f), (0.8f, 0.5f))
        .Animate("Look/HandRight", Channels.Y, (0, 0.42f), (0.4f, 0.5f), (0.8f, 0.42f))
        .Animate("Look", Channels.Scale, (0, 1), (0.4f, 1.03f), (0.8f, 1));

    // Palms thrust forward in turn and the body rocks from side to side.
    private static Clip Charge() => new Clip(SumoPlayer.MoveClip, loops: true)
        .Animate("Look/HandLeft", Channels.Y, (0, 0.5f), (0.12f, 0.95f), (0.25f, 0.5f), (0.5f, 0.5f))
        .Animate("Look/HandRight", Channels.Y, (0, 0.5f), (0.25f, 0.5f), (0.37f, 0.95f), (0.5f, 0.5f))
        .Animate("Look", Channels.Rotation, (0, -5), (0.25f, 5), (0.5f, -5));

    private static SceneObject Splash()
    {
        var splash = new SceneObject("WaterSplash");
        // Order -15 puts the ripple above the ring's -20 but below the wrestlers, while the splash
        // and drops, at 25 and 26, cover them.
        var ring = splash.AddSprite("Ripple", Art + "ripple", order: -15);
        ring.Size = new Vector2(2.4f);
        ring.Object.AutoPlay(new Clip("Spread").Animate("", Channels.Scale, (0, 0.4f), (1.2f, 1.8f)).Animate("", Channels.Opacity, (0, 1), (1.2f, 0)));
        var water = splash.AddSprite("Splash", Art + "splash", order: 25);
        water.Size = new Vector2(2.8f);
        water.Object.AutoPlay(new Clip("Burst").Animate("", Channels.Scale, (0, 0.3f), (0.18f, 1.15f), (0.7f, 0.9f)).Animate("", Channels.Opacity, (0, 1), (0.4f, 1), (0.8f, 0)));
        splash.AddParticles("Drops", Drops(), order: 26).Play();
        splash.Add<SoundSource>().PlayOneShot("party_splash");
        // Must outlast the slowest part, here the ripple at 1.2 seconds; the burst ends at 0.8 and
        // the drops by 0.7.
        splash.DestroyAfter(1.3f);
        return splash;
    }

    /// <summary>
    /// Made without a position: IceBlock.Break moves the result to the block's place.
    /// </summary>
    private static SceneObject Shards()
    {
        var shards = new SceneObject("IceShards");
        shards.AddParticles("Shards", new ParticleStyle
        {
            Sprites = [Art + "shard"],
            Burst = 10,
            Life = (0.35f, 0.6f),
            Speed = (3, 6),
            Size = (0.25f, 0.5f),
            Spin = (-400, 400),
            Drag = 3,
        }, order: 24).Play();
        // Played from the shards' own source, because the block itself is destroyed right after
        // the step in which it breaks.
        shards.Add<SoundSource>().PlayOneShot("party_ice_break");
        // Longer than the longest shard's life of 0.6, so none is cut short.
        shards.DestroyAfter(0.8f);
        return shards;
    }

    /// <summary>
    /// Raising the upper Life beyond 1.3 would let Splash's removal cut drops off.
    /// </summary>
    private static ParticleStyle Drops() => new()
    {
        Sprites = [Art + "drop"],
        Burst = 12,
        Life = (0.4f, 0.7f),
        Speed = (2.5f, 5),
        Size = (0.18f, 0.34f),
        FacesMotion = true,
        Drag = 2,
    };
}
