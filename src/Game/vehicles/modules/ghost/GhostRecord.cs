using System.Globalization;

namespace Skidfray.Vehicles.Modules.Ghost;

/// <summary>
/// A stored drive. Its text is eight numbers for the car's looks and then "x y angle|" for each physics step, parted by spaces.
/// </summary>
/// <param name="Looks">Engine, turbo, body, wheels, absorbers, then paint + 1 and colour.</param>
/// <param name="Tuning">Stored between absorbers and paint, as one digit each: the type + 1.</param>
/// <param name="Poses">The body's pose at each step.</param>
public sealed record GhostRecord(int[] Looks, int[] Tuning, (Vector2 Position, float Angle)[] Poses)
{
    private const char _separator = ' ';
    private const char _separatorS = '|';
    private const int HeaderFields = 8;
    private const int TuningField = 5;

    public static string Header(int engine, int turbo, int body, int wheels, int absorbers, int[] tuning, int paint, int color) =>
        string.Join(_separator, engine, turbo, body, wheels, absorbers, string.Concat(tuning.Select(type => type + 1)), paint + 1, color)
        + _separator;

    public static string Sample(SceneObject body) => string.Create(
        CultureInfo.InvariantCulture, $"{body.Position.X:F2} {body.Position.Y:F2} {Angles.Wrap(body.Rotation):F0}{_separatorS}");

    /// <summary>Null unless the whole text is well formed and holds at least one pose.</summary>
    public static GhostRecord? Parse(string text)
    {
        var fields = text.Split(_separator, HeaderFields + 1);
        if (fields.Length <= HeaderFields || !fields[TuningField].All(char.IsAsciiDigit))
        {
            return null;
        }

        var looks = fields[..HeaderFields].Where((_, index) => index != TuningField).Select(ParseWhole).ToArray();
        var poses = fields[HeaderFields].Split(_separatorS, StringSplitOptions.RemoveEmptyEntries).Select(ParsePose).ToArray();
        return looks.Contains(null) || poses.Contains(null) || poses.Length == 0
            ? null
            : new GhostRecord(
                [.. looks.OfType<int>()], [.. fields[TuningField].Select(digit => digit - '1')], [.. poses.OfType<(Vector2, float)>()]);
    }

    private static (Vector2, float)? ParsePose(string entry) =>
        Array.ConvertAll(entry.Split(_separator), ParseNumber) is [{ } x, { } y, { } angle] ? (new Vector2(x, y), angle) : null;

    private static int? ParseWhole(string field) => int.TryParse(field, CultureInfo.InvariantCulture, out var whole) ? whole : null;

    private static float? ParseNumber(string field) =>
        float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
