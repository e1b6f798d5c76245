namespace Skidfray.PartyArena.Ninja;

/// <summary>The box of stars on its spawn point, and the ring of stars that bursts out of it for whoever takes it.</summary>
public static class NinjaBoxes
{
    public const int StarsInRing = 8;
    public const float RingRadius = 1.3f;
    public const string BoxClip = "MisteryBoxAnimation";
    private const string Art = NinjaLayout.Art;

    public static SceneObject RocketBox()
    {
        var box = new SceneObject("RocketBox") { Tag = NinjaTeams.BoxTag, Layer = NinjaTeams.BoxLayer };
        box.Add<BoxCollider>(area => (area.Size, area.Space) = (new Vector2(1.2f), PhysicsSpace.Second));
        var look = box.AddSprite("Look", Art + "box", order: 2);
        look.Size = new Vector2(1.6f);
        var glow = box.AddSprite("Glow", "effects/glow", order: 1);
        glow.Size = new Vector2(2.6f);
        box.Add<ClipPlayer>().With(Hover()).Play(BoxClip);
        box.Add<NinjaBoxScript>();
        return box;
    }

    /// <summary>Eight stars round the taker's head, each flying straight out; they pass through the one who threw them.</summary>
    public static SceneObject StarRing(int seat)
    {
        var ring = new SceneObject("StarRing");
        for (var i = 0; i < StarsInRing; i++)
        {
            var turn = (i * 360f / StarsInRing) + 22.5f;
            var star = new SceneObject("Shurikan", ring)
            {
                Tag = NinjaTeams.HazardTag,
                Layer = NinjaTeams.StarLayers[seat],
                LocalPosition = Angles.Direction(turn) * RingRadius,
                LocalRotation = turn,
            };
            star.Add<Body>(body => (body.Space, body.Mass, body.GravityScale, body.IsFast) = (PhysicsSpace.Second, 0.2f, 0, true));
            star.Add<CircleCollider>().Radius = 0.26f;
            var look = star.AddSprite("Look", Art + "shuriken", order: 18);
            look.Size = new Vector2(0.8f);
            look.Object.AutoPlay(new Clip("Spin", loops: true).Animate("", Channels.Rotation, (0, 0), (0.25f, -360)));
            star.Add<ShurikanScript>().SmallExplosion = NinjaEffects.SmallExplosion;
        }

        ring.Add<SoundSource>().PlayOneShot("party_shot1");
        ring.DestroyAfter(0.1f);
        return ring;
    }

    // The box bobs and sways a little on its point.
    private static Clip Hover() => new Clip(BoxClip, loops: true)
        .Animate("Look", Channels.Y, (0, 0), (0.7f, 0.16f), (1.4f, 0))
        .Animate("Look", Channels.Rotation, (0, -4), (0.7f, 4), (1.4f, -4))
        .Animate("Glow", Channels.Scale, (0, 0.9f), (0.7f, 1.1f), (1.4f, 0.9f));
}
