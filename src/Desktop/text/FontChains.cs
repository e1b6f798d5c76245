namespace Skidfray.Desktop.Text;

/// <summary>Finds the font that draws a character in a face. A font is opened only when a search first reaches it.</summary>
internal sealed class FontChains(ContentLibrary content) : IDisposable
{
    private readonly Dictionary<string, FontFile> opened = [];

    public FontFile? FontFor(FontFace face, int character) =>
        content.Json<Dictionary<FontFace, string[]>>("fonts/faces.json")?[face]
            .Select(Open)
            .FirstOrDefault(font => font.Has(character));

    public void Dispose()
    {
        foreach (var font in opened.Values)
        {
            font.Dispose();
        }
    }

    private FontFile Open(string file)
    {
        if (!opened.TryGetValue(file, out var font))
        {
            var bytes = content.Files.Read($"fonts/{file}") ?? throw new FileNotFoundException($"The font {file} is missing.");
            opened[file] = font = new FontFile(bytes);
        }

        return font;
    }
}
