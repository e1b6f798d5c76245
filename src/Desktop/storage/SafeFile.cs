namespace Skidfray.Desktop.Storage;

/// <summary>Why the disk would not take a file.</summary>
public enum Refusal
{
    DiskFull,
    NotAllowed,
    Other,
}

internal static class SafeFile
{
    // What a full disk or a spent quota fails with on Linux, macOS and Windows.
    private static readonly int[] Full = [28, 69, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // A file system mounted read-only, on Linux and macOS.
    private const int ReadOnly = 30;

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public static Refusal RefusalOf(Exception failure) => failure switch
    {
        UnauthorizedAccessException or IOException { HResult: ReadOnly } => Refusal.NotAllowed,
        IOException when Full.Contains(failure.HResult) => Refusal.DiskFull,
        _ => Refusal.Other,
    };

    /// <summary>Writes beside the file and then renames, so that a crash at any moment leaves a whole file.</summary>
    /// <param name="keepPreviousAs">Where the file that is replaced goes.</param>
    public static void Write(string file, byte[] bytes, string? keepPreviousAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var draft = file + ".draft";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(file))
        {
            File.Replace(draft, file, keepPreviousAs);
        }
        else
        {
            File.Move(draft, file);
        }
    }
}
