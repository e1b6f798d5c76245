/*
 * Holds the title, pictures and colours of each world in one table, where a world's place is its
 * number less one, so the order of the entries matters.
 */
namespace Skidfray.Meta.Gallery;

/// <summary>How each world's page is dressed.</summary>
internal sealed record GalleryWorlds(string Title, Sprite Backdrop, Sprite Cell, Sprite Arena, Sprite Part, Color Road, Hue Hue)
{
    private static readonly GalleryWorlds[] All =
    [
        new("EGYPT", "gallery/egypt/backdrop", "gallery/cell", "gallery/arena", "gallery/part_1", Color.Hex(0xFFD064), Hue.Orange),
        new("POMPEII", "gallery/pompeii/backdrop", "gallery/cell_pompeii", "gallery/arena_pompeii", "gallery/part_2",
            Color.Hex(0xFF9A5C), Hue.Red),
        new("ANTARCTICA", "gallery/antarctica/backdrop", "gallery/cell_antarctica", "gallery/arena_antarctica", "gallery/part_3",
            Color.Hex(0xF0F8FF), Hue.Blue),
        new("TRANSYLVANIA", "gallery/transylvania/backdrop", "gallery/cell_transylvania", "gallery/arena_transylvania",
            "gallery/part_4", Color.Hex(0x6FAE4E), Hue.Purple),
    ];

    /// <summary>
    /// Numbers outside the table fall to the nearest end: 0 gives Egypt and 5 gives Transylvania,
    /// so no number throws.
    /// </summary>
    public static GalleryWorlds Of(int pack) => All[Math.Clamp(pack, 1, All.Length) - 1];
}
