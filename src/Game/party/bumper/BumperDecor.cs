/*
 * Builds the scenery outside the rink, which plays no part in the score. BumperArena calls Build
 * once the collision layers are set up, and Build hangs every standing prop under one "Fair"
 * object. Each prop then runs by itself on the scripts and looping clips given to it here. Notes
 * and balloons are not made at build time: their methods are passed to spawners as factories. Draw
 * orders keep the boards at the bottom, the props just above them and the cloud's shadow over the
 * whole rink.
 */
using Skidfray.Party.Effects;
using Skidfray.PartyArena.Props;

namespace Skidfray.Party.Bumper;

/// <summary>
/// The fair round the rink, seen from above like it: a boardwalk with a teacup ride and a music speaker on the left, a duck
/// pool and a balloon cart on the right, and now and then a cloud's shadow drifting over it all.
/// </summary>
internal static class BumperDecor
{
    private const string Art = "party_arena/props/";

    /// <summary>
    /// The positions keep clear of the goals, whose back nets begin 8.6 from the middle (7 + 1.6).
    /// The speaker, 1.9 wide at x = -10.6, reaches in only to -9.65.
    /// </summary>
    public static void Build()
    {
        var fair = new SceneObject("Fair");
        // Covers x from -20 to 20 and y from -11 to 11; order -50 puts it under everything else.
        Ribbon.Floor(fair, "Boards", Rect.Around(Vector2.Zero, new Vector2(40, 22)), "party_bumper/boards", 5.3f, -50);
        TeacupRide(fair, new Vector2(-13.1f, 0.1f));
        Speaker(fair, new Vector2(-10.6f, -3.1f));
        DuckPool(fair, new Vector2(13, 1.1f));
        BalloonCart(fair, new Vector2(10.9f, -2.9f));
        CloudShadow(fair);
    }

    // The platform turns one way and the cups spin on it; the fourth cup is kept on its round rather than carried.
    private static void TeacupRide(SceneObject fair, Vector2 at)
    {
        var ride = fair.AddChild("TeacupRide", at.X, at.Y);
        ride.ShowSprite(Art + "teacup_ride", order: -45).Size = new Vector2(5.2f);
        ride.Add<PivotRotation>().rotationSpeed = -45;
        var sign = ride.AddSprite("Sign", Art + "ride_sign", order: -41);
        sign.Size = new Vector2(1.1f);
        sign.Object.Add<freezeRotationChild>();
        string[] cups = ["teacup_pink", "teacup_teal", "teacup_violet", "teacup_pink"];
        for (var cup = 0; cup < cups.Length; cup++)
        {
            // Cups stand a quarter turn apart, 1.55 from the hub. Cup 0, at 45 degrees, lies about
            // (1.1, 1.1) from it.
            var place = at + Angles.Direction(45 + (cup * 90)) * 1.55f;
            var teacup = cup < 3 ? ride.AddChild("Teacup") : fair.AddChild("Teacup");
            // Set as a world position, so one formula serves both the cups under the ride and the
            // one under the fair.
            teacup.Position = place;
            teacup.ShowSprite(Art + cups[cup], order: -43).Size = new Vector2(1.5f);
            teacup.Add<Rotate>().speed = 2.2f + (cup * 0.4f);
            teacup.Add<Spriteshadow>().offset = new Vector2(0.1f, -0.13f);
            // This cup is no child of the ride, so the platform's turning does not move it; it
            // needs an orbit of its own around the ride.
            if (cup == 3)
            {
                teacup.Add<RadianTest>(orbit => (orbit.Target, orbit.Center) = (teacup, ride));
            }
        }
    }

    private static void Speaker(SceneObject fair, Vector2 at)
    {
        var speaker = fair.AddChild("Speaker", at.X, at.Y);
        speaker.ShowSprite(Art + "speaker", order: -44).Size = new Vector2(1.9f);
        speaker.AutoPlay(new Clip("Thump", loops: true).Animate("", Channels.Scale, (0, 1), (0.09f, 1.08f), (0.35f, 1)));
        var horn = speaker.AddChild("Horn", 0.4f, 0.4f);
        // Note is passed uncalled, so that the spawner can make a fresh note each time.
        speaker.Add<NoteSpawner>(notes => (notes.NotePrefab, notes.SpawnTransform) = (Note, horn));
    }

    private static SceneObject Note()
    {
        // SetUpCollisions bars this layer from meeting any other, so a note's body cannot disturb
        // the match.
        var note = new SceneObject("Note") { Layer = BumperLayers.Decor };
        note.Add<Body>(body => (body.Mass, body.Drag, body.GravityScale) = (25, 0.6f, 0));
        var images = new[] { "note", "note_blue" }.Select(look => note.AddSprite("Note", Art + look, order: -30)).ToArray();
        foreach (var image in images)
        {
            (image.Size, image.Object.Opacity) = (new Vector2(0.55f, 0.7f), 1);
            // Both pictures start hidden, and RandomImage gets the pair; left active, the two
            // would be drawn on top of each other.
            image.Object.SetActive(false);
        }

        note.Add<RandomImage>().Image = [images[0].Object, images[1].Object];
        note.Add<NotesScript>();
        // Equal to the end of the Fade clip below, where opacity reaches 0. Change both together,
        // or the note vanishes while visible or lingers unseen.
        note.Add<DestroyByTime>().LifeTime = 1.6f;
        note.AutoPlay(new Clip("Fade").Animate("", Channels.Opacity, (0, 0), (0.15f, 1), (1.1f, 1), (1.6f, 0)));
        return note;
    }

    // The ducks float in a second world of their own, where down is down the screen; each sits in a ripple of its own.
    private static void DuckPool(SceneObject fair, Vector2 at)
    {
        var pool = fair.AddChild("DuckPool", at.X, at.Y);
        pool.ShowSprite(Art + "pool", order: -45).Size = new Vector2(4.8f, 4);
        var water = pool.AddChild("Water", 0, -0.3f);
        // A trigger, so ducks can sink into it. It spans y from -1.6 to 1 in the pool's own
        // coordinates, and shares the ducks' physics space, apart from the balls.
        water.Add<BoxCollider>(box => (box.Size, box.IsTrigger, box.Space) = (new Vector2(4, 2.6f), true, PhysicsSpace.Second));
        water.Add<Buoyancy2D>(buoyancy => (buoyancy.buoyancyFactor, buoyancy.dragCoefficent) = (4, 1.2f));
        // Lies below the water and is wider than it, 6 against 4, to catch a duck that drops out
        // of the pool.
        var drain = pool.AddChild("Drain", 0, -4);
        drain.Add<BoxCollider>(box => (box.Size, box.IsTrigger, box.Space) = (new Vector2(6, 1), true, PhysicsSpace.Second));
        drain.Add<DestroyObjectOnTrigger>();

        for (var duck = 0; duck < 3; duck++)
        {
            // Ducks start at x = -1.3, 0 and 1.3. The remainder lifts only the middle one, to 1.1
            // against 0.75, so they do not bob in line.
            var floater = pool.AddChild("Duck", -1.3f + (duck * 1.3f), 0.75f + (duck % 2 * 0.35f));
            // Gravity is not switched off here as it is for the notes: the ducks need weight for
            // the buoyancy to work against.
            floater.Add<Body>(body => (body.Space, body.Mass, body.AngularDrag) = (PhysicsSpace.Second, 1, 2));
            floater.Add<CircleCollider>().Radius = 0.35f;
            floater.Add<FloatingObject>().floatingArea = new Vector3(0.7f);
            floater.AddSprite("Ripple", Art + "ripple", 0, -0.1f, order: -42).Size = new Vector2(1.3f, 0.86f);
            floater.AddSprite("Look", Art + "duck", order: -40).Size = new Vector2(0.9f, 0.82f);
            floater.Add<FloaterScript>().GO = floater;
        }
    }

    private static void BalloonCart(SceneObject fair, Vector2 at)
    {
        var cart = fair.AddChild("BalloonCart", at.X, at.Y);
        cart.ShowSprite(Art + "balloon_cart", order: -44).Size = new Vector2(2.6f, 1.9f);
        cart.Add<Spriteshadow>().offset = new Vector2(0.12f, -0.16f);
        var spout = cart.AddChild("Spout", 0, 0.3f);
        spout.Add<WaterSpawner>(spawner =>
            (spawner.hazard, spawner.hazardCount, spawner.spawnWait, spawner.startWait, spawner.waveWait) = (Balloon, 3, 0.7f, 1, 4));
    }

    private static SceneObject Balloon()
    {
        // Has no body, unlike a note, so physics does not move it; WaterMover is given its speed
        // and lifetime.
        var balloon = new SceneObject("Balloon");
        var images = new[] { "balloon_red", "balloon_blue" }.Select(look => balloon.AddSprite("Balloon", Art + look, order: -20)).ToArray();
        foreach (var image in images)
        {
            image.Size = new Vector2(0.85f, 1.1f);
            image.Object.SetActive(false);
        }

        balloon.Add<RandomImage>().Image = [images[0].Object, images[1].Object];
        balloon.Add<WaterMover>(drift => (drift.Speed, drift.LifeTime) = (1.1f, 9));
        // Ends on the angle it starts from, -8 degrees, so the loop has no visible jerk.
        balloon.AutoPlay(new Clip("Sway", loops: true).Animate("", Channels.Rotation, (0, -8), (1.4f, 8), (2.8f, -8)));
        return balloon;
    }

    private static void CloudShadow(SceneObject fair)
    {
        var drift = fair.AddChild("CloudDrift");
        // Starts out of sight: 16 wide and centred at x = -30, its right edge is at -22, beyond
        // the boards' edge at -20.
        var cloud = drift.AddChild("CloudShadow", -30, 2);
        // Order 30 is above the balls at 12 and the hit sparks at 16, so the shadow falls on them
        // too; its faint tint keeps play readable.
        var shade = cloud.ShowSprite(Art + "cloud_shadow", order: 30);
        (shade.Size, shade.Tint) = (new Vector2(16, 8), new Color(1, 1, 1, 0.07f));
        // Neither looped nor started here, unlike the other props' clips; the player is handed to
        // MOVE, which also gets the cloud.
        var swell = cloud.Add<ClipPlayer>().With(new Clip("Swell").Animate("", Channels.Scale, (0, 1), (2.5f, 1.06f), (5, 1)));
        drift.Add<MOVE>(move => (move.Speed, move.GO, move.Anim) = (0.35f, cloud, swell));
    }
}
