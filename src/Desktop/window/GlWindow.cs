using Microsoft.Xna.Framework.Graphics;
using Skidfray.Desktop.Rendering;

namespace Skidfray.Desktop.Window;

/// <summary>A resizable window that can draw a game. It stays hidden until it is run or shown.</summary>
internal class GlWindow : Xna.Game
{
    public const string Title = "Skidfray";

    private const string IconFile = "art/window-icon-0.png";

    private readonly ContentLibrary content;
    private readonly PicturesAhead? ahead;
    private bool unshown;
    private bool shown;

    static GlWindow()
    {
        HeapTuning.Apply();

        // Looking for a Wayland display that is not there prints a confusing complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11,offscreen");
        }
    }

    /// <param name="ahead">Pictures of the first frames, decoded while OpenGL starts up.</param>
    /// <exception cref="NoSuitableGraphicsDeviceException">There is no display, or it has no OpenGL.</exception>
    public GlWindow(ContentLibrary content, bool followsDisplay, PicturesAhead? ahead = null)
    {
        // Without a display SDL falls back on drivers that show nothing.
        if (Sdl.VideoDriver is null or "offscreen" or "dummy")
        {
            throw new NoSuitableGraphicsDeviceException("There is no display.");
        }

        this.content = content;
        this.ahead = ahead;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Screen.Width,
            PreferredBackBufferHeight = Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = followsDisplay,
        };

        // MonoGame's own fixed step stutters; see FramePacer.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = Title;
    }

    public Renderer Renderer { get; private set; } = null!;

    public Xna.Rectangle Bounds => GraphicsDevice.PresentationParameters.Bounds;

    /// <summary>
    /// Draws the game's frame into the window, to be shown by <see cref="ShowSent"/> or else by the next frame. Software
    /// drawing fills a frame on threads of its own, and the game goes on meanwhile: a frame left unshown is shown once the
    /// next is built, which takes most of the game's own time, just before the next is sent. The window's first frame is
    /// shown at once, since nothing of the game is seen before it.
    /// </summary>
    public void DrawFrame(Runtime game)
    {
        Renderer.Build(game, Bounds.Width, Bounds.Height);
        ShowSent();
        Renderer.Send();
        unshown = true;
        if (!shown)
        {
            ShowSent();
        }
    }

    /// <summary>Shows the frame last drawn, once its filling is done, if it has not been shown yet.</summary>
    public void ShowSent()
    {
        if (unshown)
        {
            (unshown, shown) = (false, true);
            GraphicsDevice.Present();
        }
    }

    protected override void Initialize()
    {
        base.Initialize();

        // MonoGame makes the OpenGL context while the window still has MonoGame's first size, and only then gives it ours. The
        // software driver goes on drawing at the size it saw until a picture is presented, so the first picture would fill
        // only a corner of the window and the game would be seen whole a frame later. Presented while the window is still
        // hidden, this one shows nothing and has the driver take the window's size.
        GraphicsDevice.Present();
        Renderer = new Renderer(GraphicsDevice, content, ahead) { BeforeDrawingAside = ShowSent };
        Sdl.SetMinimumSize(Window.Handle, Screen.Width / 4, Screen.Height / 4);
        SetIcon(Picture.Load(content.Files, IconFile));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private unsafe void SetIcon(Picture icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = Sdl.CreateSurface(pixels, icon.Width, icon.Height, 32, icon.Width * sizeof(uint), Sdl.PixelFormatAbgr);
            Sdl.SetIcon(Window.Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
