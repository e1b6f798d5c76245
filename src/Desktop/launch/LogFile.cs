using System.Globalization;

namespace Skidfray.Desktop.Launch;

/// <summary>
/// This run's log.txt; that of the run before is kept beside it. Any thread may write, and writing never fails. The file
/// stays open for the run, and each line reaches the disk as it is written, so a run that is killed keeps its last line.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats every frame must not fill the disk.</summary>
    private const int MostCharacters = 4_000_000;

    private readonly Lock gate = new();
    private readonly string path;
    private StreamWriter? writer;
    private long written;

    public LogFile(DataFolder folder)
    {
        path = folder.PathOf("log.txt");
        Attempt(() => File.Move(path, folder.PathOf("log.previous.txt"), overwrite: true));
    }

    public void Write(LogLine line)
    {
        var entry = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:s} {line.Level}: {line.Text}\n{line.StackTrace}");
        lock (gate)
        {
            written += entry.Length;
            if (written > MostCharacters)
            {
                return;
            }

            // A file that could not be opened or written is tried again with the next line.
            Attempt(() => (writer ??= Open()).WriteLine(entry.TrimEnd()), onFailure: Close);
            if (line.Level != LogLevel.Information)
            {
                Console.Error.WriteLine($"{line.Level}: {line.Text}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private StreamWriter Open()
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(stream) { AutoFlush = true };
    }

    private void Close()
    {
        Attempt(() => writer?.Dispose());
        writer = null;
    }

    private static void Attempt(Action action, Action? onFailure = null)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it, and the game is playable without a log.
            onFailure?.Invoke();
        }
    }
}
