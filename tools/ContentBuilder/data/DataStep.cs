/*
 * Plans one job per file under data; each job checks its file before it copies the bytes
 * unchanged, so a malformed file stops the job with nothing written for it.
 */
using System.Text.Json;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Data;

/// <summary>Copies data/** as it stands, once its XML and JSON are known to be well-formed.</summary>
public sealed class DataStep : IContentStep
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public IEnumerable<BuildJob> Plan(BuildInputs inputs) =>
        inputs.Sources("data").Select(file => new BuildJob(inputs.NameOf(file), [file], output =>
        {
            Check(file);
            output.Write(inputs.NameOf(file), File.ReadAllBytes(file));
        }));

    private static void Check(string file)
    {
        switch (Path.GetExtension(file))
        {
            // Other extensions match no case and are copied without a check.
            case ".xml":
                XmlSource.Load(file);
                break;
            case ".json":
                CheckJson(file);
                break;
        }
    }

    private static void CheckJson(string file)
    {
        try
        {
            JsonDocument.Parse(File.ReadAllText(file), HandWritten).Dispose();
        }
        catch (JsonException error)
        {
            // JsonException counts lines from zero and may carry no number: an error on the third
            // line has LineNumber 2 and is reported as 3, a missing number as 1.
            throw new ContentException(file, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }
}
