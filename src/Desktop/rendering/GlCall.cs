using Skidfray.Desktop.Window;

namespace Skidfray.Desktop.Rendering;

/// <summary>A call to the driver that takes nothing and gives nothing; where the current context lacks it, nothing happens.</summary>
internal sealed unsafe class GlCall(string name)
{
    private readonly delegate* unmanaged<void> function = (delegate* unmanaged<void>)Sdl.GetGlFunction(name);

    /// <summary>
    /// Hands what has been drawn so far to the driver, which then fills it on its own threads while the rest of the frame is
    /// given.
    /// </summary>
    public static GlCall Flush() => new("glFlush");

    /// <summary>
    /// Lets the driver put away what it keeps for compiling shaders. From the first shader it compiles, the software driver
    /// holds its library of built-in shader functions, some 40 000 small blocks and 7 MB, for as long as the context lives;
    /// the renderer's programs are built once, so after that the library serves nothing. Should a shader be compiled later,
    /// the driver builds the library again.
    /// </summary>
    public static GlCall ReleaseShaderCompiler() => new("glReleaseShaderCompiler");

    public void Run()
    {
        if (function is not null)
        {
            function();
        }
    }
}
