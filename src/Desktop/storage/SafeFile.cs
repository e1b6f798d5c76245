namespace Skidfray.Desktop.Storage;

internal static class SafeFile
{
    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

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
