namespace Skidfray.Level;

/// <summary>Draw orders on the default sorting layer. Level files place their sprites between these; cars are above all.</summary>
public static class LevelOrder
{
    public const int Sky = -500;
    public const int Signs = -390;
    public const int Soil = -300;
    public const int Pebbles = -290;
    public const int Crust = -260;
    public const int Shadows = -200;
}
