namespace Skidfray.ContentBuilder.Pipeline;

/// <summary>The files a step can plan from, as full paths in a fixed order.</summary>
public sealed class BuildInputs(BuildFolders folders, IReadOnlyCollection<string> builtSoFar)
{
    /// <summary>The full path of a source, given as "texts/languages.txt".</summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(folders.Source, path));

    /// <summary>The matching sources at any depth under a folder, which need not exist.</summary>
    public IReadOnlyList<string> Sources(string folder, string pattern = "*") =>
        Directory.Exists(Source(folder))
            ? [.. Directory.EnumerateFiles(Source(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

    /// <summary>A source's path under a folder, with forward slashes and its extension.</summary>
    public string NameOf(string file, string folder = "") => Path.GetRelativePath(Source(folder), file).Replace('\\', '/');

    /// <summary>What earlier stages left under a folder with <see cref="JobOutput.WriteIntermediate"/>.</summary>
    public IReadOnlyList<string> Intermediates(string folder)
    {
        var prefix = Path.GetFullPath(Path.Combine(folders.Intermediate, folder)) + Path.DirectorySeparatorChar;
        return [.. builtSoFar.Where(file => file.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
    }

    /// <summary>Like <see cref="NameOf"/>, for an intermediate file or folder.</summary>
    public string NameOfIntermediate(string path, string folder) =>
        Path.GetRelativePath(Path.Combine(folders.Intermediate, folder), path).Replace('\\', '/');
}
