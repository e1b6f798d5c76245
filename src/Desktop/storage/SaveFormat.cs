using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skidfray.Desktop.Storage;

/// <summary>The preference store as JSON: one table for each kind of value.</summary>
internal static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        TypeInfoResolverChain = { SaveRecords.Default, new DefaultJsonTypeInfoResolver() },
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] Write(IReadOnlyDictionary<string, object> entries) =>
        JsonSerializer.SerializeToUtf8Bytes(new Tables(TableOf<int>(entries), TableOf<float>(entries), TableOf<string>(entries)), Options);

    /// <summary>The entries, or null if the bytes are not a whole save.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Tables>(bytes, Options) is { } tables
                ? Boxed(tables.Integers).Concat(Boxed(tables.Floats)).Concat(Boxed(tables.Texts)).DistinctBy(entry => entry.Key).ToDictionary()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static SortedDictionary<string, T> TableOf<T>(IReadOnlyDictionary<string, object> entries) =>
        new(entries.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value), StringComparer.Ordinal);

    private static IEnumerable<KeyValuePair<string, object>> Boxed<T>(IDictionary<string, T> table) =>
        table.Where(entry => entry.Value is not null).Select(entry => KeyValuePair.Create(entry.Key, (object)entry.Value!));

    internal sealed record Tables(IDictionary<string, int> Integers, IDictionary<string, float> Floats, IDictionary<string, string> Texts);
}

/// <summary>The save's tables, read and written by code made as the game builds, so that the boot compiles none for them.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SaveFormat.Tables))]
internal sealed partial class SaveRecords : JsonSerializerContext;
