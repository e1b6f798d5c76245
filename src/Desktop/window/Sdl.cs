/*
 * Binds a few SDL functions directly, beside MonoGame's own bindings. Each import names the
 * library only as "SDL2", and a resolver set by the static constructor turns that name into the
 * platform's file before the first call. Windows and surfaces pass as bare pointers, whose
 * lifetime is the caller's concern.
 */
using System.Runtime.InteropServices;

namespace Skidfray.Desktop.Window;

/// <summary>The few calls of MonoGame's own SDL library that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>Four bytes to a pixel, with red in the lowest.</summary>
    public const uint PixelFormatAbgr = 0x16762004;

    public const uint ErrorBox = 0x10;

    private const string Library = "SDL2";

    /// <summary>
    /// The runtime takes one resolver per assembly, and a second registration throws. Zero for
    /// another name leaves that library to the default search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, SdlEvent* sdlEvent);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>The video driver in use, or null if none could start.</summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(EventWatch watch, nint userData);

    /// <summary>
    /// SDL drops a watch only where both the function and userData match those it was added with,
    /// so pass the same delegate instance and value.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(EventWatch watch, nint userData);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetIcon(nint window, nint surface);

    /// <summary>
    /// SDL uses the caller's pixels in place, so they must stay pinned until FreeSurface. Depth
    /// counts bits and pitch bytes: a row of 32 pixels in PixelFormatAbgr has depth 32 and pitch
    /// 128.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowMessageBox(uint flags, string title, string message, nint window);

    /// <summary>An OpenGL function of the current context, or zero if it has none of that name.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    /// <summary>
    /// Returns a pointer because SDL owns the text; with a string result the marshaller would try
    /// to free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();
}
