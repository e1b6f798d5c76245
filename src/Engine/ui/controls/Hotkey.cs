namespace Skidfray.Engine.Ui.Controls;

/// <summary>Binds keys to its object: they press, release and click it exactly as the pointer does.</summary>
public sealed class Hotkey : Component, IPointerTarget
{
    public Key[] Keys { get; set; } = [];
}
