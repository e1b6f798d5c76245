using System.Globalization;

namespace Skidfray.Shell.Storage;

/// <summary>The form of the dates that are saved as text, which is the same in every culture.</summary>
public static class TextDate
{
    public static string Now => Format(Clock.Now);

    public static string Format(DateTime date) => date.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is absent, empty or no date.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
