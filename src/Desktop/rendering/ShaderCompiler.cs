using Skidfray.Desktop.Window;

namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Lets the driver put away what it keeps for compiling shaders. From the first shader it compiles, the software driver
/// holds its library of built-in shader functions, some 40 000 small blocks and 7 MB, for as long as the context lives;
/// the renderer's programs are built once, so after that the library serves nothing. Should a shader be compiled later,
/// the driver builds the library again. Where the current context lacks the function, nothing happens.
/// </summary>
internal sealed unsafe class ShaderCompiler
{
    private readonly delegate* unmanaged<void> release = (delegate* unmanaged<void>)Sdl.GetGlFunction("glReleaseShaderCompiler");

    public void Release()
    {
        if (release is not null)
        {
            release();
        }
    }
}
