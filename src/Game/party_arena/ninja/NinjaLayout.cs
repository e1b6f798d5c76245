/*
 * Assembles one ninja from separate bodies and wires them to its NinjaScript. Ninja places the
 * parts from the head's position, working outwards: head, torso, limbs, then weapons, because a
 * joint needs the body it is pinned to. Solid makes each body, Hittable adds the pictures and
 * PartScript, and Pin joins neighbours. The seat number picks the tags, layers, colours and input
 * axes throughout.
 */
using Skidfray.Engine.Physics.Joints;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Ninja;

/// <summary>
/// A ninja seen from the front, hung from its head: hood, jacket with the seat's mark, arms, legs, a long sword in the right
/// hand and a short blade in the left. Every part is a body of its own in the second space, pinned to its neighbour.
/// </summary>
internal static class NinjaLayout
{
    public const float HumanPush = 34;

    /// <summary>A bot pushes by the place of what it wants, which lies several units from the middle.</summary>
    public const float BotPush = 3.2f;

    public const float SensorRadius = 4.5f;
    public const string Art = "party_arena/ninja/";
    /// <summary>
    /// Indexed by seat, so the order must match NinjaTeams.Tags and Layers; each word ends a sprite
    /// name, as in "torso_red".
    /// </summary>
    private static readonly string[] Colours = ["red", "blue", "green", "yellow"];

    // Where each part sits below the head, its collider's size, its mass and what a blow on it costs.
    private static readonly PartShape Torso = new("Torso", new(0, -1.25f), new(0.9f, 1.3f), 1, 10);
    /// <summary>
    /// The last number is the part's starting turn, mirrored between left and right: 24 and -24 for
    /// the arms, -6 and 6 for the legs.
    /// </summary>
    private static readonly PartShape ArmLeft = new("ArmLeft", new(-0.66f, -1.1f), new(0.3f, 1), 0.25f, 7, 24);
    private static readonly PartShape ArmRight = new("ArmRight", new(0.66f, -1.1f), new(0.3f, 1), 0.25f, 7, -24);
    private static readonly PartShape LegLeft = new("LegLeft", new(-0.26f, -2.45f), new(0.34f, 1.1f), 0.3f, 7, -6);
    private static readonly PartShape LegRight = new("LegRight", new(0.26f, -2.45f), new(0.34f, 1.1f), 0.3f, 7, 6);

    public static NinjaScript Ninja(SceneObject parent, int seat, Vector2 head, Func<SceneObject> star)
    {
        var root = new SceneObject(Seat.ObjectName(seat), parent) { Tag = Seat.Tag };
        var colour = Colours[seat];
        var ninja = root.Add<NinjaScript>();
        var headPart = Head(root, seat, head, star);
        var torso = Part(root, seat, head, Torso, "torso_" + colour, star);
        Pin(headPart, torso, new Vector2(0, -0.5f), (-35, 35));
        Mark(torso, seat);
        // The second value only tells the sides apart: a negative one mirrors the sprite for the
        // right arm. ToArray builds both arms at once and fixes their places, 0 for left and 1 for
        // right, which the weapons below rely on.
        var arms = new[] { (ArmLeft, 1f), (ArmRight, -1f) }.Select(arm =>
        {
            var part = Part(root, seat, head, arm.Item1, "arm_" + colour, star, flipped: arm.Item2 < 0);
            // Null gives the shoulder no angle limits, unlike the neck, hips and weapon grips.
            Pin(part, torso, new Vector2(0, 0.42f), null);
            return part;
        }).ToArray();
        foreach (var leg in new[] { LegLeft, LegRight })
        {
            Pin(Part(root, seat, head, leg, "leg_" + colour, star), torso, new Vector2(0, 0.5f), (-55, 55));
        }

        var sword = Weapon(root, seat, arms[1], "katana", new Vector2(0.14f, 1.9f), 0.2f, -0.95f, star);
        var blade = Weapon(root, seat, arms[0], "kama", new Vector2(0.16f, 1.1f), 0.15f, -0.55f, star);
        root.Add<SoundSource>();

        // Gathered once all eight bodies exist: head, torso, two arms, two legs and two weapons.
        // NinjaScript.SetGravity switches only what is in this array, so a part added later would
        // miss the change on waking.
        var bodies = root.GetAllInChildren<Body>(includeInactive: true).ToArray();
        (ninja.MyTag, ninja.Head, ninja.TorsoObject, ninja.rbArray) = (NinjaTeams.Tags[seat], headPart, torso, bodies);
        (ninja.WeaponObject, ninja.HorizontalAxys, ninja.VertivcalAxys) = ([sword, blade], Seat.HorizontalAxis(seat), Seat.VerticalAxis(seat));
        (ninja.Punch1, ninja.Punch2, ninja.WHOOSH1, ninja.WHOOSH2) = ("party_punch1", "party_punch2", "party_whoosh1", "party_whoosh2");
        ninja.ExplosionPrefab = NinjaEffects.Explosion;
        ninja.SleepBubble = NinjaEffects.SleepBubble(headPart);
        // MoveSpeed, IsAiPlayer and HealthBar keep their defaults here; while MoveSpeed is 0, a
        // push has no force.
        return ninja;
    }

    private static SceneObject Head(SceneObject root, int seat, Vector2 at, Func<SceneObject> star)
    {
        var head = Solid(root, seat, "Head", at, 0, 0.6f);
        head.Add<CircleCollider>().Radius = 0.55f;
        Hittable(head, seat, "head_" + Colours[seat], "head_flash", 1.5f, 15, star);
        var reach = head.AddChild("Reach");
        // The trigger reaches 0.25 beyond the head's solid collider of 0.55.
        reach.Add<CircleCollider>(area => (area.Radius, area.IsTrigger) = (0.8f, true));
        reach.Add<ChildScript>(hand => (hand.RocketPrefabPrefab, hand.SparkPrefab) = (() => NinjaBoxes.StarRing(seat), NinjaEffects.Spark));
        // Every ninja gets the sensor, but only NinjaScript.SetUpBot fetches it, to steer a bot
        // towards boxes.
        head.Add<GameObjectSens3D>(sensor => (sensor.checkRadius, sensor.CheckLayers) = (SensorRadius, NinjaTeams.Targets));
        return head;
    }

    private static SceneObject Part(
        SceneObject root, int seat, Vector2 head, PartShape shape, string sprite, Func<SceneObject> star, bool flipped = false)
    {
        var part = Solid(root, seat, shape.Name, head + shape.Offset, shape.Turn, shape.Mass);
        part.Add<BoxCollider>().Size = shape.Size;
        var size = shape.Size.Y * 1.25f;
        // The flash name comes from the text before the first underscore, so "arm_red" gives
        // "arm_flash" and all colours share one flash.
        var look = Hittable(part, seat, sprite, sprite.Split('_')[0] + "_flash", size, shape.Damage, star, flipped);
        // Replaces the order 5 set by Hittable, which the head keeps: legs lie at the back, then
        // torso, head and arms. A renamed shape would fall through to 3.
        look.Order = shape.Name switch { "ArmLeft" or "ArmRight" => 6, "Torso" => 4, _ => 3 };
        return part;
    }

    private static SceneObject Weapon(SceneObject root, int seat, SceneObject hand, string sprite, Vector2 size, float mass, float grip, Func<SceneObject> star)
    {
        var handEnd = hand.ToWorld(new Vector2(0, -0.46f));
        // The sword's grip of -0.95 sets its centre 0.95 below the hand's end. The anchor at 0.95
        // above that centre then falls on the hand, at the top edge of the 1.9 long collider.
        var weapon = Solid(root, seat, "Weapon", handEnd + (hand.Up * grip), hand.Rotation, mass);
        weapon.Add<BoxCollider>().Size = size;
        weapon.ShowSprite(Art + sprite, order: 7).Size = new Vector2(size.Y * 1.2f);
        weapon.Add<WooshScript>(woosh => (woosh.MyTag, woosh.StarPrefab) = (NinjaTeams.WeaponTag(seat), star));
        Pin(weapon, hand, new Vector2(0, -grip), (-70, 70));
        return weapon;
    }

    private static SceneObject Solid(SceneObject root, int seat, string name, Vector2 at, float turn, float mass)
    {
        var part = root.AddChild(name);
        (part.Position, part.Rotation, part.Tag, part.Layer) = (at, turn, NinjaTeams.Tags[seat], NinjaTeams.Layers[seat]);
        // The team layer set above covers weapons too, so KeepStarsApart lets a team's own stars
        // pass through both.
        part.Add<Body>(body => (body.Space, body.Mass, body.Drag, body.AngularDrag) = (PhysicsSpace.Second, mass, 1.3f, 2));
        return part;
    }

    // The part's picture, its white flash, and the script that takes the blows.
    private static SpriteView Hittable(
        SceneObject part, int seat, string sprite, string flash, float size, float damage, Func<SceneObject> star, bool flipped = false)
    {
        var look = part.AddSprite("Look", Art + sprite, order: 5);
        (look.Size, look.FlipX) = (new Vector2(size), flipped);
        var white = part.AddSprite("WhiteLayer", Art + flash, order: 9);
        (white.Size, white.FlipX) = (new Vector2(size), flipped);
        part.Add<PartScript>(hit => (hit.MyTag, hit.Damage, hit.WhiteLayer, hit.StarPrefab) = (NinjaTeams.Tags[seat], damage, white.Object, star));
        return look;
    }

    private static void Mark(SceneObject torso, int seat)
    {
        var mark = torso.AddSprite("Mark", Seat.Marks[seat], 0, 0.12f, order: 8);
        (mark.Size, mark.Object.Opacity) = (new Vector2(0.42f), 0.95f);
    }

    /// <summary>
    /// The joint sits on the first object and its anchor is in that object's own space; the second
    /// must already have its Body.
    /// </summary>
    private static void Pin(SceneObject part, SceneObject to, Vector2 anchor, (float, float)? limits) =>
        part.Add<HingeJoint>(joint => (joint.ConnectedBody, joint.Anchor, joint.Limits) = (to.Get<Body>(), anchor, limits));

    private readonly record struct PartShape(string Name, Vector2 Offset, Vector2 Size, float Mass, float Damage, float Turn = 0);
}
