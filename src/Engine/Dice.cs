namespace Skidfray.Engine;

/// <summary>The game's only source of chance. The same seed gives the same throws.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>A whole number from the first bound up to but not including the second; the first where they are equal.</summary>
    public static int Range(int from, int before) => from + (Math.Sign(before - from) * Runtime.Current.Random.Next(Math.Abs(before - from)));

    public static float Range(float from, float to) => from + ((to - from) * Value);

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
