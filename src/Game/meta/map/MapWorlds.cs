using System.ComponentModel.DataAnnotations;

namespace Skidfray.Meta.Map;

/// <summary>The names and colours of the four worlds as the map shows them.</summary>
public static class MapWorlds
{
    public static readonly string[] Titles = ["EGYPT", "POMPEII", "ANTARCTICA", "TRANSYLVANIA"];

    public static readonly Hue[] Hues = [Hue.Orange, Hue.Red, Hue.Blue, Hue.Purple];

    /// <summary>Each world's brightest ground: sand, lava, ice and grass.</summary>
    public static readonly Color[] Colors = [Color.Hex(0xFFD064), Color.Hex(0xFF9A5C), Color.Hex(0xF0F8FF), Color.Hex(0x6FAE4E)];

    /// <summary>The picture of a world's page.</summary>
    public static Sprite Page([Range(1, GameConstants.WORLDS_COUNT)] int world) => $"map/pages/world{world}";
}
