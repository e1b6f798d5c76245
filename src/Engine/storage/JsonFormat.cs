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
}
