namespace Skidfray.Desktop.Window;

/// <summary>A banner over the game, shown once, for the first seconds after saving is found not to work.</summary>
internal sealed class SaveWarning(DrawList list, Func<bool> cannotSave)
{
    private const string Message = "Progress cannot be saved: the data folder is not writable.";
    private const int FramesShown = 10 * 60;
    private const float SlideFrames = 20;
    private const float Height = 52;

    private static readonly Color Red = Color.Hex(0xB92336);
    private static readonly Color Ink = Color.Hex(0x2B1418);
    private static readonly TextStyle Style = new(FontFace.Label, 23, Color.White) { Outline = 0.1f, OutlineColor = Ink };

    private int age;

    /// <summary>Adds the banner, if it is due, to the frame that the game has just drawn.</summary>
    public void AddToFrame()
    {
        if (age >= FramesShown || (age == 0 && !cannotSave()))
        {
            return;
        }

        age++;
        var hidden = 1 - Math.Min(1, Math.Min(age, FramesShown - age) / SlideFrames);
        list.Clip = Screen.Bounds;
        list.View = Matrix3x2.CreateTranslation(0, Screen.Height - (Height * (1 - (hidden * hidden))));
        Fill(new Rect(0, 0, Screen.Width, Height), Ink);
        Fill(new Rect(0, 4, Screen.Width, Height), Red);

        var text = Texts.Get(Message);
        var start = new Vector2(Screen.Width - Style.Measure(text), Height - Style.CapHeight) / 2;
        list.AddText(text, Style, Matrix3x2.CreateTranslation(start));
    }

    private void Fill(Rect area, Color color) =>
        list.AddQuad(Sprite.White.Texture, area, Sprite.White.Uv, Matrix3x2.Identity, color);
}
