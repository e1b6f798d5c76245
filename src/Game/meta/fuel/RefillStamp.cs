using System.Globalization;

namespace Skidfray.Meta.Fuel;

/// <summary>The stored form of the last refill's time, which has no year.</summary>
internal static class RefillStamp
{
    public const string dateFormat = "dd.MM HH:mm:ss";

    // A stamp further ahead than this is taken for last year's; a nearer one for a clock that was set back.
    private static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(60);

    public static string Format(DateTime time) => time.ToString(dateFormat, CultureInfo.InvariantCulture);

    /// <summary>A stamp that cannot be read counts as now.</summary>
    public static DateTime Parse(string stamp, DateTime now) =>
        InYear(stamp, now.Year) is { } time && time - now <= FurthestAhead ? time : InYear(stamp, now.Year - 1) ?? now;

    private static DateTime? InYear(string stamp, int year) =>
        DateTime.TryParseExact($"{year} {stamp}", $"yyyy {dateFormat}", CultureInfo.InvariantCulture, default, out var time)
            ? time
            : null;
}
