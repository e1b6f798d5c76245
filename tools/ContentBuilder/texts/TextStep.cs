/*
 * Plans one job that checks the texts and writes them as JSON, with the languages in the order
 * that the first list gives them.
 */
using System.Text.Json;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Texts;

/// <summary>Writes the list of languages, their native names, and one table of texts for each.</summary>
public sealed class TextStep : IContentStep
{
    public IEnumerable<BuildJob> Plan(BuildInputs inputs)
    {
        string[] files = [inputs.Source(TextTables.LanguageList), .. inputs.Sources("texts"), .. inputs.Sources("fonts")];
        yield return new BuildJob("texts", files, output =>
        {
            // Creating the tables checks the list, the keys and the folders before anything is
            // written. A translation is checked only when its language's turn comes, so a bad one
            // throws after earlier files are written.
            var tables = new TextTables(inputs);
            output.Write("texts/languages.json", JsonSerializer.SerializeToUtf8Bytes(tables.NativeNames.Keys));
            output.Write("texts/native-names.json", JsonSerializer.SerializeToUtf8Bytes(tables.NativeNames));
            foreach (var language in tables.NativeNames.Keys)
            {
                output.Write($"texts/{language}.json", JsonSerializer.SerializeToUtf8Bytes(tables.TableOf(language)));
            }
        });
    }
}
