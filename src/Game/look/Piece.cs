namespace Skidfray.Look;

/// <summary>Lets a layout name an object by the object itself or by any component on it. A window stands for its panel.</summary>
public readonly record struct Piece(SceneObject Object)
{
    public static implicit operator Piece(SceneObject sceneObject) => new(sceneObject);

    public static implicit operator Piece(Component component) => new(component.Object);

    public static implicit operator Piece(Window window) => new(window.Panel.Object);
}
