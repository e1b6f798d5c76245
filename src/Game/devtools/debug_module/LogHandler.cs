/*
 * Sorts the engine's log lines into typed records while the component is enabled. Enabling hooks
 * Receive to the engine's log and disabling unhooks it, so lines written in between are missed.
 * Receive has TypeOf classify a line, adds the record to allLogs and raises the one event for its
 * type.
 */
namespace Skidfray.Devtools.DebugModule;

/// <summary>Keeps every line logged while it is enabled, and tells of each by its type.</summary>
public sealed class LogHandler : Component
{
    public enum LogType
    {
        Error,
        Assert,
        Warning,
        Log,
        Exception,
    }

    public readonly List<Log> allLogs = [];

    public event Action<Log>? OnError;

    public event Action<Log>? OnAssert;

    public event Action<Log>? OnWarning;

    public event Action<Log>? OnLog;

    public event Action<Log>? OnException;

    /// <summary>
    /// A copy, so a caller can loop over it while new lines arrive.
    /// </summary>
    public List<Log> GetAllLogs() => [.. allLogs];

    public List<Log> GetAllLogs(LogType type) => allLogs.FindAll(log => log.type == type);

    protected override void OnEnable() => Engine.Diagnostics.Log.Written += Receive;

    protected override void OnDisable() => Engine.Diagnostics.Log.Written -= Receive;

    /// <summary>
    /// The text before the first colon decides between the two error types: "IOException: disk
    /// full" gives Exception, "Disk full" gives Error. The guarded arm has to stand before the
    /// plain Error arm.
    /// </summary>
    private static LogType TypeOf(LogLine line) => line.Level switch
    {
        LogLevel.Warning => LogType.Warning,
        LogLevel.Error when line.Text.Split(':', 2)[0].EndsWith(nameof(Exception), StringComparison.Ordinal) => LogType.Exception,
        LogLevel.Error => LogType.Error,
        _ => LogType.Log,
    };

    private void Receive(LogLine line)
    {
        var log = new Log(line.Text, line.StackTrace, TypeOf(line));
        // Stored before the listeners run, so a listener that calls GetAllLogs finds this line
        // too.
        allLogs.Add(log);
        var listeners = log.type switch
        {
            LogType.Error => OnError,
            LogType.Assert => OnAssert,
            LogType.Warning => OnWarning,
            LogType.Exception => OnException,
            _ => OnLog,
        };
        listeners?.Invoke(log);
    }

    public sealed record Log(string message, string stackTrace, LogType type);
}
