/*
 * Generates the uncoloured samples of a wave layer. The constructor takes the pitch options, and
 * Render looks the keyword up in Kinds and runs its generator on the Stroke. Tones go through
 * Tone, which adds up phase with Stroke.Cycles and reads a waveform from Waves, while the other
 * kinds call Textures or Resonators. HertzAt is the shared source of frequency for all but noise.
 */
using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>The raw wave of a layer: a tone, a noise, a string or a struck body.</summary>
public sealed class Oscillator
{
    /// <summary>
    /// The keys are both the keywords that Layer accepts as waves and the names that VoiceBank
    /// refuses for voices. Struck and plucked kinds read their frequency once, at sample 0, so a
    /// gliding pitch does not bend them; crackle reads it as pops per second.
    /// </summary>
    private static readonly Dictionary<string, Func<Oscillator, Stroke, float[]>> Kinds = new()
    {
        ["sine"] = (self, stroke) => self.Tone(stroke, (cycles, _) => Waves.Sine(cycles)),
        ["triangle"] = (self, stroke) => self.Tone(stroke, (cycles, _) => Waves.Triangle(cycles)),
        ["saw"] = (self, stroke) => self.Tone(stroke, Waves.Saw),
        ["square"] = (self, stroke) => self.Tone(stroke, (cycles, step) => Waves.Pulse(cycles, step, 0.5f)),
        ["pulse"] = (self, stroke) => self.Tone(stroke, (cycles, step) => Waves.Pulse(cycles, step, 0.2f)),
        ["noise"] = (_, stroke) => Textures.Noise(stroke),
        ["crackle"] = (self, stroke) => Textures.Crackle(stroke, i => self.HertzAt(stroke, i)),
        ["pluck"] = (self, stroke) => Resonators.Pluck(stroke, self.HertzAt(stroke, 0)),
        ["bell"] = (self, stroke) => Resonators.Strike(stroke, self.HertzAt(stroke, 0), Resonators.Bell),
        ["metal"] = (self, stroke) => Resonators.Strike(stroke, self.HertzAt(stroke, 0), Resonators.Metal),
        ["wood"] = (self, stroke) => Resonators.Strike(stroke, self.HertzAt(stroke, 0), Resonators.Wood),
    };

    private readonly string kind;
    private readonly Curve? pitch;
    private readonly Curve ratio;
    private readonly Modulation? vibrato;
    private readonly Modulation? frequencyModulation;
    private readonly float roughness;
    private readonly float[] detunings;

    public Oscillator(Statement line)
    {
        kind = line.Keyword;
        pitch = line.Take("pitch", Curve.Parse);
        ratio = line.Take("ratio", Curve.Parse) ?? new Curve(1);
        vibrato = line.Take("vibrato", Modulation.Parse);
        frequencyModulation = line.Take("fm", Modulation.Parse);
        roughness = line.TakeNumber("rough") ?? 0;
        // Offsets in semitones for up to three copies: a spread of 0.1 gives 0, -0.1 and 0.083.
        // The unequal sides beat against the centre at different rates.
        detunings = line.TakePositive("chorus") is { } spread ? [0, -spread, spread * 0.83f] : [0];
    }

    public static bool Knows(string kind) => Kinds.ContainsKey(kind);

    public float[] Render(Stroke stroke) => Kinds[kind](this, stroke);

    /// <summary>
    /// A pitch of the layer's own replaces the note, while ratio and shift multiply either one: a
    /// note of 440 with ratio "2&gt;1" and no shift falls from 880 to 440.
    /// </summary>
    private float HertzAt(Stroke stroke, int sample)
    {
        return (pitch is null ? stroke.Hertz : stroke.Follow(pitch, sample)) * stroke.Follow(ratio, sample) * stroke.Shift;
    }

    private float[] Tone(Stroke stroke, Func<double, float, float> wave)
    {
        var samples = new float[stroke.Length];
        var bend = vibrato is null ? new float[stroke.Length] : stroke.Swing(vibrato);
        foreach (var detuning in detunings)
        {
            // Cycles asks for a frequency every 8 samples, so roughness draws a new deviation 4000
            // times a second, not at each sample.
            var cycles = stroke.Cycles(
                i => HertzAt(stroke, i) * Pitch.Ratio(detuning + bend[i] + roughness * stroke.Chance.Signed()));
            // Detuned copies start at a random phase so that they do not all line up at the first
            // sample. The offset is constant, so it leaves their frequency alone.
            float offset = detuning == 0 ? 0 : stroke.Chance.Fraction();
            for (var i = 0; i < samples.Length; i++)
            {
                // The waveform also gets the phase advance per sample; sample 0 has no
                // predecessor, so it borrows the advance of sample 1.
                var next = Math.Max(i, 1);
                samples[i] += wave(cycles[i] + offset + Sideband(stroke, cycles[i], i), (float)(cycles[next] - cycles[next - 1]));
            }
        }

        return samples;
    }

    /// <summary>
    /// Gives a phase offset in cycles, which is why the depth in radians is divided by Tau. The
    /// rate is a multiple of the carrier's own phase, so 2 wobbles twice per cycle. Unless the
    /// stroke is steady, the depth falls to about 0.14 of itself by the end of the glide.
    /// </summary>
    private float Sideband(Stroke stroke, double cycles, int sample)
    {
        if (frequencyModulation is not { } modulation)
        {
            return 0;
        }

        // A struck sound is brightest at first, so the depth dies away over the glide.
        var depth = modulation.Depth * (stroke.Steady ? 1 : MathF.Exp(-2 * sample / stroke.Glide));
        return depth / MathF.Tau * Waves.Sine(cycles * modulation.Rate.At(0));
    }
}
