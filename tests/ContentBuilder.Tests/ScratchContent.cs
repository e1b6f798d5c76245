/*
 * Gives a test its own temporary folder, with sources under source and results under built, and
 * runs the content steps over it. A test adds files with Write, calls Build, and reads the results
 * through Built or BuiltJson before Dispose deletes the whole folder.
 */
using System.Text.Json.Nodes;
using Skidfray.ContentBuilder.Art;
using Skidfray.ContentBuilder.Data;
using Skidfray.ContentBuilder.Fonts;
using Skidfray.ContentBuilder.Pipeline;
using Skidfray.ContentBuilder.Sound;
using Skidfray.ContentBuilder.Texts;

namespace Skidfray.ContentBuilder.Tests;

/// <summary>A temporary content folder with one font and two languages.</summary>
internal sealed class ScratchContent : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("skidfray-content").FullName;

    public ScratchContent()
    {
        // Comes before the copy because Write creates the fonts folder, which File.Copy would not
        // do.
        Write("fonts/faces.json", """{ "Label": ["Font.ttf"] }""");
        File.Copy(Path.Combine(AppContext.BaseDirectory, "Font.ttf"), Source("fonts/Font.ttf"));
        Write("texts/languages.txt", "en-US = English\nde-DE = Deutsch");
    }

    public static string Drawing(string body, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 80' data-scale='1' {attributes}>\n{body}</svg>";

    public string Source(string path) => Path.GetFullPath(Path.Combine(root, "source", path));

    public string Built(string path) => Path.Combine(root, "built", path);

    public JsonNode BuiltJson(string path) => JsonNode.Parse(File.ReadAllText(Built(path)))!;

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    public ContentBuild Build()
    {
        var build = new ContentBuild(new BuildFolders(Source(""), Built("")));
        IContentStep[] first = [new SpriteStep(), new FontStep(), new TextStep(), new DataStep(), new SoundStep()];
        // Groups keep the order of need: the atlas step stands after the sprite step, and the
        // sprite index after the atlas.
        build.Run([first, [new AtlasStep(), new ClipIndexStep()], [new SpriteIndexStep()]]);
        return build;
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
