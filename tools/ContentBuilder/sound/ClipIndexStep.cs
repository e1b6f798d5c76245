using System.Text;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Sound;

/// <summary>
/// Lists the clips that <see cref="SoundStep"/> made: names and seconds for the engine in sounds/index.txt, names and
/// folders for the car game's audio manager in the resource "audio", and the names alone for the compiler, which checks
/// the names in the code.
/// </summary>
public sealed class ClipIndexStep : IContentStep
{
    /// <summary>The clips' names, one a line, in the intermediate folder.</summary>
    public const string NameList = "names/sounds.txt";

    public IEnumerable<BuildJob> Plan(BuildInputs inputs)
    {
        var lists = inputs.Intermediates(SoundStep.Folder);
        yield return new BuildJob("clip index", lists, output =>
        {
            var linesByName = Gather(lists);
            output.Write($"{SoundStep.Folder}/index.txt", string.Concat(linesByName.Values.Select(line => line + "\n")));
            output.Write("data/audio.xml", AudioResource(linesByName.Keys).ToString());
            output.WriteIntermediate(NameList, Encoding.UTF8.GetBytes(string.Concat(linesByName.Keys.Select(name => name + "\n"))));
        });
    }

    // Case is ignored because the names become file names.
    private static SortedDictionary<string, string> Gather(IEnumerable<string> lists)
    {
        var linesByName = new SortedDictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var list in lists)
        {
            foreach (var line in File.ReadLines(list))
            {
                var name = line.Split('\t')[0];
                if (!linesByName.TryAdd(name, line))
                {
                    throw new ContentException(Path.GetFileName(list), 0, $"there is another clip named \"{name}\"");
                }
            }
        }

        return linesByName;
    }

    private static XElement AudioResource(IEnumerable<string> names)
    {
        var files = names.Select(name =>
            new XElement("AudioFile", new XElement("fileName", name), new XElement("fullPath", SoundStep.Folder + "/")));
        return new XElement("AudioSerialization", new XElement("files", files));
    }
}
