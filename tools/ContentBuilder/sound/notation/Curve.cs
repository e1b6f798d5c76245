namespace Skidfray.ContentBuilder.Sound.Notation;

/// <summary>A positive value that glides through evenly spaced points, written "800>2400>300".</summary>
public sealed class Curve(params float[] points)
{
    public static Curve Parse(string text) => new([.. text.Split('>').Select(Pitch.ParseHertz)]);

    /// <summary>Glides by equal ratios, as the ear hears pitch, and stays on the last point after progress 1.</summary>
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
