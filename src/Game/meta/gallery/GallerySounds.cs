namespace Skidfray.Meta.Gallery;

/// <summary>The clips that the level screens play.</summary>
internal static class GallerySounds
{
    public const string Button = "gui_button_02_sn";
    public const string Denied = "gui_denied";
    public const string Fuel = "fuel-1";
    public const string Opened = "shop_purchase";
}
