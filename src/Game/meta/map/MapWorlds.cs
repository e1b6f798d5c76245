namespace Skidfray.Meta.Map;

/// <summary>The names and colours of the four worlds as the map shows them.</summary>
public static class MapWorlds
{
    public static readonly string[] Titles = ["EGYPT", "POMPEII", "ANTARCTICA", "TRANSYLVANIA"];

    public static readonly Hue[] Hues = [Hue.Orange, Hue.Red, Hue.Blue, Hue.Purple];

    /// <summary>The picture of a world's page.</summary>
    public static Sprite Page(int world) => $"map/pages/world{world}";
}
