using System.Globalization;
using System.Runtime.InteropServices;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// Where the process's memory lies, in megabytes: resident in all, then of that the process's own pages, files mapped into it
/// (code above all) and memory it shares (the runtime's code and the window's pictures); the managed heap as the last
/// collection left it plus what has been allocated since; and the C library's heap, in use and free within it. Null where
/// the system does not tell.
/// </summary>
internal sealed record MemoryShares(long Mb, long? OwnMb, long? FilesMb, long? SharedMb, long ManagedMb, long? NativeMb, long? NativeFreeMb)
{
    public static MemoryShares Now()
    {
        var status = OperatingSystem.IsLinux() ? File.ReadAllLines("/proc/self/status") : [];
        long? Field(string name) => status.FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.Ordinal)) is { } line
            ? long.Parse(line[(name.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024
            : null;
        var native = NativeHeap();
        return new MemoryShares(
            Field("VmRSS") ?? Environment.WorkingSet / (1024 * 1024),
            Field("RssAnon"),
            Field("RssFile"),
            Field("RssShmem"),
            GC.GetTotalMemory(forceFullCollection: false) / (1024 * 1024),
            native?.InUse,
            native?.Free);
    }

    public override string ToString() =>
        $"{Mb} MB: own {OwnMb}, files {FilesMb}, shared {SharedMb}; managed {ManagedMb}; native heap {NativeMb}, free in it {NativeFreeMb}";

    private static (long InUse, long Free)? NativeHeap()
    {
        try
        {
            var info = OperatingSystem.IsLinux() ? MallInfo() : default(HeapInfo?);
            return info is { } heap ? ((long)heap.InUse / (1024 * 1024), (long)heap.Free / (1024 * 1024)) : null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library, or one older than 2.33.
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern HeapInfo MallInfo();

    /// <summary>The C library's <c>struct mallinfo2</c>.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastBins;
        public readonly nuint MappedBlocks;
        public readonly nuint MappedBytes;
        public readonly nuint Unused;
        public readonly nuint FastBinBytes;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopPad;
    }
}
