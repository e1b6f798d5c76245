using System.Text.Json;

namespace Skidfray.Shell.Consent;

/// <summary>Finds out whether the player is somewhere that asks for consent.</summary>
public static class RegionCheck
{
    /// <summary>The setting that names a geolocation service. Without it the system's region answers.</summary>
    public const string AddressSetting = "geolocationAddress";

    private static readonly string[] ConsentRegions =
    [
        "BE", "EL", "LT", "PT", "BG", "ES", "LU", "RO", "CZ", "FR", "HU", "SI", "DK", "HR", "NO", "MT",
        "SK", "DE", "IT", "NL", "FI", "EE", "CY", "AT", "SE", "IE", "LV", "PL", "CH", "LI", "IS", "GB",
    ];

    public static bool AsksForConsent(string region) =>
        Array.Exists(ConsentRegions, code => region.Contains(code, StringComparison.Ordinal));

    /// <summary>Hands over the player's country code, or null when the service gave none.</summary>
    public static Routine Find(Action<string?> found)
    {
        string address = Device.Setting(AddressSetting);
        if (address.Length == 0)
        {
            yield return Wait.Frame;
            found(Device.Region);
            yield break;
        }

        var request = WebRequest.Get($"{address.TrimEnd('/')}/json");
        yield return request.Done;
        found(request.Reply.Succeeded ? CountryCodeIn(request.Reply.Text) : null);
    }

    private static string? CountryCodeIn(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Reply>(json)?.countryCode;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Reply(string? countryCode);
}
