using System.Globalization;

namespace Skidfray.Desktop.Launch;

/// <summary>
/// This run's log.txt; that of the run before is kept beside it. Any thread may write, and writing never fails.
/// </summary>
internal sealed class LogFile
{
    /// <summary>An error that repeats every frame must not fill the disk.</summary>
    private const int MostCharacters = 4_000_000;

    private readonly Lock gate = new();
    private readonly string path;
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

            Attempt(() => File.AppendAllLines(path, [entry.TrimEnd()]));
            if (line.Level != LogLevel.Information)
            {
                Console.Error.WriteLine($"{line.Level}: {line.Text}");
            }
        }
    }

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it, and the game is playable without a log.
        }
    }
}
