/*
 * Assembles a runner from a physics object and a child called Look that carries the pictures. Make
 * adds the body, collider and sound first, then the limbs from back to front, then the two clips,
 * and last the script, which it gives its seat, sounds and effects. The clips find the parts by
 * child name, so the names in Make, Running and Standing must agree. Because the clips move only
 * what is under Look, the collider keeps its shape and place while the figure swings.
 */
using Skidfray.Party.Seats;

namespace Skidfray.Party.Run;

/// <summary>
/// A runner: a stick figure in its seat's colour with the seat's mark on its chest, whose limbs swing in its running and
/// standing clips, over a rounded body that slides along floors and ceilings.
/// </summary>
internal static class RunnerLayout
{
    /// <summary>
    /// Indexed by seat, as are Legs and Arms, so the order must stay that of Seat: red, blue,
    /// green, yellow.
    /// </summary>
    private static readonly string[] Looks = ["party_run/body", "party_run/body_blue", "party_run/body_green", "party_run/body_yellow"];
    private static readonly string[] Legs = ["party_run/leg", "party_run/leg_blue", "party_run/leg_green", "party_run/leg_yellow"];
    private static readonly string[] Arms = ["party_run/arm", "party_run/arm_blue", "party_run/arm_green", "party_run/arm_yellow"];
    /// <summary>
    /// A darker tint for the far arm and leg, which share their sprites with the near ones.
    /// </summary>
    private static readonly Color Behind = new(0.72f, 0.68f, 0.74f);

    // Half the width and half the height of the body, with its corners cut so that it cannot catch on a seam.
    private static readonly Vector2[] Outline =
        [new(-0.28f, -0.46f), new(-0.14f, -0.6f), new(0.14f, -0.6f), new(0.28f, -0.46f), new(0.28f, 0.46f), new(0.14f, 0.6f), new(-0.14f, 0.6f), new(-0.28f, 0.46f)];

    public static PlayerScript_Party Make(SceneObject parent, int seat, Vector2 position)
    {
        var runner = new SceneObject(Seat.ObjectName(seat), parent) { Tag = Seat.Tag, Layer = PlayerScript_Party.SeeThroughLayer, Position = position };
        // Rotation is frozen so that knocks and landings cannot tip the runner over.
        runner.Add<Body>(body => (body.Mass, body.FreezeRotation, body.GravityScale) = (RunTuning.Mass, true, PlayerScript_Party.Gravity));
        runner.Add<PolygonCollider>(shape => (shape.Points, shape.Friction) = (Outline, 0));
        runner.Add<SoundSource>();

        var look = runner.AddChild("Look");
        Limb(look, "ArmBack", Arms[seat], 0.02f, 0.02f, 1, Behind);
        Limb(look, "LegBack", Legs[seat], 0, -0.2f, 2, Behind);
        var body = look.AddSprite("Body", Looks[seat], order: 3).Object;
        // A child of the body rather than of Look, so the mark follows the body's bobbing and
        // leaning.
        var mark = body.AddSprite("Mark", Seat.Marks[seat], -0.01f, 0.03f, order: 4);
        (mark.Size, mark.Tint) = (new Vector2(0.2f), new Color(1, 1, 1, 0.9f));
        Limb(look, "LegFront", Legs[seat], 0.03f, -0.2f, 5, Color.White);
        Limb(look, "ArmFront", Arms[seat], 0.02f, 0.02f, 6, Color.White);
        // Both clips are loaded but stopped, so the figure stays still until one is started by its
        // name.
        var clips = look.AutoPlay(Standing()).With(Running());
        clips.Stop();

        return runner.Add<PlayerScript_Party>(script =>
        {
            script.Seat = seat;
            // Needs the Body sprite to exist already, so the script is added after the pictures.
            script.MySR = look.FindChild("Body");
            (script.Jump1, script.Jump2, script.Powerup) = ("party_run_flip", "party_run_flip_down", "party_boost");
            (script.FinishStarsPrefab, script.DustPrefab) = (RunEffects.FinishStars, RunEffects.Dust);
            (script.DeathPrefab, script.SpeedPrefab) = (() => RunEffects.Death(seat), RunEffects.AfterImage);
        });
    }

    private static void Limb(SceneObject look, string name, Sprite sprite, float x, float y, int order, Color tint)
    {
        var limb = look.AddSprite(name, sprite, x, y, order);
        limb.Tint = tint;
    }

    /// <summary>
    /// Each channel ends on the value it began with, so the loop has no jump. Opposite limbs are
    /// half a stride apart: at 0 the front leg is at 42 and the back leg at -38, and at 0.17 they
    /// have swapped. The body rises twice in a stride, once for each step.
    /// </summary>
    private static Clip Running()
    {
        const float Stride = 0.34f;
        return new Clip(PlayerScript_Party.RunClip, loops: true)
            .Animate("LegFront", Channels.Rotation, (0, 42), (Stride / 2, -38), (Stride, 42))
            .Animate("LegBack", Channels.Rotation, (0, -38), (Stride / 2, 42), (Stride, -38))
            .Animate("ArmFront", Channels.Rotation, (0, -50), (Stride / 2, 45), (Stride, -50))
            .Animate("ArmBack", Channels.Rotation, (0, 45), (Stride / 2, -50), (Stride, 45))
            .Animate("Body", Channels.Y, (0, 0), (Stride / 4, 0.04f), (Stride / 2, 0), (Stride * 3 / 4, 0.04f), (Stride, 0))
            .Animate("Body", Channels.Rotation, (0, -8), (Stride, -8));
    }

    /// <summary>
    /// Keys the same six channels as Running, even those that hold one value, so that a change of
    /// clip leaves no limb or lean behind from the other pose.
    /// </summary>
    private static Clip Standing()
    {
        const float Breath = 1.2f;
        return new Clip(PlayerScript_Party.StayClip, loops: true)
            .Animate("LegFront", Channels.Rotation, (0, 6), (Breath, 6))
            .Animate("LegBack", Channels.Rotation, (0, -6), (Breath, -6))
            .Animate("ArmFront", Channels.Rotation, (0, 10), (Breath / 2, 16), (Breath, 10))
            .Animate("ArmBack", Channels.Rotation, (0, -10), (Breath / 2, -16), (Breath, -10))
            .Animate("Body", Channels.Y, (0, 0), (Breath / 2, -0.025f), (Breath, 0))
            .Animate("Body", Channels.Rotation, (0, 0), (Breath, 0));
    }
}
