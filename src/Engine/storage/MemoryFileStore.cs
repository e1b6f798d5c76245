/*
 * Keeps files in a dictionary in memory, whose ordinal key order gives List the order that the
 * interface promises.
 */
namespace Skidfray.Engine.Storage;

public sealed class MemoryFileStore(TimeProvider? calendar = null) : IFileStore
{
    private readonly SortedDictionary<string, (byte[] Bytes, DateTime Written)> files = new(StringComparer.Ordinal);

    public byte[]? Read(string path) => files.TryGetValue(path, out var file) ? file.Bytes : null;

    public bool Write(string path, byte[] bytes)
    {
        if (!FileNames.StaysInside(path))
        {
            return false;
        }

        // The array is kept uncopied and Read hands out the same one, so changing it changes the
        // file.
        files[path] = (bytes, calendar?.GetUtcNow().UtcDateTime ?? DateTime.UnixEpoch);
        return true;
    }

    public void Delete(string path) => files.Remove(path);

    public DateTime? LastWritten(string path) => files.TryGetValue(path, out var file) ? file.Written : null;

    /// <summary>
    /// The added slash keeps "a" from matching "ab/c"; an empty folder lists everything.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. files.Keys.Where(path => folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.Ordinal))];
}
