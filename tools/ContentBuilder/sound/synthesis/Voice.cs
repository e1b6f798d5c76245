using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>What a voice is asked to play. A steady note is a whole loop.</summary>
public readonly record struct Note(float Hertz, float Seconds, bool Steady = false);

/// <summary>Layers that sound together: an instrument, a drum, a shared part of effects, or the body of a recipe.</summary>
public sealed class Voice(Statement block, VoiceBank voices)
{
    private readonly Layer[] layers = block.Body.Count > 0
        ? [.. block.Body.Select(line => new Layer(line, voices))]
        : throw block.Error($"\"{block.Name}\" has no layers");

    public float[] Render(Note note, Chance chance)
    {
        var sounds = layers.SelectMany(layer => layer.Render(note, chance)).ToList();
        var mix = new float[note.Steady ? Samples.Count(note.Seconds) : sounds.Max(sound => sound.Start + sound.Samples.Length)];
        foreach ((int start, float[] samples, float gain) in sounds)
        {
            mix.Add(samples, start, gain);
        }

        return mix;
    }
}
