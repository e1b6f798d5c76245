using System.Runtime.InteropServices;

namespace Skidfray.Desktop.Window;

/// <summary>
/// Keeps freed texture memory from piling up in the process. The C library normally raises the size above which it maps
/// blocks of their own each time such a block is freed, so that after a few scene changes the graphics driver's textures
/// land in its heap, where freeing them returns nothing to the system. A fixed threshold keeps them in blocks of their own.
/// The smaller blocks stay in its heap, where what is freed goes back to the system only from the top: what lies below a
/// block still in use stays with the process, and grows with every scene the driver builds and lets go, unless it is
/// handed back (<see cref="HandBack"/>). The software driver takes the memory for each frame it draws from the top of that
/// heap and frees it when the frame is drawn; once more than a little lies free there, the library would give it back to the
/// system each frame and have it mapped afresh for the next, all on the thread that sends the frame, so a frame's worth is
/// kept there.
/// </summary>
internal static partial class HeapTuning
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 128 * 1024;

    /// <summary>Somewhat more than the driver takes for the busiest frame of a race.</summary>
    private const int TrimThresholdBytes = 4 * 1024 * 1024;

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThresholdOption, MmapThresholdBytes);
            _ = SetOption(TrimThresholdOption, TrimThresholdBytes);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library; its own allocator decides.
        }
    }

    /// <summary>Gives the system back the free pages inside the C library's heap.</summary>
    public static void HandBack()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
