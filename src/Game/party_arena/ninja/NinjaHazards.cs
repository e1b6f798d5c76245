/*
 * Builds the dojo's two traps as scene objects. Spikes and Saw both start from Hazard, which gives
 * them the shared tag, wall layer and pose, and then add their own collider, sprite and looping
 * clip. The spikes stay where they are put, while the saw is a kinematic body whose path is handed
 * to SawTrack.
 */
namespace Skidfray.PartyArena.Ninja;

/// <summary>The dojo's traps: a row of spikes in the ceiling, and a saw that runs round the walls.</summary>
public static class NinjaHazards
{
    public const string SpikeClip = "HazardAnimation";
    public const string SawClip = "HazardLoopAnimation";
    public const float SpikesWidth = 4.6f;
    public const float SawRadius = 1.15f;
    private const string Art = NinjaLayout.Art;

    public static void Spikes(SceneObject parent, Vector2 at, float turn)
    {
        var spikes = Hazard(parent, "Spikes", at, turn);
        spikes.Add<BoxCollider>(box => (box.Size, box.Space) = (new Vector2(SpikesWidth, 0.7f), PhysicsSpace.Second));
        spikes.AddSprite("Look", Art + "spikes", 0, 0.1f, order: -6).Size = new Vector2(SpikesWidth + 0.4f);
        var glint = spikes.AddSprite("Glint", "effects/glint", 0, 0.1f, order: -5);
        glint.Size = new Vector2(0.9f);
        // The glint crosses from -2.3 to 2.3 in 1.2 seconds and fades out as it arrives. It then
        // stays unseen for two seconds, so the loop's jump back to the left does not show.
        spikes.Add<ClipPlayer>().With(new Clip(SpikeClip, loops: true)
            .Animate("Glint", Channels.X, (0, -SpikesWidth / 2), (1.2f, SpikesWidth / 2), (3.2f, SpikesWidth / 2))
            .Animate("Glint", Channels.Opacity, (0, 0), (0.2f, 1), (1, 1), (1.2f, 0), (3.2f, 0))).Play(SpikeClip);
    }

    /// <summary>A saw running round the walls, starting this far along them.</summary>
    public static void Saw(SceneObject parent, Vector2[] track, float from)
    {
        // The track needs at least one point, as an empty array throws here.
        var saw = Hazard(parent, "Saw", track[0], 0);
        saw.Add<Body>(body => (body.Space, body.Kind) = (PhysicsSpace.Second, BodyKind.Kinematic));
        saw.Add<CircleCollider>().Radius = SawRadius;
        saw.Add<SawTrack>(run => (run.Track, run.Travelled) = (track, from));
        saw.AddSprite("Look", Art + "saw", order: -6).Size = new Vector2(SawRadius * 2.3f);
        saw.Add<ClipPlayer>().With(new Clip(SawClip, loops: true).Animate("Look", Channels.Rotation, (0, 0), (0.6f, -360))).Play(SawClip);
    }

    private static SceneObject Hazard(SceneObject parent, string name, Vector2 at, float turn) =>
        new(name, parent) { Tag = NinjaTeams.HazardTag, Layer = NinjaTeams.WallLayer, Position = at, Rotation = turn };
}
