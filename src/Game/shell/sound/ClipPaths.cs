namespace Skidfray.Shell.Sound;

/// <summary>Turns the names that callers use into clips.</summary>
internal sealed class ClipPaths
{
    private readonly Dictionary<string, string> paths = [];

    public ClipPaths(AudioSerialization index)
    {
        foreach (var file in index.files)
        {
            paths[file.fileName] = file.fullPath + file.fileName;
        }
    }

    /// <summary>A folder or an extension in the name is ignored. An unknown name is logged and gives null.</summary>
    public SoundClip? Find(string name)
    {
        string bareName = Path.GetFileNameWithoutExtension(name);
        if (paths.TryGetValue(bareName, out string? path))
        {
            return SoundClip.AtPath(path);
        }

        Log.Warning($"{bareName} was not found. Check the file and do  \"Tools/Audio/Generate Audio\" to generate this file.");
        return null;
    }
}
