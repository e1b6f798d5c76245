using System.Text;

namespace Skidfray.ContentBuilder.Pipeline;

/// <summary>Takes a job's results. Paths are relative to the output folder, such as "sounds/bite.wav".</summary>
public sealed class JobOutput(BuildFolders folders)
{
    private readonly List<string> files = [];

    public IReadOnlyList<string> Files => files;

    public void Write(string path, byte[] bytes) => Save(Path.Combine(folders.Output, path), bytes);

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Leaves a file for a later stage. It is not shipped with the game.</summary>
    public void WriteIntermediate(string path, byte[] bytes) => Save(Path.Combine(folders.Intermediate, path), bytes);

    private void Save(string path, byte[] bytes)
    {
        path = Path.GetFullPath(path);
        lock (files)
        {
            files.Add(path);
        }

        // An unchanged file keeps its date, which spares MSBuild from copying it again.
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
