using System.Globalization;

namespace Skidfray.Devtools.DebugModule;

/// <summary>A small window, to be dragged anywhere, with the frame rate now and on average, tinted by how good it is.</summary>
public sealed class HUDFPS : Component
{
    public Rect startRect = new(10, 40, 75, 50);
    public bool updateColor = true;
    public bool allowDrag = true;
    public float frequency = 0.5f;
    public int nbDecimal = 1;
    public float accum;
    public int frames;
    public int iFPStotal;
    public Color color = Color.White;
    public string sFPS = "";
    public string sFPSavr = "";

    private readonly WallFrameTimer timer = new();
    private int intervals;

    /// <summary>Takes one frame: time scale over its length. A paused or unmeasured frame would add 0 ÷ 0, so it is left out.</summary>
    public void Count(float timeScale, float frameSeconds)
    {
        if (timeScale > 0 && frameSeconds > 0)
        {
            accum += timeScale / frameSeconds;
            frames++;
        }
    }

    /// <summary>Ends a measuring interval. One without a counted frame changes nothing.</summary>
    public void Measure()
    {
        if (frames == 0)
        {
            return;
        }

        var rate = accum / frames;
        iFPStotal += (int)rate;
        intervals++;
        sFPS = rate.ToString("F" + Math.Clamp(nbDecimal, 0, 10), CultureInfo.InvariantCulture);
        sFPSavr = (iFPStotal / intervals).ToString(CultureInfo.InvariantCulture);
        color = rate >= 50 ? Palette.Green : rate <= 30 ? Palette.Red : Palette.Yellow;
        (accum, frames) = (0, 0);
    }

    protected override void OnCreate() => Every(frequency, Measure, frequency);

    protected override void OnFrame()
    {
        Count(Clock.Scale, timer.Tick());
        var window = startRect with { Width = Screen.Height / 5f, Height = Screen.Height / 10f };
        startRect = Immediate.Window(window, allowDrag);
        Immediate.Label(startRect, $"{sFPS} FPS\n{sFPSavr} AVR", Screen.Height / 30, updateColor ? color : Color.White);
    }
}
