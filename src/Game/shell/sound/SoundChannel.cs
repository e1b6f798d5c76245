/*
 * Plays sound effects on one carrier object, with a new source for each accepted call. Play puts
 * the source on a list, where it stays, even when stopped, until RemoveFinished finds it neither
 * playing nor paused, removes it and frees its name. A sound that may not overlap itself is
 * therefore refused until RemoveFinished has run after its end.
 */
namespace Skidfray.Shell.Sound;

/// <summary>The sound effects. Each has a source of its own, which goes when the sound has ended.</summary>
internal sealed class SoundChannel(SceneObject carrier)
{
    private readonly List<SoundSource> allClips = [];

    // The names of the listed sounds that must not overlap themselves.
    private readonly HashSet<string> playList = [];

    public bool IsPaused { get; private set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                StopAll();
            }
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            allClips.ForEach(source => source.Volume = value);
        }
    } = 1;

    public string? Play(SoundClip clip, float volume, bool loop, bool mayOverlap)
    {
        // Add gives false while the name is still held, so the caller gets null and no source is
        // made. Sounds that may overlap never reserve a name.
        if (!mayOverlap && !playList.Add(clip.Name))
        {
            return null;
        }

        var source = carrier.Add<SoundSource>();
        (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
        allClips.Add(source);
        source.Play();
        return clip.Name;
    }

    public void Stop(string? name)
    {
        foreach (var source in allClips)
        {
            if (source.Clip!.Name == name)
            {
                source.Stop();
            }
        }
    }

    public void StopAll()
    {
        allClips.ForEach(static source => source.Stop());
        IsPaused = false;
    }

    public bool Lists(string? name)
    {
        foreach (var source in allClips)
        {
            if (source.Clip!.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    public void SetPaused(bool paused)
    {
        if (!IsOn)
        {
            return;
        }

        IsPaused = paused;
        foreach (var source in allClips)
        {
            if (paused)
            {
                source.Pause();
            }
            else if (source.IsPaused)
            {
                source.Play();
            }
        }
    }

    public void RemoveFinished()
    {
        // Runs backwards because RemoveAt moves the later items down; a forward loop would skip
        // the one after each removal.
        for (int i = allClips.Count - 1; i >= 0; i--)
        {
            // A paused source is kept too, or SetPaused could not resume it.
            if (allClips[i] is { IsPlaying: false, IsPaused: false } finished)
            {
                playList.Remove(finished.Clip!.Name);
                allClips.RemoveAt(i);
                finished.Remove();
            }
        }
    }
}
