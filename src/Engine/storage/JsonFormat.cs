using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Skidfray.Engine.Storage;

public static class JsonFormat
{
    private static readonly KnownRecords Known = new();

    /// <summary>How hand-written JSON is read: fields too, names in any case, enums by name, comments allowed.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolverChain = { EngineRecords.Default, Known, new DefaultJsonTypeInfoResolver() },
    };

    /// <summary>As <see cref="Options"/>, but a member that the type lacks fails the read, as a misspelt one would.</summary>
    public static JsonSerializerOptions Strict { get; } = new(Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <summary>
    /// Has <see cref="Options"/> and <see cref="Strict"/> read the records that <paramref name="records"/> describes by the
    /// code the build made for them, rather than by reflection, which makes their readers as they are first read and
    /// compiles those as the game runs. A record read before this stays read by reflection. Give it only records that such
    /// code reads just as reflection does (see the game's own).
    /// </summary>
    public static void Know(IJsonTypeInfoResolver records) => Known.Add(records);

    /// <summary>Reads a file of the content. A member that the type lacks is logged as an error and passed over.</summary>
    /// <exception cref="JsonException">The text is malformed or holds a value that does not fit.</exception>
    public static T? Read<T>(byte[] json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict);
        }
        catch (JsonException stray)
        {
            var read = JsonSerializer.Deserialize<T>(json, Options);
            Log.Error($"{file}({stray.LineNumber + 1}): {stray.Message}");
            return read;
        }
    }

    /// <summary>The records that the assemblies above the engine know, in the order they were added; any thread may add.</summary>
    private sealed class KnownRecords : IJsonTypeInfoResolver
    {
        private readonly Lock adding = new();
        private IJsonTypeInfoResolver[] records = [];

        public void Add(IJsonTypeInfoResolver more)
        {
            lock (adding)
            {
                if (!records.Contains(more))
                {
                    records = [.. records, more];
                }
            }
        }

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var resolver in Volatile.Read(ref records))
            {
                if (resolver.GetTypeInfo(type, options) is { } found)
                {
                    return found;
                }
            }

            return null;
        }
    }
}

/// <summary>The engine's own files of content, read by code made as it builds: texts, the sprite table, fonts, settings.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(Dictionary<FontFace, string[]>))]
[JsonSerializable(typeof(Dictionary<FontFace, FontMetrics>))]
[JsonSerializable(typeof(Dictionary<string, SpriteIndex.Entry>))]
internal sealed partial class EngineRecords : JsonSerializerContext;
