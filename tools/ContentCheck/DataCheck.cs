namespace Skidfray.ContentCheck;

/// <summary>Reads every file of data/ as the record that claims it, so that a misspelt field fails the build.</summary>
public static class DataCheck
{
    public static IEnumerable<Problem> Run(string source)
    {
        var folder = Path.Combine(source, "data");
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var resource = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            foreach (var (line, problem) in DataRecords.Check(resource, Path.GetExtension(file), File.ReadAllText(file)))
            {
                yield return new Problem(file, line, problem);
            }
        }
    }
}
