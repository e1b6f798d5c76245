/*
 * Builds a boxer as a tree of scene objects and ties it to its push button. Boxer adds the sprites
 * first, then the clip player, the sound source and the Boxplayer component, which receives the
 * button's picture with its rest and pressed points. Last, the right glove gets a trigger whose
 * BoxHand passes touches on to that component. The punch clip finds its parts by path, so the
 * child names given in Boxer and the paths in Punch have to change together.
 */
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.BoxGame;

/// <summary>A boxer seen from above, facing up: its body, its two gloves, the stars when it is dizzy, its punch.</summary>
internal static class BoxLayout
{
    public const string Art = "party_arena/box/";
    public static readonly string[] Colours = ["red", "blue", "green", "yellow"];
    /// <summary>
    /// The right glove's place at rest; the left glove mirrors X. The punch clip starts and ends
    /// here, so the glove doesn't jump when a swing begins or finishes.
    /// </summary>
    private static readonly Vector2 GloveRest = new(0.78f, 0.98f);
    /// <summary>
    /// The glove at full stretch: 2.3 ahead instead of 0.98, and drawn in from 0.78 to 0.28 off the
    /// centre line. The boxer's distance from its post has to suit this reach, or the trigger
    /// misses the button.
    /// </summary>
    private static readonly Vector2 GloveOut = new(0.28f, 2.3f);

    public static Boxplayer Boxer(SceneObject parent, int seat, Vector2 position, float rotation, PushButton button)
    {
        var boxer = new SceneObject(Seat.ObjectName(seat), parent) { Tag = Seat.Tag, Position = position, Rotation = rotation };
        boxer.AddSprite("Shadow", Art + "shadow", 0.14f, -0.2f, order: 1).Size = new Vector2(3.3f);
        var look = boxer.AddChild("Look");
        look.AddSprite("Body", Art + "boxer_" + Colours[seat], order: 4).Size = new Vector2(3.2f);
        var mark = look.AddSprite("Mark", Seat.Marks[seat], 0, -0.72f, order: 5);
        (mark.Size, mark.Object.Opacity) = (new Vector2(0.6f), 0.95f);
        var left = look.AddSprite("GloveLeft", Art + "glove_" + Colours[seat], -GloveRest.X, GloveRest.Y, order: 6);
        left.Size = new Vector2(0.95f, 1.05f);
        var right = look.AddSprite("GloveRight", Art + "glove_" + Colours[seat], GloveRest.X, GloveRest.Y, order: 6);
        right.Size = new Vector2(0.95f, 1.05f);
        right.FlipX = true;

        var dizzy = boxer.AddSprite("Dizzy", Art + "dizzy", order: 8);
        dizzy.Size = new Vector2(2.8f);
        // A full turn ends at the angle it began with, so the loop shows no jump.
        dizzy.Object.AutoPlay(new Clip("Spin", loops: true).Animate("", Channels.Rotation, (0, 0), (1.2f, -360)));
        dizzy.Object.SetActive(false);

        // Boxplayer looks up both the clip player and the sound source on its own object in
        // OnStart, so they belong on the boxer itself and not on a child.
        boxer.Add<ClipPlayer>().With(Punch());
        boxer.Add<SoundSource>();
        var player = boxer.Add<Boxplayer>(player =>
        {
            player.MyCount = seat;
            player.Dizzy = dizzy.Object;
            (player.ButtonObject, player.Transform1, player.Transform2) = (button.Picture, button.Rest, button.Pressed);
            (player.KickSound1, player.KickSound2) = ("party_box_punch1", "party_box_punch2");
            (player.ButtonSound1, player.ButtonSound2, player.HurtSound) = ("party_box_button1", "party_box_button2", "party_hurt");
            player.Impact = Impact;
        });

        // The glove is the boxer's hand: the punch carries its trigger onto the push button.
        right.Object.Add<Body>(body => (body.Kind, body.GravityScale) = (BodyKind.Kinematic, 0));
        // With the button's own radius of 0.6, a touch begins when the two centres are about 1
        // unit apart, before the glove covers the middle of the button.
        right.Object.Add<CircleCollider>(hand => (hand.Radius, hand.IsTrigger) = (0.4f, true));
        right.Object.Add<BoxHand>().Owner = player;
        return player;
    }

    // The right glove shoots out onto the button and comes back; the body leans into it.
    private static Clip Punch() => new Clip(Boxplayer.PunchClip)
        .Animate("Look/GloveRight", Channels.X, (0, GloveRest.X), (0.07f, GloveOut.X), (0.12f, GloveOut.X), (0.24f, GloveRest.X))
        .Animate("Look/GloveRight", Channels.Y, (0, GloveRest.Y), (0.07f, GloveOut.Y), (0.12f, GloveOut.Y), (0.24f, GloveRest.Y))
        .Animate("Look/GloveLeft", Channels.Y, (0, GloveRest.Y), (0.07f, GloveRest.Y - 0.22f), (0.24f, GloveRest.Y))
        .Animate("Look/Body", Channels.Rotation, (0, 0), (0.07f, 9), (0.24f, 0));

    private static SceneObject Impact()
    {
        var pow = new SceneObject("Pow");
        var burst = pow.ShowSprite(Art + "pow", order: 30);
        burst.Size = new Vector2(1.5f);
        pow.AutoPlay(new Clip("Pop").Animate("", Channels.Scale, (0, 0.4f), (0.08f, 1.1f), (0.25f, 0.8f)).Animate("", Channels.Opacity, (0, 1), (0.15f, 1), (0.25f, 0)));
        // Slightly longer than the 0.25 s clip, so the picture has faded out before the object
        // goes.
        pow.DestroyAfter(0.3f);
        return pow;
    }
}
