using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Window;

/// <summary>
/// Draws the last frame of a game that someone else runs. It needs a display from its first use, and keeps to one thread.
/// </summary>
public sealed class FrameViewer : IDisposable
{
    private GlWindow? window;

    public void SavePng(Runtime game, string file, int width = Screen.Width, int height = Screen.Height)
    {
        var opened = Open(game);
        opened.ShowSent();
        using var picture = new RenderTarget2D(opened.GraphicsDevice, width, height);
        opened.GraphicsDevice.SetRenderTarget(picture);
        opened.Renderer.Draw(game, width, height);
        opened.GraphicsDevice.SetRenderTarget(null);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        picture.SaveAsPng(stream, width, height);
    }

    /// <summary>
    /// Draws the frame in a window without waiting for the display, as the game's own window does when it falls behind: it
    /// is shown once the next frame is built, or by <see cref="ShowSent"/>.
    /// </summary>
    public void Show(Runtime game)
    {
        var opened = Open(game);
        Sdl.ShowWindow(opened.Window.Handle);
        Sdl.PumpEvents();
        opened.DrawFrame(game);
    }

    /// <summary>Shows the frame last drawn, if it is not shown yet.</summary>
    public void ShowSent() => window?.ShowSent();

    public void Dispose() => window?.Dispose();

    private GlWindow Open(Runtime game)
    {
        if (window is null)
        {
            window = new GlWindow(game.Platform.Content, followsDisplay: false);
            window.RunOneFrame();
        }

        return window;
    }
}
