using System.Collections.Concurrent;
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Skidfray.Shell.Storage;

/// <summary>
/// The one text form of every record: levels, tuning, the clip index and the saved progress. The root is named after the
/// record's class and holds one element per public field; a field whose element is missing keeps its default.
/// </summary>
public static class XML
{
    // Each is built once: they are safe to share, and building one maps the whole record by reflection.
    private static readonly ConcurrentDictionary<Type, (XmlSerializer Serializer, string Root, string Space)> Serializers = new();

    // Reading and writing by reflection is not safe on several threads at once: a record written while others are read
    // was seen to fail inside the serializer. Records are small, so one at a time costs little.
    private static readonly Lock OneAtATime = new();
    private static readonly XmlWriterSettings WriterSettings = new() { Indent = true, NewLineChars = "\n" };
    private static readonly XmlReaderSettings ReaderSettings = new() { DtdProcessing = DtdProcessing.Prohibit };
    private const string Xmlns = "http://www.w3.org/2000/xmlns/";
    private const string XmlSchemaInstance = "http://www.w3.org/2001/XMLSchema-instance";

    public static string Serialize<T>(T record) => Serialize(record, typeof(T));

    public static string Serialize(object? record, Type type)
    {
        using var text = new Utf8StringWriter();
        using (var writer = XmlWriter.Create(text, WriterSettings))
        {
            lock (OneAtATime)
            {
                SerializerOf(type).Serializer.Serialize(writer, record);
            }
        }

        return text.ToString();
    }

    /// <exception cref="InvalidOperationException">The text is malformed or is not a record of that type.</exception>
    public static T? Deserialize<T>(string text) where T : class => (T?)Deserialize(text, typeof(T));

    /// <exception cref="InvalidOperationException">The text is malformed or is not a record of that type.</exception>
    public static object? Deserialize(string text, Type type) => Deserialize(text, type, stray: null);

    /// <summary>
    /// As <see cref="Deserialize(string, Type)"/>, and tells of each element or attribute that the record lacks, with its line.
    /// A save passes over them, since an older game may read a newer save; in content each is a misspelling.
    /// </summary>
    /// <exception cref="InvalidOperationException">The text is malformed or is not a record of that type.</exception>
    public static object? Deserialize(string text, Type type, Action<int, string>? stray)
    {
        if (stray == null)
        {
            using var plain = XmlReader.Create(new StringReader(text), ReaderSettings);
            return Read(plain, type, events: null);
        }

        HashSet<(int, string)> told = [];
        object? record;
        using (var reader = XmlReader.Create(new StringReader(text), ReaderSettings))
        {
            record = Read(reader, type, Strays(type, stray, told));
        }

        UntoldAttributes(text, told, stray);
        return record;
    }

    /// <summary>Each flaw of a record's text with its line: what the record lacks, a value that does not parse, bad form.</summary>
    public static List<(int Line, string Problem)> Flaws(string text, Type type)
    {
        List<(int, string)> flaws = [];
        using var reader = XmlReader.Create(new StringReader(text), ReaderSettings);
        try
        {
            HashSet<(int, string)> told = [];
            Read(reader, type, Strays(type, (line, stray) => flaws.Add((line, stray)), told));
            UntoldAttributes(text, told, (line, stray) => flaws.Add((line, stray)));
        }
        catch (InvalidOperationException error)
        {
            var line = error.InnerException is XmlException { LineNumber: > 0 } malformed ? malformed.LineNumber : ((IXmlLineInfo)reader).LineNumber;
            flaws.Add((line, $"{type.Name} cannot be read: {error.InnerException?.Message ?? error.Message}"));
        }

        return flaws;
    }

    /// <summary>For callers that have a fallback: gives null and the reason in place of an exception.</summary>
    public static T? TryDeserialize<T>(string text, out string problem, Action<int, string>? stray = null) where T : class
    {
        try
        {
            var record = (T?)Deserialize(text, typeof(T), stray);
            problem = record == null ? "The text holds no record." : "";
            return record;
        }
        catch (InvalidOperationException error)
        {
            problem = $"{error.Message} {error.InnerException?.Message}";
            return null;
        }
    }

    private static XmlDeserializationEvents Strays(Type type, Action<int, string> stray, HashSet<(int, string)> told)
    {
        return new()
        {
            OnUnknownElement = (_, found) => stray(found.LineNumber, $"{NameOf(found.ObjectBeingDeserialized)} has no element <{found.Element.Name}>."),
            OnUnknownAttribute = (_, found) =>
            {
                told.Add((found.LineNumber, found.Attr.Name));
                stray(found.LineNumber, $"{NameOf(found.ObjectBeingDeserialized)} has no attribute {found.Attr.Name}.");
            },
        };

        string NameOf(object? record) => (record?.GetType() ?? type).Name;
    }

    // The serializer raises no event for an attribute on an element that it reads as a list, nor on the list's items,
    // such as <turbo level="2"> of an int[]. No record reads an attribute, so each one it has not told of is a stray too.
    private static void UntoldAttributes(string text, HashSet<(int, string)> told, Action<int, string> stray)
    {
        using var reader = XmlReader.Create(new StringReader(text), ReaderSettings);
        var at = (IXmlLineInfo)reader;
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element)
            {
                continue;
            }

            var element = reader.Name;
            for (var more = reader.MoveToFirstAttribute(); more; more = reader.MoveToNextAttribute())
            {
                if (reader.NamespaceURI is not (Xmlns or XmlSchemaInstance) && !told.Contains((at.LineNumber, reader.Name)))
                {
                    stray(at.LineNumber, $"<{element}> has no attribute {reader.Name}.");
                }
            }
        }
    }

    /// <summary>
    /// The game makes no code as it runs, so the serializer reads by reflection, which gives null for a root element of
    /// another name where code made for the record refused it. It is refused here as it was, with the same messages.
    /// </summary>
    private static object? Read(XmlReader reader, Type type, XmlDeserializationEvents? events)
    {
        lock (OneAtATime)
        {
            return ReadAlone(reader, type, events);
        }
    }

    private static object? ReadAlone(XmlReader reader, Type type, XmlDeserializationEvents? events)
    {
        var (serializer, root, space) = SerializerOf(type);
        try
        {
            reader.MoveToContent();
        }
        catch (XmlException malformed)
        {
            throw new InvalidOperationException(ErrorAt(malformed.LineNumber, malformed.LinePosition), malformed);
        }

        if (reader.NodeType == XmlNodeType.Element && (reader.LocalName != root || reader.NamespaceURI != space))
        {
            var at = (IXmlLineInfo)reader;
            throw new InvalidOperationException(
                ErrorAt(at.LineNumber, at.LinePosition), new InvalidOperationException($"<{reader.LocalName} xmlns='{reader.NamespaceURI}'> was not expected."));
        }

        return events is { } told ? serializer.Deserialize(reader, told) : serializer.Deserialize(reader);

        static string ErrorAt(int line, int position) => $"There is an error in XML document ({line}, {position}).";
    }

    private static (XmlSerializer Serializer, string Root, string Space) SerializerOf(Type type) =>
        Serializers.GetOrAdd(type, static recordType =>
        {
            var mapping = new XmlReflectionImporter(LowerCaseComponents()).ImportTypeMapping(recordType);
            return (new XmlSerializer(mapping), mapping.ElementName, mapping.Namespace ?? "");
        });

    private static XmlAttributeOverrides LowerCaseComponents()
    {
        var overrides = new XmlAttributeOverrides();
        Rename(typeof(Vector2), "X", "Y");
        Rename(typeof(Vector3), "X", "Y", "Z");
        Rename(typeof(Color), "R", "G", "B", "A");
        return overrides;

        void Rename(Type type, params string[] members)
        {
            foreach (string member in members)
            {
                overrides.Add(type, member, new XmlAttributes { XmlElements = { new(member.ToLowerInvariant()) } });
            }
        }
    }

    private sealed class Utf8StringWriter() : StringWriter(System.Globalization.CultureInfo.InvariantCulture)
    {
        public override Encoding Encoding => Encoding.UTF8;
    }
}
