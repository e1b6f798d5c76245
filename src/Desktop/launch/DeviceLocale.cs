using System.Globalization;

namespace Skidfray.Desktop.Launch;

/// <summary>
/// The device's language, as a culture name such as "pt-BR", and its region, two letters. Where the game runs without
/// culture data (on Linux; see GameRuntime.props) the runtime knows no culture but the invariant one, so both are read from the
/// locale's variables as the runtime reads them where it has the data: the first of LC_ALL, LC_MESSAGES and LANG that is
/// set, "language_Script_REGION.encoding@modifier"; an empty one, "C", "POSIX" or anything else is no language. (Given a
/// modifier alone, as in "fr@euro", the runtime with its data fails outright; here the language stands.)
/// </summary>
internal static class DeviceLocale
{
    /// <summary>The region of a device that names none.</summary>
    public const string DefaultRegion = "US";

    private static readonly string[] Variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static (string Language, string Region) Current()
    {
        if (!OperatingSystem.IsWindows() && CultureInfo.CurrentUICulture.Name.Length == 0)
        {
            return FromVariables(Environment.GetEnvironmentVariable);
        }

        var region = RegionInfo.CurrentRegion.TwoLetterISORegionName;
        return (CultureInfo.CurrentUICulture.Name, region is { Length: 2 } and not "IV" ? region : DefaultRegion);
    }

    public static (string Language, string Region) FromVariables(Func<string, string?> variable)
    {
        var locale = Variables.Select(variable).FirstOrDefault(value => value is not null) ?? "";
        var (name, modifier) = locale.IndexOf('@') is var at and >= 0 ? (locale[..at], locale[(at + 1)..]) : (locale, "");
        var parts = new Queue<string>((name.IndexOf('.') is var dot and >= 0 ? name[..dot] : name).Split('_', '-'));
        var language = parts.Dequeue();
        var script = parts.TryPeek(out var next) && next.Length == 4 && next.All(char.IsAsciiLetter) ? parts.Dequeue() : "";
        var region = parts.TryDequeue(out var given) ? given : "";
        var rest = parts.Append(modifier).Where(part => part.Length > 0).ToList();
        if (language.Length is not (2 or 3) || !language.All(char.IsAsciiLetter)
            || (region.Length > 0 && !(region.Length == 2 && region.All(char.IsAsciiLetter)) && !(region.Length == 3 && region.All(char.IsAsciiDigit)))
            || !rest.All(part => part.All(char.IsAsciiLetterOrDigit)))
        {
            return ("", DefaultRegion);
        }

        var subtags = new List<string> { language.ToLowerInvariant() };
        if (script.Length > 0)
        {
            subtags.Add(char.ToUpperInvariant(script[0]) + script[1..].ToLowerInvariant());
        }

        subtags.AddRange(rest.Prepend(region).Where(part => part.Length > 0).Select(part => part.ToUpperInvariant()));
        return (string.Join('-', subtags), region.Length == 2 ? region.ToUpperInvariant() : DefaultRegion);
    }
}
