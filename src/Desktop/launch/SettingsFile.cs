/*
 * Turns the settings into strings; a missing file gives none, and one that cannot be read or
 * parsed gives none and a logged warning.
 */
using System.Text.Json;

namespace Skidfray.Desktop.Launch;

/// <summary>The optional settings.json of the data folder: one object of names and plain values.</summary>
internal static class SettingsFile
{
    public static Dictionary<string, string> Read(DataFolder folder, Action<LogLine> log)
    {
        var path = folder.PathOf("settings.json");
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            var json = File.ReadAllText(path);
            var settings = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, JsonFormat.Options);
            // A file that holds just null deserializes to null, which also gives no settings.
            return settings?.ToDictionary(setting => setting.Key, setting => TextOf(setting.Value)) ?? [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log(new LogLine(LogLevel.Warning, $"{path} is ignored: {error.Message}"));
            return [];
        }
    }

    /// <summary>
    /// Strings lose their quotes and null becomes empty; other values keep their JSON text, so 1.50
    /// stays "1.50".
    /// </summary>
    private static string TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() ?? "" : value.GetRawText();
}
