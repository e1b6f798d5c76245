/*
 * Turns messages and exceptions into log lines and hands each to the platform, then to the
 * subscribers. The subscribers are looked up through RunState at each use, not kept in a static
 * field here.
 */
namespace Skidfray.Engine.Diagnostics;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Text, string StackTrace = "");

/// <summary>The running game's log. An error line that a test has not declared fails that test.</summary>
public static class Log
{
    public static event Action<LogLine> Written
    {
        add => RunState.Of<Listeners>().All += value;
        remove => RunState.Of<Listeners>().All -= value;
    }

    public static void Info(string text) => Write(new LogLine(LogLevel.Information, text));

    public static void Warning(string text) => Write(new LogLine(LogLevel.Warning, text));

    /// <summary>
    /// Captures the stack at the call, which information and warnings leave empty.
    /// </summary>
    public static void Error(string text) => Write(new LogLine(LogLevel.Error, text, Environment.StackTrace));

    /// <summary>
    /// The full exception text, inner exceptions included, goes in as the stack trace.
    /// </summary>
    public static void Exception(Exception exception) =>
        Write(new LogLine(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    private static void Write(LogLine line)
    {
        // The platform comes first, so a throwing subscriber cannot lose the line.
        Runtime.Current.Platform.WriteLog(line);
        RunState.Of<Listeners>().All?.Invoke(line);
    }

    private sealed class Listeners
    {
        public Action<LogLine>? All { get; set; }
    }
}
