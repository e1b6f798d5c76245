namespace Skidfray.Shell.Sound;

/// <summary>The clip index, which the content build writes as the resource "audio".</summary>
public sealed class AudioSerialization
{
    public const string ResourceName = "audio";

    public List<AudioFile> files = [];

    public void AddAudio(string fileName, string fullPath) => files.Add(new AudioFile(fileName, fullPath));
}

public sealed class AudioFile(string fileName, string fullPath)
{
    /// <summary>The name that callers use: no folder, no extension.</summary>
    public string fileName = fileName;

    /// <summary>The clip's folder, ending in "/".</summary>
    public string fullPath = fullPath;

    public AudioFile() : this("", "")
    {
    }
}
