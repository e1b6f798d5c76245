using Skidfray.Desktop.Storage;

namespace Skidfray.Desktop.Launch;

/// <summary>The folder of the save, the settings and the log. One running game at a time holds it.</summary>
internal sealed class DataFolder : IDisposable
{
    // What opening a file that another process holds fails with on Linux, macOS and Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    // The system lets go of it however the process ends, so a crash leaves no stale lock.
    private readonly FileStream? heldFile;

    /// <exception cref="LaunchException">Another game holds the folder.</exception>
    public DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Location);
            heldFile = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            File.Create(PathOf("probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new LaunchException($"The game is already running on the data folder {Location}.");
        }
        catch (Exception error) when (SafeFile.IsDiskFailure(error))
        {
            Refusal = SafeFile.RefusalOf(error);
        }
    }

    /// <summary>The game's folder among the user's application data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skidfray");

    /// <summary>A fresh folder of its own for each run, so that trying a developer scene cannot touch the player's save.</summary>
    public static string Scratch() => Path.Combine(Path.GetTempPath(), $"Skidfray-scratch-{Environment.ProcessId}");

    public string Location { get; }

    public bool IsWritable => Refusal is null;

    /// <summary>Why a file could not be made in the folder at the start, if it could not.</summary>
    public Refusal? Refusal { get; }

    public string PathOf(string name) => Path.Combine(Location, name);

    public void Dispose() => heldFile?.Dispose();
}
