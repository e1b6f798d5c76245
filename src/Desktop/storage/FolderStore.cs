/*
 * Reads and writes files by paths relative to one root folder. Calls for a single file run through
 * Attempt, which turns a path that StaysInside rejects, or a disk failure, into null or false.
 */
namespace Skidfray.Desktop.Storage;

/// <summary>A folder on disk.</summary>
public sealed class FolderStore(string root) : IFileStore
{
    public byte[]? Read(string path) => Attempt(path, file => File.Exists(file) ? File.ReadAllBytes(file) : null);

    public bool Write(string path, byte[] bytes) => Attempt(path, file =>
    {
        SafeFile.Write(file, bytes);
        return true;
    });

    public void Delete(string path) => Attempt(path, file =>
    {
        File.Delete(file);
        return true;
    });

    /// <summary>
    /// The cast makes T a DateTime?, so the default that Attempt returns is null and not the year
    /// 1.
    /// </summary>
    public DateTime? LastWritten(string path) => Attempt(path, file => File.Exists(file) ? File.GetLastWriteTimeUtc(file) : (DateTime?)null);

    public IReadOnlyList<string> List(string folder)
    {
        var directory = Path.Combine(root, folder);
        // An empty name means the root itself, so it skips the path check.
        if ((folder.Length > 0 && !FileNames.StaysInside(folder)) || !Directory.Exists(directory))
        {
            return [];
        }

        var files = Directory.EnumerateFiles(directory, "*", new EnumerationOptions { RecurseSubdirectories = true });
        return [.. files.Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }

    private T? Attempt<T>(string path, Func<string, T> access)
    {
        try
        {
            return FileNames.StaysInside(path) ? access(Path.Combine(root, path)) : default;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            return default;
        }
    }
}
