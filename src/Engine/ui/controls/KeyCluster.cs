/*
 * Direction reads the keyboard anew at each call and subtracts opposite keys, so holding both
 * cancels out, while two neighbouring keys give a diagonal such as (1, 1), longer than 1.
 */
namespace Skidfray.Engine.Ui.Controls;

/// <summary>Four keys that stand in for a stick.</summary>
public readonly record struct KeyCluster(Key Up, Key Left, Key Down, Key Right)
{
    public static KeyCluster Wasd => new(Key.W, Key.A, Key.S, Key.D);

    public static KeyCluster Arrows => new(Key.Up, Key.Left, Key.Down, Key.Right);

    public static KeyCluster Ijkl => new(Key.I, Key.J, Key.K, Key.L);

    public static KeyCluster Tfgh => new(Key.T, Key.F, Key.G, Key.H);

    public static KeyCluster Keypad => new(Key.NumPad8, Key.NumPad4, Key.NumPad5, Key.NumPad6);

    /// <summary>Each axis is -1, 0 or 1.</summary>
    public Vector2 Direction => new(Held(Right) - Held(Left), Held(Up) - Held(Down));

    /// <summary>
    /// Keeps the order of the constructor's parameters, not that of the axes.
    /// </summary>
    public Key[] ToArray() => [Up, Left, Down, Right];

    private static int Held(Key key) => Keyboard.IsDown(key) ? 1 : 0;
}
