using System.Text.Json;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Fonts;

/// <summary>Ships the fonts with their licences, and the measures with which the engine lays text out.</summary>
public sealed class FontStep : IContentStep
{
    /// <summary>Chinese and Japanese characters are one em wide, and far too many to list.</summary>
    private const float FallbackAdvance = 1;

    public IEnumerable<BuildJob> Plan(BuildInputs inputs)
    {
        var files = inputs.Sources("fonts");
        yield return new BuildJob("fonts", [inputs.Source(FontFace.ListFile), .. files], output =>
        {
            foreach (var file in files)
            {
                output.Write(inputs.NameOf(file), File.ReadAllBytes(file));
            }

            var metrics = FontFace.LoadAll(inputs).ToDictionary(face => face.Key, face => new
            {
                advances = face.Value.Advances.Where(advance => advance.Value != FallbackAdvance).ToDictionary(),
                fallbackAdvance = FallbackAdvance,
                capHeight = face.Value.CapHeight,
            });
            output.Write("fonts/metrics.json", JsonSerializer.SerializeToUtf8Bytes(metrics));
        });
    }
}
