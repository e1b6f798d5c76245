namespace Skidfray.Look;

/// <summary>The order of canvases. Of two with one depth, the one shown last is in front.</summary>
public static class Depths
{
    public const float Screen = 0;
    public const float Window = 100;

    /// <summary>Counters that stay bright above a window's dimmer.</summary>
    public const float AboveWindow = 150;
    public const float Tutorial = 200;
    public const float Overlay = 500;
    public const float Toast = 900;
}
