namespace Skidfray.Engine.Audio;

/// <summary>
/// All that a game is playing. Sounds run their course by real time, with or without a sound device and whatever the
/// time scale; a device only follows <see cref="Playing"/>.
/// </summary>
public sealed class Speakers : IFrameParticipant
{
    private float masterVolume = 1;

    /// <summary>From 0 to 1, over every sound. At 0 they still run their course.</summary>
    public static float MasterVolume
    {
        get => Current.masterVolume;
        set => Current.masterVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The sounds that have begun and not ended, suspended ones too, oldest first.</summary>
    public static IReadOnlyList<PlayingSound> Playing => Current.Sounds;

    internal static Speakers Current => RunState.Of<Speakers>();

    internal List<PlayingSound> Sounds { get; } = [];

    void IFrameParticipant.Run(FramePhase phase)
    {
        if (phase != FramePhase.End)
        {
            return;
        }

        for (var i = Sounds.Count - 1; i >= 0; i--)
        {
            if (!Sounds[i].Source.CanPlay || !Sounds[i].Advance(masterVolume))
            {
                End(Sounds[i]);
            }
        }
    }

    internal void Begin(PlayingSound sound)
    {
        Sounds.Add(sound);
        sound.Source.Sounds.Add(sound);
    }

    internal void End(PlayingSound sound)
    {
        Sounds.Remove(sound);
        sound.Source.Sounds.Remove(sound);
    }
}
