using Skidfray.Desktop.Storage;

namespace Skidfray.Desktop.Window;

/// <summary>
/// A banner over the game, shown for some seconds when saving is found not to work, and again each time progress made since
/// then cannot be written either. It says why, as far as the disk tells.
/// </summary>
/// <param name="refusal">Why saving fails, if it does, and how many times progress has been refused so far.</param>
internal sealed class SaveWarning(DrawList list, Func<(Refusal? Cause, int Times)> refusal)
{
    private const int FramesShown = 10 * 60;
    private const float SlideFrames = 20;
    private const float Height = 52;

    private static readonly Color Red = Color.Hex(0xB92336);
    private static readonly Color Ink = Color.Hex(0x2B1418);
    private static readonly TextStyle Style = new(FontFace.Label, 23, Color.White) { Outline = 0.1f, OutlineColor = Ink };

    private int age = FramesShown;
    private int shownFor;
    private string message = "";

    /// <summary>Adds the banner, if it is due, to the frame that the game has just drawn.</summary>
    public void AddToFrame()
    {
        var (cause, times) = refusal();
        if (age >= FramesShown)
        {
            if (cause is not { } why || times == shownFor)
            {
                return;
            }

            (age, message) = (0, MessageFor(why));
        }

        // What is refused while the banner is up is told by the banner that is up; once a save is written, it slides away.
        shownFor = times;
        if (cause is null)
        {
            age = Math.Max(age, FramesShown - (int)SlideFrames);
        }

        age++;
        var hidden = 1 - Math.Min(1, Math.Min(age, FramesShown - age) / SlideFrames);
        list.Clip = Screen.Bounds;
        list.View = Matrix3x2.CreateTranslation(0, Screen.Height - (Height * (1 - (hidden * hidden))));
        Fill(new Rect(0, 0, Screen.Width, Height), Ink);
        Fill(new Rect(0, 4, Screen.Width, Height), Red);

        var text = Texts.Get(message);
        var start = new Vector2(Screen.Width - Style.Measure(text), Height - Style.CapHeight) / 2;
        list.AddText(text, Style, Matrix3x2.CreateTranslation(start));
    }

    private static string MessageFor(Refusal cause) => cause switch
    {
        Refusal.DiskFull => "Progress cannot be saved: the disk is full.",
        Refusal.NotAllowed => "Progress cannot be saved: the data folder is not writable.",
        _ => "Progress cannot be saved: the disk refuses to write it.",
    };

    private void Fill(Rect area, Color color) =>
        list.AddQuad(Sprite.White.Texture, area, Sprite.White.Uv, Matrix3x2.Identity, color);
}
