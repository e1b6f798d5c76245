namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>Randomness seeded by a name, so that every build gives the same samples.</summary>
public sealed class Chance(string name)
{
    private readonly Random random = new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    /// <summary>From 0 to 1.</summary>
    public float Fraction() => random.NextSingle();

    /// <summary>From -1 to 1.</summary>
    public float Signed() => 2 * random.NextSingle() - 1;
}
