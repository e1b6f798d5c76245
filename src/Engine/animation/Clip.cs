namespace Skidfray.Engine.Animation;

/// <summary>
/// Keyframes for an object and those below it:
/// <c>new Clip("bite").Animate(jaw, Channels.Rotation, (0, 0), (0.12f, -38, Ease.Out), (0.18f, 0))</c>.
/// </summary>
public sealed class Clip([ContentName(ContentKind.Clip, Defines = true)] string name, bool loops = false)
{
    private readonly List<Track> tracks = [];

    public string Name { get; } = name;

    public bool Loops { get; } = loops;

    /// <summary>Seconds; the time of the last keyframe unless it is set to more.</summary>
    public float Length { get; set; }

    /// <summary>Animates the object at a path below the player's; an empty path is the player's own object.</summary>
    public Clip Animate(string path, Channel channel, params Keyframe[] keys) => Add(new Track(path, null, channel, new Curve(keys)));

    /// <summary>Animates an object at or below the player's.</summary>
    public Clip Animate(SceneObject target, Channel channel, params Keyframe[] keys) => Add(new Track("", target, channel, new Curve(keys)));

    /// <summary>Shows sprites one after another on the <see cref="SpriteView"/> at a path.</summary>
    public Clip Flipbook(string path, Sprite[] frames, float framesPerSecond) => Animate(
        path,
        (target, frame) => target.Require<SpriteView>().Sprite = frames[Math.Min((int)frame, frames.Length - 1)],
        (0, 0),
        (frames.Length / framesPerSecond, frames.Length));

    /// <summary>Poses the objects as they are at a time.</summary>
    public void Sample(SceneObject root, float time)
    {
        foreach (var track in tracks)
        {
            var target = (track.Target ?? (track.Path.Length == 0 ? root : root.FindChild(track.Path)))
                ?? throw new InvalidOperationException($"The clip \"{Name}\" finds no \"{track.Path}\" below {root}.");
            track.Channel(target, track.Curve.At(time));
        }
    }

    /// <summary>The same clip for a copy of the objects that it animates.</summary>
    internal Clip Retargeted(Func<SceneObject, SceneObject> copyOf)
    {
        var copy = new Clip(Name, Loops) { Length = Length };
        copy.tracks.AddRange(tracks.Select(track => track.Target is null ? track : track with { Target = copyOf(track.Target) }));
        return copy;
    }

    private Clip Add(Track track)
    {
        tracks.Add(track);
        Length = MathF.Max(Length, track.Curve.Length);
        return this;
    }

    private sealed record Track(string Path, SceneObject? Target, Channel Channel, Curve Curve);
}
