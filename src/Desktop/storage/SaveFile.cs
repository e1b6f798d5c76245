using System.Collections.Immutable;

namespace Skidfray.Desktop.Storage;

/// <summary>Keeps a preference store on disk. It writes off the frame's thread and keeps the previous good copy.</summary>
public sealed class SaveFile : IDisposable
{
    public const string FileName = "save.json";
    public const string PreviousFileName = "save.previous.json";

    /// <summary>The most that a save may hold to be read: far more than any player's progress, far less than memory.</summary>
    internal const long MaxBytes = 32L << 20;

    private const int None = -1;

    private static readonly TimeSpan WriteInterval = TimeSpan.FromMilliseconds(250);

    private readonly string file;
    private readonly string previousFile;
    private readonly Action<LogLine> log;
    private readonly Lock writing = new();
    private readonly Timer timer;
    private volatile ImmutableDictionary<string, object> committed;
    private ImmutableDictionary<string, object> written;
    private ImmutableDictionary<string, object>? refused;
    private volatile int refusal = None; // a Refusal, or None
    private volatile int refusals;
    private bool mayWrite = true;
    private bool disposed;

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
    public bool HasFailed => refusal != None;

    /// <summary>Why the last write failed, while no later one has succeeded.</summary>
    public Refusal? Refusal => refusal == None ? null : (Refusal)refusal;

    /// <summary>How many times progress that had not been refused before could not be written.</summary>
    public int Refusals => refusals;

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
        if (disposed)
        {
            return;
        }

        disposed = true;
        timer.Dispose();
        Commit();
        Flush(atQuit: true);
    }

    private void Flush(bool atQuit = false)
    {
        lock (writing)
        {
            var entries = committed;
            try
            {
                if (entries != written && mayWrite)
                {
                    var bytes = SaveFormat.Write(entries);
                    if (bytes.Length > MaxBytes)
                    {
                        // The next start would refuse it and fall back to the previous copy: keep the last good one instead.
                        throw new InvalidDataException($"It would hold {bytes.Length >> 20} MB, more than the {MaxBytes >> 20} MB of a save.");
                    }

                    SafeFile.Write(file, bytes, previousFile);
                    written = entries;
                    Recover();
                }
            }
            catch (Exception failure)
            {
                // This also runs on the timer's thread, where an exception would end the process: the game plays on unsaved.
                Refuse(entries, failure, atQuit);
            }
        }
    }

    private void Refuse(ImmutableDictionary<string, object> entries, Exception failure, bool atQuit)
    {
        var cause = SafeFile.RefusalOf(failure);
        var detail = SafeFile.IsDiskFailure(failure) ? failure.Message : $"{failure.GetType().Name}: {failure.Message}";
        if (atQuit)
        {
            log(new LogLine(LogLevel.Warning, $"Quitting with progress that is not saved, as {Describe(cause)}: {detail}"));
        }
        else if (entries != refused || (int)cause != refusal)
        {
            log(new LogLine(LogLevel.Warning, $"The save cannot be written, as {Describe(cause)}; the game tries again. {detail}"));
        }

        if (entries != refused)
        {
            refused = entries;
            refusals++;
        }

        refusal = (int)cause;
    }

    private void Recover()
    {
        if (refusal != None)
        {
            refusal = None;
            log(new LogLine(LogLevel.Information, "The save is written again."));
        }
    }

    private static string Describe(Refusal cause) => cause switch
    {
        Storage.Refusal.DiskFull => "the disk is full",
        Storage.Refusal.NotAllowed => "the game may not write in its data folder",
        _ => "the disk refuses it",
    };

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
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return null;
            }

            // A pipe or a device tells no length and would hang the start or never end; neither is a save. A link is
            // measured by what it leads to.
            var target = info.LinkTarget is null ? info : info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
            if (target is not { Exists: true, Length: > 0 and <= MaxBytes })
            {
                SetAside(path, $"is empty, larger than {MaxBytes >> 20} MB or no regular file");
                return null;
            }

            var entries = SaveFormat.Read(ReadAtMost(path, MaxBytes));
            if (entries is null)
            {
                SetAside(path, "is damaged");
            }

            return entries;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // A save that could be neither read nor set aside must not be written over.
            mayWrite = false;
            refusal = (int)SafeFile.RefusalOf(failure);
            refusals++;
            log(new LogLine(LogLevel.Warning, $"The save cannot be read, so it is not written either: {failure.Message}"));
            return null;
        }
    }

    /// <summary>The file's bytes, or none at all if it has grown past the limit since it was measured.</summary>
    private static byte[] ReadAtMost(string path, long limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        while (bytes.Length <= limit && stream.Read(buffer) is > 0 and var read)
        {
            bytes.Write(buffer, 0, read);
        }

        return bytes.Length <= limit ? bytes.ToArray() : [];
    }

    private void SetAside(string path, string why)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
        File.Move(path, aside);
        log(new LogLine(LogLevel.Warning, $"{Path.GetFileName(path)} {why} and was set aside as {Path.GetFileName(aside)}."));
    }
}
