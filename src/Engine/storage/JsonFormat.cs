using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skidfray.Engine.Storage;

public static class JsonFormat
{
    /// <summary>How hand-written JSON is read: fields too, names in any case, enums by name, comments allowed.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>As <see cref="Options"/>, but a member that the type lacks fails the read, as a misspelt one would.</summary>
    public static JsonSerializerOptions Strict { get; } = new(Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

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
}
