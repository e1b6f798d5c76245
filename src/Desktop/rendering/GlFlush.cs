using Skidfray.Desktop.Window;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Hands what has been drawn so far to the driver, which then fills it on its own threads while the rest of the frame is
/// given; where the current context lacks the function, nothing happens.
/// </summary>
internal sealed unsafe class GlFlush
{
    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Sdl.GetGlFunction("glFlush");

    public void Run()
    {
        if (flush is not null)
        {
            flush();
        }
    }
}
