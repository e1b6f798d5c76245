/*
 * Moves a camera by the keys and swaps its backdrop for the world whose number is typed. Each
 * frame edits locnums and draws it beside a button; only a press of that button has SetLocation
 * parse the text. Until then locnum keeps the last accepted number.
 */
using System.Globalization;
using Skidfray.Level.Backdrop;

namespace Skidfray.Devtools.Demos;

/// <summary>A camera steered by the arrow keys over the backdrop of a world typed in.</summary>
public sealed class CameraController : Component
{
    public string locnums = "1";
    public int locnum = 1;

    public static void Build()
    {
        var camera = Camera.CreateMain(14, Color.Hex(0x3A9BE6));
        camera.Object.Add<CameraController>();
        ParallaxSystem.Create(camera.Object, 1);
    }

    /// <summary>A text that is not a whole number changes nothing.</summary>
    public void SetLocation()
    {
        if (!int.TryParse(locnums, NumberStyles.Integer, CultureInfo.InvariantCulture, out var location))
        {
            return;
        }

        locnum = location;
        // The backdrop hangs beneath the camera's object, so the old one is found there and
        // destroyed before its successor is made.
        Object.GetInChildren<ParallaxSystem>()?.Object.Destroy();
        ParallaxSystem.Create(Object, locnum);
    }

    protected override void OnFrame()
    {
        Object.Position += new Vector2(DemoTerrain.Horizontal, DemoTerrain.Vertical / 3);
        locnums = TypedInto(locnums);
        Immediate.Label(new Rect(10, 10, 100, 20), locnums, 16);
        if (Immediate.Button(new Rect(10, 40, 100, 20), "SetLocation", 14))
        {
            SetLocation();
        }
    }

    private static string TypedInto(string text)
    {
        foreach (var letter in Keyboard.TypedText)
        {
            // A typed backspace turns "12" into "1"; the lower bound of 0 lets an empty text stay
            // empty.
            text = letter == '\b' ? text[..Math.Max(0, text.Length - 1)] : text + letter;
        }

        return Keyboard.WentDown(Key.Backspace) && text.Length > 0 ? text[..^1] : text;
    }
}
