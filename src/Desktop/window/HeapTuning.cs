using System.Runtime.InteropServices;

namespace Skidfray.Desktop.Window;

/// <summary>
/// Keeps freed texture memory from piling up in the process. The C library normally raises the size above which it maps
/// blocks of their own each time such a block is freed, so that after a few scene changes the graphics driver's textures
/// land in its heap, where freeing them returns nothing to the system. A fixed threshold keeps them in blocks of their own.
/// The smaller blocks stay in its heap, where what is freed goes back to the system only from the top: what lies below a
/// block still in use stays with the process, and grows with every scene the driver builds and lets go, unless it is
/// handed back (<see cref="HandBack"/>).
/// </summary>
internal static partial class HeapTuning
{
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 128 * 1024;

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(MmapThresholdOption, MmapThresholdBytes);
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
