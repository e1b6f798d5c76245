using System.Collections.Immutable;

namespace Skidfray.Desktop.Storage;

/// <summary>Keeps a preference store on disk. It writes off the frame's thread and keeps the previous good copy.</summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.json";
    public const string PreviousFileName = "save.previous.json";

    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);

    private readonly string file;
    private readonly string previousFile;
    private readonly Action<LogLine> log;
    private readonly Lock writing = new();
    private readonly Timer timer;
    private volatile ImmutableDictionary<string, object> committed;
    private ImmutableDictionary<string, object> written;
    private volatile bool hasFailed;
    private bool mayWrite = true;

    /// <param name="log">May be called on any thread.</param>
    public SaveFile(string folder, Action<LogLine> log)
        : this(folder, log, WriteInterval)
    {
    }

    /// <param name="interval">How often what was committed is written; infinite to write only when asked.</param>
    internal SaveFile(string folder, Action<LogLine> log, TimeSpan interval)
    {
        this.log = log;
        file = Path.Combine(folder, FileName);
        previousFile = Path.Combine(folder, PreviousFileName);
        Store = new PreferenceStore(Load(file) ?? LoadPrevious());
        committed = written = Store.Entries;
        timer = new Timer(_ => Flush(), null, interval, interval);
    }

    public PreferenceStore Store { get; }

    /// <summary>Whether the disk has refused the save. The game plays on, and every later write is still tried.</summary>
    public bool HasFailed => hasFailed;

    /// <summary>
    /// Marks the store as it is now for writing. Call it between frames, so that a save never holds half a frame. When the game
    /// has asked for it (<see cref="Prefs.SaveNow"/>), it writes at once, before the frame is shown.
    /// </summary>
    public void Commit()
    {
        committed = Store.Entries;
        if (Store.TakeWriteNow())
        {
            Flush();
        }
    }

    /// <summary>Commits and writes what is left.</summary>
    public void Dispose()
    {
        timer.Dispose();
        Commit();
        Flush();
    }

    private void Flush()
    {
        lock (writing)
        {
            var entries = committed;
            try
            {
                if (entries != written && mayWrite)
                {
                    SafeFile.Write(file, SaveFormat.Write(entries), previousFile);
                    written = entries;
                }
            }
            catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
            {
                Fail($"The save cannot be written: {failure.Message}");
            }
        }
    }

    private Dictionary<string, object>? LoadPrevious()
    {
        var entries = Load(previousFile);
        if (entries is not null)
        {
            log(new LogLine(LogLevel.Warning, "Using the previous copy of the save."));
        }

        return entries;
    }

    private Dictionary<string, object>? Load(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            var entries = SaveFormat.Read(File.ReadAllBytes(path));
            if (entries is null)
            {
                SetAside(path);
            }

            return entries;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // A save that could be neither read nor set aside must not be written over.
            mayWrite = false;
            Fail($"The save cannot be read: {failure.Message}");
            return null;
        }
    }

    private void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        File.Move(path, aside);
        log(new LogLine(LogLevel.Warning, $"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}."));
    }

    private void Fail(string reason)
    {
        if (!hasFailed)
        {
            hasFailed = true;
            log(new LogLine(LogLevel.Warning, reason));
        }
    }
}
