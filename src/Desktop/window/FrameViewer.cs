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
        using var picture = new RenderTarget2D(opened.GraphicsDevice, width, height);
        opened.GraphicsDevice.SetRenderTarget(picture);
        opened.Renderer.Draw(game, width, height);
        opened.GraphicsDevice.SetRenderTarget(null);

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        picture.SaveAsPng(stream, width, height);
    }

    /// <summary>Shows the frame in a window at once, without waiting for the display.</summary>
    public void Show(Runtime game)
    {
        var opened = Open(game);
        Sdl.ShowWindow(opened.Window.Handle);
        Sdl.PumpEvents();
        opened.Renderer.Draw(game, opened.Bounds.Width, opened.Bounds.Height);
        opened.GraphicsDevice.Present();
    }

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
