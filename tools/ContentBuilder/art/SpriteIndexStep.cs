using System.Text;
using System.Text.Json;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Art;

/// <summary>
/// Joins the entries of every atlas into art/sprites.json, and lists their names for the compiler, which checks the names
/// in the code. The list keeps its date while the names stay, so that new art alone does not compile the game again.
/// </summary>
public sealed class SpriteIndexStep : IContentStep
{
    private const string Index = "art/sprites.json";

    /// <summary>The sprites' names, one a line, in the intermediate folder.</summary>
    public const string NameList = "names/sprites.txt";

    public IEnumerable<BuildJob> Plan(BuildInputs inputs)
    {
        var atlases = inputs.Intermediates(AtlasStep.Folder);
        yield return new BuildJob(Index, atlases, output =>
        {
            var entries = atlases
                .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(file))!)
                .ToDictionary();
            output.Write(Index, JsonSerializer.SerializeToUtf8Bytes(entries));
            output.WriteIntermediate(NameList, Encoding.UTF8.GetBytes(string.Concat(entries.Keys.Order(StringComparer.Ordinal).Select(name => name + "\n"))));
        });
    }
}
