namespace Skidfray.ContentBuilder.Sound.Music;

/// <summary>Turns bars of four beats into seconds.</summary>
/// <param name="Swing">The part of a beat by which its second half comes late; 0.17 is a triplet shuffle.</param>
public sealed record Tempo(float BeatsPerMinute, float Swing)
{
    private const int BeatsPerBar = 4;

    public double Beat => 60.0 / BeatsPerMinute;

    public double SecondsAt(double bar)
    {
        var beats = bar * BeatsPerBar;
        var nearOffbeat = 1 - Math.Abs(2 * (beats % 1) - 1);
        return (beats + Swing * nearOffbeat) * Beat;
    }
}
