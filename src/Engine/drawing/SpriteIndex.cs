namespace Skidfray.Engine.Drawing;

/// <summary>The table of all sprites, as the content build wrote it.</summary>
internal sealed class SpriteIndex
{
    private const string Path = "art/sprites.json";

    private readonly Dictionary<string, Sprite> sprites = [];

    private SpriteIndex(ContentLibrary library)
    {
        Dictionary<string, Texture> textures = [];
        foreach (var (name, entry) in library.Json<Dictionary<string, Entry>>(Path) ?? [])
        {
            textures.TryAdd(entry.Texture, new Texture(entry.Texture));
            sprites[name] = entry.ToSprite(name, textures[entry.Texture]);
        }
    }

    public static SpriteIndex Current => Resources.Library.Derived(Path, static (library, _) => new SpriteIndex(library))!;

    /// <summary>Stands in for the white square where there is no built content.</summary>
    public static Sprite Blank { get; } = Sprite.Of(new Texture(1, 1), 0, 0, 1, 1);

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    // The build measures from the frame's top-left corner, y down, as SVG does.
    internal sealed record Entry(string Texture, float[] Uv, float[] Size, float[] Trim, float[] Pivot, float Unit, float[]? Slice)
    {
        public Sprite ToSprite(string name, Texture texture) => new(
            name,
            texture,
            FromPivot(0, 0, Size[0], Size[1]),
            FromPivot(Trim[0], Trim[1], Trim[2], Trim[3]),
            new UvRect(Uv[0], Uv[1], Uv[2], Uv[3]),
            Unit,
            Slice is null ? default : new Borders(Slice[0], Slice[1], Slice[2], Slice[3]));

        private Rect FromPivot(float left, float top, float width, float height) =>
            new(left - Pivot[0], Pivot[1] - top - height, width, height);
    }
}
