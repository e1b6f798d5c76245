/*
 * Plans a single job that lists the name and UTC write time of each XML data file, sorted by name,
 * leaving out any source that bears the output's own name.
 */
using System.Globalization;
using System.Xml.Linq;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Data;

/// <summary>Lists the XML data files with the time each was last changed, for the developers' data screen.</summary>
public sealed class DebugVersionsStep : IContentStep
{
    public const string Output = "data/DebugVersions.xml";

    public IEnumerable<BuildJob> Plan(BuildInputs inputs)
    {
        var files = inputs.Sources("data", "*.xml").Where(file => Path.GetFileName(file) != "DebugVersions.xml").ToArray();
        yield return new BuildJob(Output, files, output => output.Write(Output, List(files).ToString()));
    }

    /// <summary>
    /// Ordinal order and the invariant culture keep the text independent of the machine's culture.
    /// The Z is copied literally and holds true because the time is UTC.
    /// </summary>
    private static XDocument List(IEnumerable<string> files) => new(
        new XElement(
            "AllConfigs",
            new XElement(
                "allConfigs",
                files.OrderBy(Path.GetFileName, StringComparer.Ordinal).Select(file => new XElement(
                    "Config",
                    new XElement("fileName", Path.GetFileName(file)),
                    new XElement("lastModified", File.GetLastWriteTimeUtc(file).ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture)),
                    new XElement("cached", "false"))))));
}
