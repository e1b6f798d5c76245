/*
 * Builds one layer from its line and renders each of its soundings. The keyword decides between an
 * oscillator with an envelope and a voice from the bank. Render walks Repetition.Unroll lazily,
 * makes the samples by the matching path, colours them and hands start, samples and gain to
 * Voice.Render for mixing. The same Chance runs through all of these steps, so their order affects
 * the result.
 */
using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>
/// One line of a recipe: a wave or another voice, coloured and repeated. Each sounding is brought to full scale
/// before its gain applies, so gains compare like with like whatever the filters took away.
/// </summary>
public sealed class Layer
{
    /// <summary>
    /// Exactly one of voice and wave is set, since Find throws on an unknown name; Render relies on
    /// this.
    /// </summary>
    private readonly Voice? voice;
    private readonly (Oscillator Oscillator, Envelope Envelope)? wave;
    private readonly Colouring colouring;
    private readonly Repetition repetition;
    private readonly float? length;
    private readonly float? glide;

    public Layer(Statement line, VoiceBank voices)
    {
        if (Oscillator.Knows(line.Keyword))
        {
            wave = (new Oscillator(line), new Envelope(line));
        }
        else
        {
            voice = voices.Find(line.Keyword, line);
        }

        // Each constructor takes its own options, so all must run before RejectOtherOptions. A
        // voice layer builds no Envelope, so "attack" on it is rejected.
        colouring = new Colouring(line);
        repetition = new Repetition(line);
        length = line.TakePositive("len");
        glide = line.TakePositive("glide");
        line.RejectOtherOptions();
        if (line.Words.Count > 0)
        {
            throw line.Error($"\"{line.Words[0]}\" is not written key=value");
        }
    }

    public IEnumerable<(int Start, float[] Samples, float Gain)> Render(Note note, Chance chance)
    {
        foreach ((float time, float? hertz, float shift, float gain) in repetition.Unroll(chance))
        {
            // A layer with its own length no longer fills the loop, so it is played as an ordinary
            // note and gets its envelope.
            var played = new Note(hertz ?? note.Hertz, length ?? note.Seconds, note.Steady && length is null);
            var samples = wave is var (oscillator, envelope)
                ? RenderWave(oscillator, envelope, played, shift, chance)
                : RenderVoice(voice!, played, shift, chance);
            samples.Normalise();
            yield return (Samples.Count(time), samples, gain);
        }
    }

    private float[] RenderWave(Oscillator oscillator, Envelope envelope, Note note, float shift, Chance chance)
    {
        // The overhang is added only when "len" is absent: a note of 0.5 s with no release renders
        // 0.53 s. A steady note gets neither overhang nor envelope, as a fade would break the
        // loop's seam.
        float seconds = length ?? note.Seconds + (note.Steady ? 0 : envelope.Overhang);
        var stroke = new Stroke(note.Hertz, shift, Samples.Count(seconds), Samples.Count(glide ?? seconds), note.Steady, chance);
        var samples = colouring.Apply(oscillator.Render(stroke), stroke);
        if (!note.Steady)
        {
            envelope.Apply(samples);
        }

        return samples;
    }

    private float[] RenderVoice(Voice source, Note note, float shift, Chance chance)
    {
        // AtSpeed changes pitch and duration together, so a shift of 2 halves the length. The
        // stroke below then carries a shift of 1, which leaves the filter cutoffs as written.
        var samples = source.Render(note with { Steady = false }, chance).AtSpeed(shift);
        var glideLength = glide is { } seconds ? Samples.Count(seconds) : samples.Length;
        return colouring.Apply(samples, new Stroke(note.Hertz, 1, samples.Length, glideLength, Steady: false, chance));
    }
}
