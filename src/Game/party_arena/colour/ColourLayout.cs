/*
 * Builds the colour game's objects in code: the fixed room and tiles, and the short-lived boxes,
 * rockets and effects. ColourArena calls Room once and Tile per floor cell, and hands the box,
 * rocket, spark and count builders on as functions, so each call yields a fresh object. Box, Puff
 * and Trail hold what the variants share. Stars goes to a box's timer, while Dizzy and Explosion
 * go to each rocket, which calls them on a hit. Effects schedule their own removal, so a delay
 * here must outlast the animation it covers.
 */
using Skidfray.Look;

namespace Skidfray.PartyArena.Colour;

/// <summary>The playroom and its tiles, the paint and rocket boxes, the rockets, and the puffs and numbers they leave.</summary>
public static class ColourLayout
{
    /// <summary>
    /// The tint each tile starts with, before anyone has painted it.
    /// </summary>
    public static readonly Color Bare = Color.Hex(0xFFF0CE);

    /// <summary>Each colour's tiles once cashed: a pale wash of the colour, free for anyone to paint.</summary>
    public static readonly Color[] Cashed = [Color.Hex(0xFFC9C0), Color.Hex(0xC0E6FF), Color.Hex(0xD4F2BA), Color.Hex(0xFFF2B0)];

    private const string Art = "party_arena/colour/";
    private const float ColorBoxLife = 9;
    private const float RocketBoxLife = 11;
    private const int RocketCount = 6;
    private const float RocketsStart = 1.15f;

    public static void Room(SceneObject floor, Vector2 half)
    {
        Party.Effects.Ribbon.Floor(floor, "Carpet", Rect.Around(Vector2.Zero, new Vector2(40, 24)), Art + "carpet", 6, -40);
        // The mat reaches 0.8 past the floor on each side, the thickness of the walls, so it lies
        // under them too.
        floor.AddSprite("Mat", Art + "mat", order: -36).Size = (half * 2) + new Vector2(1.6f);
        var walls = floor.AddChild("Walls");
        (Vector2 At, Vector2 Size)[] sides =
        [
            (new(0, half.Y + 0.4f), new((half.X * 2) + 1.6f, 0.8f)), (new(0, -half.Y - 0.4f), new((half.X * 2) + 1.6f, 0.8f)),
            (new(-half.X - 0.4f, 0), new(0.8f, (half.Y * 2) + 1.6f)), (new(half.X + 0.4f, 0), new(0.8f, (half.Y * 2) + 1.6f)),
        ];
        // Each wall's centre is 0.4 outside the floor's edge, half its 0.8 thickness, so its inner
        // face falls on that edge. The extra 1.6 of length makes the walls overlap at the corners
        // and leaves no gap there.
        foreach (var (at, size) in sides)
        {
            walls.AddChild("Wall", at.X, at.Y).Add<BoxCollider>().Size = size;
        }
    }

    public static void Tile(SceneObject floor, Vector2 at, float size, bool light)
    {
        var tile = new SceneObject("Block", floor) { Tag = ColorPlayer.TileTag, Layer = ColourArena.TileLayer, Position = at };
        var look = tile.ShowSprite(Art + (light ? "tile" : "tile_b"), order: -30);
        (look.Size, look.Tint) = (new Vector2(size), Bare);
        // A trigger, so it reports a stickman without stopping it. It covers the middle 60
        // percent: a 1.2 tile senses 0.72 across, which leaves 0.48 between neighbours where no
        // tile is touched.
        tile.Add<BoxCollider>(area => (area.Size, area.IsTrigger) = (new Vector2(size * 0.6f), true));
    }

    public static SceneObject ColorBox() => Box("ColorBox", ColorPlayer.ColorBoxTag, "paintbox", ColorBoxLife, rocket: false);

    public static SceneObject RocketBox() => Box("RocketBox", ColorPlayer.RocketBoxTag, "rocketbox", RocketBoxLife, rocket: true);

    /// <summary>A ring of rockets round the taker, clear of its body and pointing away from it.</summary>
    public static SceneObject Rockets()
    {
        var salvo = new SceneObject("Rockets");
        for (var index = 0; index < RocketCount; index++)
        {
            // Six rockets stand 60 degrees apart, at 30, 90, 150, 210, 270 and 330. The same turn
            // sets place and rotation, and RocketScript flies along the rocket's right, so each
            // one heads straight outward.
            var turn = (index * 360f / RocketCount) + 30;
            var at = Angles.Direction(turn) * RocketsStart;
            var rocket = new SceneObject("Rocket", salvo) { LocalPosition = at, LocalRotation = turn, Layer = Chicken.ChikkenPlayer.IgnoreRaycast };
            rocket.Add<Body>(body => (body.Kind, body.GravityScale) = (BodyKind.Kinematic, 0));
            rocket.Add<CircleCollider>(area => (area.Radius, area.IsTrigger) = (0.25f, true));
            rocket.AddSprite("Look", Art + "rocket", order: 14).Size = new Vector2(0.9f, 0.45f);
            rocket.AddParticles("Trail", Trail(), order: 13).Play();
            // Overrides the script's default life of 10. At its default speed of 9, a rocket that
            // hits nobody covers about 9 * 1.3 = 11.7 units.
            rocket.Add<RocketScript>(script => (script.LifeTime, script.DizzyStars, script.SmallExplosion) = (1.3f, Dizzy, Explosion));
        }

        salvo.Add<SoundSource>().PlayOneShot("party_rocket");
        // Only the holder and its sound go here: RocketScript.OnStart has unparented the rockets
        // by then. Without that step they would be tied to this half second instead of their own
        // 1.3.
        salvo.DestroyAfter(0.5f);
        return salvo;
    }

    public static SceneObject CountText()
    {
        var count = new SceneObject("CountText");
        count.AddChild("Text").Add<TextView>(text => (text.Style, text.Order, text.PixelsPerUnit) = (TextStyles.Title(40), 30, 40));
        // The clip moves the child, so the caller can place the root anywhere. The text climbs
        // from 0.4 to 1.8 and fades only after 0.7, ending as the object is destroyed.
        count.AutoPlay(new Clip("Rise").Animate("Text", Channels.Y, (0, 0.4f), (1, 1.8f)).Animate("Text", Channels.Opacity, (0, 1), (0.7f, 1), (1, 0)));
        count.DestroyAfter(1);
        return count;
    }

    public static SceneObject Spark() => Puff("Spark", "spark", 1.8f, 0.35f);

    private static SceneObject Box(string name, string tag, string sprite, float life, bool rocket)
    {
        var box = new SceneObject(name) { Tag = tag, Layer = ColourArena.BoxLayer };
        box.Add<BoxCollider>().Size = new Vector2(0.9f);
        var look = box.AddSprite("Look", Art + sprite, order: 6);
        look.Size = new Vector2(1.2f);
        // Only the look bounces; the collider sits on the box itself and keeps its 0.9 size.
        look.Object.AutoPlay(new Clip("Bounce", loops: true).Animate("", Channels.Scale, (0, 1), (0.4f, 1.08f), (0.8f, 1)));
        box.AutoPlay(new Clip("Appear").Animate("Look", Channels.Opacity, (0, 0), (0.15f, 1)));
        box.Add<BoxLifeTime>(timer => (timer.LifeTime, timer.StarObject, timer.isColorGame, timer.isRocketBox) = (life, Stars, true, rocket));
        return box;
    }

    private static SceneObject Stars()
    {
        var stars = new SceneObject("Stars");
        stars.AddParticles("Burst", new ParticleStyle
        {
            Sprites = [Art + "star"],
            Burst = 8,
            Life = (0.4f, 0.7f),
            Speed = (2, 4),
            Size = (0.3f, 0.5f),
            Spin = (-300, 300),
            Drag = 3,
        }, order: 20).Play();
        // Outlasts the longest particle life, 0.7, so no star is cut off in flight.
        stars.DestroyAfter(0.8f);
        return stars;
    }

    private static SceneObject Dizzy()
    {
        var dizzy = new SceneObject("DizzyStars");
        var ring = dizzy.AddChild("Ring");
        for (var star = 0; star < 3; star++)
        {
            var at = Angles.Direction(star * 120) * 0.5f;
            ring.AddSprite("Star", Art + "star", at.X, at.Y, order: 16).Size = new Vector2(0.38f);
        }

        ring.AutoPlay(new Clip("Spin", loops: true).Animate("", Channels.Rotation, (0, 0), (0.9f, -360)));
        // Tied to the stun's length, so changing StunSeconds changes how long the stars circle as
        // well.
        dizzy.DestroyAfter(ColorPlayer.StunSeconds);
        return dizzy;
    }

    private static SceneObject Explosion() => Puff("SmallExplosion", "blast", 1.4f, 0.4f, "party_explosion_small");

    private static SceneObject Puff(string name, string sprite, float size, float seconds, string? sound = null)
    {
        var puff = new SceneObject(name);
        var look = puff.AddSprite("Look", Art + sprite, order: 22);
        look.Size = new Vector2(size);
        // The keys are fractions of the duration: at 0.4 seconds the puff peaks at 0.16, starts
        // fading at 0.2 and is gone at 0.4, just before its removal at 0.45.
        look.Object.AutoPlay(new Clip("Burst").Animate("", Channels.Scale, (0, 0.3f), (seconds * 0.4f, 1.1f), (seconds, 0.8f))
            .Animate("", Channels.Opacity, (0, 1), (seconds * 0.5f, 1), (seconds, 0)));
        if (sound is not null)
        {
            puff.Add<SoundSource>().PlayOneShot(sound);
        }

        puff.DestroyAfter(seconds + 0.05f);
        return puff;
    }

    private static ParticleStyle Trail() => new()
    {
        Sprites = [Art + "smoke"],
        Rate = 30,
        Loops = true,
        Life = (0.25f, 0.4f),
        Size = (0.2f, 0.35f),
        Speed = (0.2f, 0.6f),
    };
}
