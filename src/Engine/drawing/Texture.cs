namespace Skidfray.Engine.Drawing;

/// <summary>A picture that the renderer loads when it is first drawn: a file of the built content, or pixels made by the game.</summary>
public sealed class Texture
{
    /// <summary>A transparent picture for the game to fill.</summary>
    public Texture(int width, int height)
    {
        Width = width;
        Height = height;
        Pixels = new uint[width * height];
    }

    internal Texture(string path) => Path = path;

    /// <summary>The file in the built content, or null if the game made the picture.</summary>
    public string? Path { get; }

    /// <summary>For a picture made by the game: rows from the top, each pixel as <see cref="Color.Pack"/> gives it.</summary>
    public uint[]? Pixels { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Grows with every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Tells the renderer that the pixels have changed.</summary>
    public void Apply() => Version++;
}
