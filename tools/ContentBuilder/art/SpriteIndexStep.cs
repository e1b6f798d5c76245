using System.Text.Json;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Art;

/// <summary>Joins the entries of every atlas into art/sprites.json.</summary>
public sealed class SpriteIndexStep : IContentStep
{
    private const string Index = "art/sprites.json";

    public IEnumerable<BuildJob> Plan(BuildInputs inputs)
    {
        var atlases = inputs.Intermediates(AtlasStep.Folder);
        yield return new BuildJob(Index, atlases, output =>
        {
            var entries = atlases
                .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(file))!)
                .ToDictionary();
            output.Write(Index, JsonSerializer.SerializeToUtf8Bytes(entries));
        });
    }
}
