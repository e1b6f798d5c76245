/*
 * Makes an impulse response out of random numbers and convolves the sound with it. The response is
 * silent up to the first reflection, and from there it is noise that loses level and treble. The
 * dry sound is not mixed in, which is left to the caller.
 */
using NWaves.Operations;
using NWaves.Signals;
using Skidfray.ContentBuilder.Sound.Synthesis;

namespace Skidfray.ContentBuilder.Sound;

/// <summary>A room, made by convolving with noise that dies away and darkens.</summary>
public static class Reverb
{
    private const float FirstReflection = 0.015f;
    private const float DecibelsLost = 55;
    private const int BlockSize = 1 << 17;
    private const float LongestRoom = 3;

    /// <summary>The room's answer alone: about as loud as the sound, and longer by the room's seconds.</summary>
    public static float[] Of(float[] sound, float seconds, Chance chance)
    {
        var dry = new DiscreteSignal(Samples.Rate, sound);
        var room = new DiscreteSignal(Samples.Rate, Response(Math.Min(seconds, LongestRoom), chance));
        return (sound.Length > BlockSize ? Operation.BlockConvolve(dry, room, BlockSize) : Operation.Convolve(dry, room)).Samples;
    }

    private static float[] Response(float seconds, Chance chance)
    {
        var response = new float[Samples.Count(FirstReflection + seconds)];
        float dark = 0;
        float rumble = 0;
        for (var i = Samples.Count(FirstReflection); i < response.Length; i++)
        {
            var progress = i / (float)response.Length;
            // A low-pass filter whose step shrinks from 0.6 towards 0.15, so later noise is
            // duller.
            dark += (chance.Signed() - dark) * float.Lerp(0.6f, 0.15f, progress);
            // Follows only the slowest movement, which the next line subtracts to keep bass out of
            // the room.
            rumble += (dark - rumble) * 0.04f;
            response[i] = (dark - rumble) * Samples.Gain(-DecibelsLost * progress);
        }

        // Brings the root of the summed squares to 0.6, so a longer room is not a louder one.
        response.Scale(0.6f / MathF.Sqrt(response.Sum(sample => sample * sample)));
        return response;
    }
}
