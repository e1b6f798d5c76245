using System.Globalization;
using System.Text;

namespace Skidfray.Engine.Audio;

/// <summary>The table of all clips, as the content build wrote it: a name, a tab and the seconds on each line.</summary>
internal sealed class ClipIndex
{
    private const string Path = SoundClip.Folder + "index.txt";

    private readonly Dictionary<string, SoundClip> clips = [];

    private ClipIndex(ContentLibrary library)
    {
        foreach (var line in Encoding.UTF8.GetString(library.Files.Read(Path) ?? []).Split('\n'))
        {
            if (line.Split('\t') is [var name, var seconds])
            {
                clips[name] = new SoundClip(name, float.Parse(seconds, CultureInfo.InvariantCulture));
            }
        }
    }

    public static ClipIndex Current => Resources.Library.Derived(Path, static (library, _) => new ClipIndex(library))!;

    public SoundClip? Find(string name) => clips.GetValueOrDefault(name);
}
