using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>How a layer swells and dies. Left alone, it starts at once and dies away over its whole length.</summary>
public sealed class Envelope(Statement line)
{
    // A decay loses 35 dB; the release takes the rest.
    private const float DecayDepth = 4;

    private readonly float attack = line.TakePositive("attack") ?? 0.001f;
    private readonly float hold = line.TakePositive("hold") ?? 0;
    private readonly float? decay = line.TakePositive("decay");
    private readonly float sustain = line.TakePositive("sustain") ?? 0;
    private readonly float? release = line.TakePositive("release");

    /// <summary>How long the layer rings on after a note is let go.</summary>
    public float Overhang => release ?? 0.03f;

    public void Apply(float[] samples)
    {
        var length = samples.Length / (float)Samples.Rate;
        var decayTime = Math.Max(decay ?? length - attack - hold, attack);
        var releaseTime = release ?? (sustain > 0 ? Math.Min(Overhang, length / 4) : length / 4);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)Samples.Rate;
            var fall = MathF.Exp(-DecayDepth * Math.Max(0, time - attack - hold) / decayTime);
            samples[i] *= Math.Min(1, time / attack) * float.Lerp(sustain, 1, fall) * Math.Min(1, (length - time) / releaseTime);
        }
    }
}
