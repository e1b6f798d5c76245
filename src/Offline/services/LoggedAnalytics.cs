/*
 * Turns each analytics call into one line of text, which Write marks with a prefix and logs.
 */
using Skidfray.Services.Analytics;

namespace Skidfray.Offline.Services;

/// <summary>Analytics that go no further than the local log.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void StartSession() => Write("session started");

    public void EndSession() => Write("session ended");

    public void TrackLevel(string sceneName) => Write($"level {sceneName}");

    /// <summary>
    /// A null value would leave a space at the end, which TrimEnd drops.
    /// </summary>
    public void TrackEvent(string category, string action, string label, int? value) =>
        Write($"{category} {action} {label} {value}".TrimEnd());

    private static void Write(string line) => Log.Info($"Analytics: {line}");
}
