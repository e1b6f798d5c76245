/*
 * OnFrame calls DrawBar on each frame while the panel is shown, and a press is acted on within
 * that call. The frame meter sits on the panel's own object and the console on another, so hiding
 * the bar leaves an open one in view.
 */
namespace Skidfray.Devtools.DebugModule;

// The bar of the shown panel, and what its three buttons do.
public sealed partial class DebugFacade
{
    public void ToggleFPS()
    {
        showFPS = !showFPS;
        if (showFPS)
        {
            Object.Add<HUDFPS>();
        }
        else
        {
            Object.Get<HUDFPS>()?.Remove();
        }
    }

    public void ToggleConsole()
    {
        // Hide destroys a console that is toggled off, so it may have to be made again here.
        if (!console.Exists())
        {
            console = Template.Named(Console.TemplateName).Make().Require<Console>();
            console.Object.KeepAcrossScenes();
        }
        else
        {
            console!.Toggle();
        }

        // Written anew from s, so that a new console also shows earlier messages.
        console.ClearText();
        console.AddText(s);
    }

    private void DrawBar()
    {
        float width = Screen.Width * 0.5f, height = Screen.Height * 0.075f;
        Immediate.Panel(new Rect(width * 0.5f, 0, width, height));
        var (buttonWidth, buttonHeight, fontSize) = (0.325f * width, 0.8f * height, MathF.Floor(0.05f * width));
        // A bar 1000 wide has buttons of 325 and four gaps of (1000 - 975) / 4 = 6.25.
        var gap = (width - (3 * buttonWidth)) / 4;
        var y = (height - buttonHeight) / 2;
        Rect ButtonAt(int index) => new((width * 0.5f) + gap + (index * (buttonWidth + gap)), y, buttonWidth, buttonHeight);
        if (Immediate.Button(ButtonAt(0), "FPS", fontSize))
        {
            ToggleFPS();
        }

        if (Immediate.Button(ButtonAt(1), "CONSOLE", fontSize))
        {
            ToggleConsole();
        }

        if (Immediate.Button(ButtonAt(2), "CUSTOM", fontSize))
        {
            customAction?.Invoke();
        }
    }
}
