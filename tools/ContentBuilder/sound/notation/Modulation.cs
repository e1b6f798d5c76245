namespace Skidfray.ContentBuilder.Sound.Notation;

/// <summary>A wobble written "rate:depth", whose rate may glide.</summary>
public sealed record Modulation(Curve Rate, float Depth)
{
    public static Modulation Parse(string text)
    {
        return text.Split(':') is [string rate, string depth]
            ? new Modulation(Curve.Parse(rate), Statement.Number(depth))
            : throw new FormatException();
    }
}
