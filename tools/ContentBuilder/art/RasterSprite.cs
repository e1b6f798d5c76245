using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skidfray.ContentBuilder.Art;

/// <summary>A painted sprite on its way to an atlas. Those of one SVG file are kept together between builds.</summary>
internal sealed record RasterSprite(string Name, string File, int Line, string? Tile, SpriteEntry Entry)
{
    [JsonIgnore]
    public Pixmap Picture { get; init; } = null!;

    /// <summary>The group of pages that the sprite goes on; null for the atlas's own pages.</summary>
    public string? Page { get; init; }

    public static byte[] Save(IReadOnlyList<RasterSprite> sprites)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(new DeflateStream(bytes, CompressionLevel.Fastest)))
        {
            writer.Write(JsonSerializer.Serialize(sprites));
            foreach (var picture in sprites.Select(sprite => sprite.Picture))
            {
                writer.Write(picture.Width);
                writer.Write(picture.Height);
                writer.Write(picture.Bytes);
            }
        }

        return bytes.ToArray();
    }

    public static List<RasterSprite> Load(string file)
    {
        using var reader = new BinaryReader(new DeflateStream(System.IO.File.OpenRead(file), CompressionMode.Decompress));
        var sprites = JsonSerializer.Deserialize<List<RasterSprite>>(reader.ReadString())!;
        return sprites.ConvertAll(sprite =>
        {
            var picture = new Pixmap(reader.ReadInt32(), reader.ReadInt32());
            reader.ReadExactly(picture.Bytes);
            return sprite with { Picture = picture };
        });
    }
}
