namespace Skidfray.Engine.Animation;

/// <summary>Plays one of its clips at a time on its object and those below it. A clip that ends leaves its last pose.</summary>
public sealed class ClipPlayer : Component
{
    private readonly List<Clip> clips = [];
    private Action? whenFinished;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Whether the first clip starts at each activation.</summary>
    internal bool PlayOnActivation { get; set; }

    /// <summary>Whether it goes on at time scale 0, as interface animation must.</summary>
    public bool UsesRealTime { get; set; }

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    private float Time { get; set; }

    public bool IsPlaying { get; private set; }

    private bool IsBackwards { get; set; }

    public ClipPlayer With(params Clip[] more)
    {
        clips.AddRange(more);
        return this;
    }

    /// <summary>
    /// Plays a clip, or the first one, from its start (its end if backwards). The running clip is not restarted, only turned
    /// round if need be. The callback runs once, at the end, unless another clip or callback has taken over.
    /// </summary>
    public void Play([ContentName(ContentKind.Clip)] string? name = null, bool backwards = false, Action? finished = null)
    {
        if (Require(name) is not { } clip)
        {
            return;
        }

        var goesOn = IsPlaying && clip == Current;
        whenFinished = finished ?? (goesOn && backwards == IsBackwards ? whenFinished : null);
        (Current, IsPlaying, IsBackwards) = (clip, true, backwards);
        Show(goesOn ? Time : backwards ? clip.Length : 0);
    }

    /// <summary>Plays a clip from its start even if it is running.</summary>
    public void Restart([ContentName(ContentKind.Clip)] string? name = null)
    {
        Stop();
        Play(name);
    }

    /// <summary>Stops with a clip posed at a time.</summary>
    public void Hold([ContentName(ContentKind.Clip)] string? name, float time)
    {
        Stop();
        if (Require(name) is { } clip)
        {
            Current = clip;
            Show(Math.Clamp(time, 0, clip.Length));
        }
    }

    /// <summary>Stops where it is. The callback is dropped.</summary>
    public void Stop() => (IsPlaying, whenFinished) = (false, null);

    protected internal override void OnEnable()
    {
        if (PlayOnActivation && !IsPlaying)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (!IsPlaying || Current is not { } clip)
        {
            return;
        }

        var advance = (UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime) * (IsBackwards ? -1 : 1);
        var time = Time + advance;
        if (clip is { Loops: true, Length: > 0 })
        {
            Show(Maths.Repeat(time, clip.Length));
        }
        else if (advance < 0 ? time > 0 : time < clip.Length)
        {
            Show(time);
        }
        else
        {
            var finished = whenFinished;
            Stop();
            Show(Math.Clamp(time, 0, clip.Length));
            finished?.Invoke();
        }
    }

    private void Show(float time)
    {
        Time = time;
        Current!.Sample(Object, time);
    }

    private Clip? Require(string? name)
    {
        foreach (var clip in clips)
        {
            if (name is null || clip.Name == name)
            {
                return clip;
            }
        }

        Log.Error($"{Object} has no clip \"{name}\".");
        return null;
    }
}

public static class ClipLayout
{
    /// <summary>Gives the object a player of its own that starts the clip at each activation.</summary>
    public static ClipPlayer AutoPlay(this SceneObject target, Clip clip, bool realTime = false) =>
        target.Add<ClipPlayer>(player => (player.With(clip).PlayOnActivation, player.UsesRealTime) = (true, realTime));
}
