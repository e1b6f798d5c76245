namespace Skidfray.ContentBuilder.Pipeline;

/// <summary>Where a build reads and writes. What the game does not need lies in a folder beside the output.</summary>
public sealed class BuildFolders(string source, string output)
{
    public string Source { get; } = Normalise(source);

    public string Output { get; } = Normalise(output);

    public string Intermediate => Path.Combine(Work, "intermediate");

    public string StampFile => Path.Combine(Work, "stamps.json");

    private string Work => Output + "-work";

    private static string Normalise(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
}
