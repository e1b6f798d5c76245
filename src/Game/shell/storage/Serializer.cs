namespace Skidfray.Shell.Storage;

/// <summary>Writes and reads one sub-record of a saved record, chosen by its type.</summary>
public static class Serializer
{
    /// <summary>The XML of the first sub-record of that type, or the empty text when there is none.</summary>
    public static string Serialize(Type type, IRecordHolder instance) => FirstOf(type, instance)?.ToXml() ?? "";

    public static void Deserialize(Type type, IRecordHolder instance, string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            FirstOf(type, instance)?.FromXml(text);
        }
    }

    private static SavedField? FirstOf(Type type, IRecordHolder instance) =>
        instance.Fields.FirstOrDefault(field => field.RecordType == type);
}
