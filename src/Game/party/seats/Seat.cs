namespace Skidfray.Party.Seats;

/// <summary>The four places at the keyboard. The index orders every per-colour array: Red, Blue, Green, Yellow.</summary>
public static class Seat
{
    public const int Count = 4;
    public const int Red = 0;
    public const int Blue = 1;
    public const int Green = 2;
    public const int Yellow = 3;

    public const string Tag = "Player";

    public static readonly string[] ColorNames = ["Red", "Blue", "Green", "Yellow"];

    public static readonly Hue[] Hues = [Hue.Red, Hue.Blue, Hue.Green, Hue.Yellow];

    public static readonly Color[] Colors = [Color.Hex(0xF5483F), Color.Hex(0x35A7F5), Color.Hex(0x72D13A), Color.Hex(0xFFD12E)];

    /// <summary>Each seat's mark, as on its controls: triangle, circle, square, star.</summary>
    public static readonly Sprite[] Marks = [Icon.Triangle, Icon.Circle, Icon.Square, Icon.Star];

    /// <summary>The object name of a seat's player, human or bot.</summary>
    public static string ObjectName(int seat) => "Player" + ColorNames[seat];

    /// <summary>The seat of a player's object name, or -1 for any other name.</summary>
    public static int Of(string objectName) => Array.FindIndex(ColorNames, color => "Player" + color == objectName);

    /// <summary>The keys that stand for a seat's stick; any of them is its button too.</summary>
    public static KeyCluster[] Keys(int seat) => seat switch
    {
        Red => [KeyCluster.Wasd],
        Blue => [KeyCluster.Arrows],
        Green => [KeyCluster.Ijkl],
        _ => [KeyCluster.Tfgh, KeyCluster.Keypad],
    };

    public static string HorizontalAxis(int seat) => ColorNames[seat] + "Horizontal";

    public static string VerticalAxis(int seat) => ColorNames[seat] + "Vertical";

    /// <summary>Whether any key of the seat went down in this frame.</summary>
    public static bool ButtonWentDown(int seat) => Keys(seat).Any(cluster => cluster.ToArray().Any(Keyboard.WentDown));

    /// <summary>Whether any key of the seat is held.</summary>
    public static bool ButtonHeld(int seat) => Keys(seat).Any(cluster => cluster.ToArray().Any(Keyboard.IsDown));
}
