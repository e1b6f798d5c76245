using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Skidfray.Shell.Tuning;

/// <summary>Which record each file of content/data holds, as its record's <see cref="ReadFromAttribute"/> says.</summary>
public static class DataRecords
{
    private static readonly (Regex Names, Type Record)[] Claims =
    [
        .. from type in typeof(DataRecords).Assembly.GetTypes()
           let claim = type.GetCustomAttribute<ReadFromAttribute>()
           where claim is not null
           from name in claim.Resources
           select (NamePattern(name), claim.AsList ? type.MakeArrayType() : type),
    ];

    /// <summary>The types that claim a resource: one, or it cannot be checked.</summary>
    public static IReadOnlyList<Type> RecordsOf(string resource) =>
        [.. Claims.Where(claim => claim.Names.IsMatch(resource)).Select(claim => claim.Record).Distinct()];

    /// <summary>
    /// What is wrong with a data file, each with its line (0 for the file as a whole): an element, attribute or member that
    /// its record lacks, a value that does not parse, or no record that claims it.
    /// </summary>
    /// <param name="resource">Its path under data/ without the ending, such as "Enemies/Design_1".</param>
    /// <param name="ending">".xml" or ".json"; other files are not records.</param>
    public static IEnumerable<(int Line, string Problem)> Check(string resource, string ending, string text)
    {
        if (ending is not (".xml" or ".json"))
        {
            return [];
        }

        return RecordsOf(resource) switch
        {
            [] => [(0, $"No record claims the resource \"{resource}\": give the type that reads it [ReadFrom(\"{resource}\")].")],
            [var record] when ending == ".xml" => XML.Flaws(text, record),
            [var record] => JsonFlaws(text, record),
            var records => [(0, $"The resource \"{resource}\" is claimed by {string.Join(" and ", records.Select(type => type.Name))}.")],
        };
    }

    private static IEnumerable<(int, string)> JsonFlaws(string text, Type record)
    {
        try
        {
            JsonSerializer.Deserialize(text, record, JsonFormat.Strict);
            return [];
        }
        catch (JsonException flaw)
        {
            return [((int)(flaw.LineNumber ?? 0) + 1, flaw.Message)];
        }
    }

    private static Regex NamePattern(string name) =>
        new($"^{Regex.Escape(name).Replace("\\*", "[0-9]+", StringComparison.Ordinal)}$", RegexOptions.CultureInvariant);
}
