namespace Skidfray.Level.Worlds;

/// <summary>A world's ground and backdrop, as the content build compiles them from its kit.</summary>
public sealed class WorldLook
{
    public const int Arena = 5;

    public string soil = "";
    public string crust = "";
    public string[] pebbles = [];

    /// <summary>From back to front.</summary>
    public Layer[] layers = [];

    /// <summary>A world without a kit borrows the look of the first.</summary>
    public static WorldLook Of(int world)
    {
        var loaded = RunState.Of<Dictionary<int, WorldLook>>();
        if (!loaded.TryGetValue(world, out var look))
        {
            look = loaded[world] = Configs.Load<WorldLook>(NameOf(Resources.Text(NameOf(world)) is null ? 1 : world));
        }

        return look;
    }

    private static string NameOf(int world) => $"GameData/World_{world}";

    public sealed class Layer
    {
        public Vector2 speed;
        public Picture[] pictures = [];
    }

    public sealed class Picture
    {
        public string sprite = "";
        public Vector2 position;
        public Vector2 scale = Vector2.One;
    }
}
