/*
 * Parses an XML file into its root element and turns a syntax error into a ContentException with
 * its line, so that ContentBuild reports it like other mistakes in content.
 */
using System.Xml;
using System.Xml.Linq;

namespace Skidfray.ContentBuilder.Pipeline;

/// <summary>Reads XML sources with DTDs off and line numbers kept.</summary>
public static class XmlSource
{
    public static XElement Load(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            using var reader = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            return XDocument.Load(reader, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.LineNumber, error.Message);
        }
    }

    /// <summary>
    /// Gives 0 for a node without line information, such as one built in code.
    /// </summary>
    public static int LineOf(XObject node) => ((IXmlLineInfo)node).LineNumber;
}
