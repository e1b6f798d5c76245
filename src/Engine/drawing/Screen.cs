namespace Skidfray.Engine.Drawing;

/// <summary>The picture that the game draws, whatever the window's size. Its origin is the bottom-left corner.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);
}
