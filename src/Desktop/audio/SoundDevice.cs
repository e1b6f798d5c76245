using Microsoft.Xna.Framework.Audio;

namespace Skidfray.Desktop.Audio;

/// <summary>
/// Makes the game's playing sounds heard. On a machine without sound it does nothing. Any thread may open it, before the game
/// has booted; it is then used by the thread that runs the game.
/// </summary>
internal sealed class SoundDevice(string contentFolder) : IDisposable
{
    // Far below the driver's limit, and far above what an ear can tell apart.
    private const int MostChannels = 48;

    // Anything longer is music.
    private const float LongestKeptInMemory = 6;

    private readonly bool isPresent = Probe();
    private readonly Dictionary<string, SoundEffect> effects = [];
    private readonly Dictionary<PlayingSound, Channel?> channels = [];
    private readonly HashSet<PlayingSound> stillPlaying = [];
    private readonly HashSet<string> justStarted = [];
    private readonly HashSet<string> unreadable = [];
    private int openChannels;
    private bool isSilenceTold;

    /// <summary>Starts, adjusts and ends channels so that they match the list.</summary>
    public void Follow(IReadOnlyList<PlayingSound> sounds, bool isGamePaused)
    {
        if (!isPresent)
        {
            if (!isSilenceTold)
            {
                isSilenceTold = true;
                Log.Warning("There is no sound device; the game will be silent.");
            }

            return;
        }

        stillPlaying.Clear();
        justStarted.Clear();
        for (var i = 0; i < sounds.Count; i++)
        {
            var sound = sounds[i];
            stillPlaying.Add(sound);
            if (!channels.TryGetValue(sound, out var channel))
            {
                channels[sound] = channel = IsWorthAChannel(sound) ? Open(sound.Clip) : null;
                openChannels += channel is null ? 0 : 1;
            }

            channel?.Follow(sound, isGamePaused || sound.IsSuspended);
        }

        foreach (var (sound, channel) in channels)
        {
            if (!stillPlaying.Contains(sound))
            {
                channel?.Dispose();
                openChannels -= channel is null ? 0 : 1;
                channels.Remove(sound);
            }
        }
    }

    public void Dispose()
    {
        if (isPresent)
        {
            Follow([], isGamePaused: true);
        }

        foreach (var effect in effects.Values)
        {
            effect.Dispose();
        }
    }

    // MonoGame reports a missing device on some calls only, so it is asked once and then left alone. The game's log is not
    // reached from here, since the game may not have booted yet.
    private static bool Probe()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (Exception error) when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return false;
        }
    }

    // Copies of an effect that start together would only add up to one that is too loud.
    private bool IsWorthAChannel(PlayingSound sound) =>
        sound.Loops || (openChannels < MostChannels && (sound.Volume == 0 || justStarted.Add(sound.Clip.Name)));

    private Channel? Open(SoundClip clip)
    {
        var path = Path.Combine(contentFolder, clip.FilePath);
        try
        {
            return clip.Seconds > LongestKeptInMemory ? new StreamedChannel(path) : new EffectChannel(Load(path));
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            if (unreadable.Add(clip.Name))
            {
                Log.Error($"The sound \"{clip.Name}\" cannot be played: {error.Message}");
            }

            return null;
        }
    }

    private SoundEffect Load(string path) =>
        effects.TryGetValue(path, out var effect) ? effect : effects[path] = SoundEffect.FromFile(path);
}
