using System.Globalization;

namespace Skidfray.Services.Host;

/// <summary>Reads the host's texts. One that is not of the expected kind is logged and gives null.</summary>
internal static class HostAnswer
{
    public static bool? AsBool(string text) => Read<bool>(text, "true or false");

    public static int? AsInt(string text) => Read<int>(text, "a whole number");

    private static T? Read<T>(string text, string expected) where T : struct, IParsable<T>
    {
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Error($"The host answered \"{text}\" where {expected} was expected.");
        return null;
    }
}
