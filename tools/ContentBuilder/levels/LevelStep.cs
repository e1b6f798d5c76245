/*
 * Plans one job for each folder with a world.kit and takes the world's name from that folder. The
 * job reads the common kit and then the world's own into one Kit, compiles each script against it,
 * and writes the courses, the constructions that have a plan, the look and the sprite list.
 */
using System.Xml.Linq;
using Skidfray.ContentBuilder.Levels.Courses;
using Skidfray.ContentBuilder.Levels.Kits;
using Skidfray.ContentBuilder.Levels.Script;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Levels;

/// <summary>Compiles each folder of levels/ that has a kit: its levels, its look, its constructions and its sprite list.</summary>
public sealed class LevelStep : IContentStep
{
    public IEnumerable<BuildJob> Plan(BuildInputs inputs) =>
        inputs.Sources("levels", "world.kit").Select(worldKit =>
        {
            var world = Path.GetFileName(Path.GetDirectoryName(worldKit))!;
            string[] kits = [inputs.Source("levels/common.kit"), worldKit];
            var scripts = inputs.Sources($"levels/{world}", "*.level");
            return new BuildJob($"levels/{world}", [.. kits, .. scripts], output => Compile(world, kits, scripts, output));
        });

    private static void Compile(string world, string[] kitFiles, IReadOnlyList<string> scriptFiles, JobOutput output)
    {
        var kit = new Kit(world, [.. kitFiles.Select(Read)]);
        var written = new HashSet<string>();
        foreach (var script in scriptFiles.Select(Read))
        {
            var course = CourseCompiler.Compile(script, kit);
            // Two scripts in one folder that both begin with 'level 3' get the same resource name,
            // so the second is refused before it is written.
            if (!written.Add(course.ResourceName))
            {
                throw script.Error($"Another script already makes {course.ResourceName}.");
            }

            Write(course.ResourceName, course.ToXml());
        }

        foreach (var construction in kit.Constructions.Where(construction => construction.Plan != null))
        {
            Write(construction.Folder + construction.Name, construction.Plan!);
        }

        Write($"GameData/World_{kit.World}", kit.Look);
        // The placers pass this same Sprites object to the prop, obstacle and pickup records they
        // make, so it is turned into XML after the scripts are compiled.
        Write(kit.Sprites.Collection, kit.Sprites.ToXml());

        void Write(string resource, XElement record) => output.Write($"data/{resource}.xml", RecordXml.Document(record));
    }

    private static ScriptLine Read(string file) => ScriptReader.Read(file, File.ReadAllText(file));
}
