using System.Globalization;
using System.Runtime.InteropServices;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// Where the process's memory lies, in megabytes: resident in all, then of that the process's own pages, files mapped into it
/// (code above all) and memory it shares (the runtime's code and the window's pictures), and of the shared the code that the
/// runtime compiled as the game ran; the managed heap as the last collection left it plus what has been allocated since; and
/// the C library's heap, in use, free within it, and of the free what is still resident. Null where the system does not tell.
/// </summary>
/// <param name="CompiledMb">The runtime maps the code it compiles twice, once to write and once to run, from one shared file.</param>
/// <param name="NativeFreeResidentMb">
/// The C library hands the pages of the free part back to the system (<c>malloc_trim</c>) while keeping their addresses, so the
/// free part can grow without costing memory: what its heaps hold resident beyond what is in use.
/// </param>
internal sealed record MemoryShares(
    long Mb,
    long? OwnMb,
    long? FilesMb,
    long? SharedMb,
    long? CompiledMb,
    long ManagedMb,
    long? NativeMb,
    long? NativeFreeMb,
    long? NativeFreeResidentMb)
{
    /// <summary>Each heap of the C library's arenas, other than the first, is a block of this size at an address that it divides.</summary>
    private const long ArenaHeapBytes = 64L << 20;

    public static MemoryShares Now()
    {
        var status = OperatingSystem.IsLinux() ? File.ReadAllLines("/proc/self/status") : [];
        long? Field(string name) => status.FirstOrDefault(line => line.StartsWith(name + ":", StringComparison.Ordinal)) is { } line
            ? long.Parse(line[(name.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024
            : null;
        var native = NativeHeap();
        var maps = OperatingSystem.IsLinux() ? Mappings() : default((long Heaps, long Compiled)?);
        return new MemoryShares(
            Field("VmRSS") ?? Environment.WorkingSet / (1024 * 1024),
            Field("RssAnon"),
            Field("RssFile"),
            Field("RssShmem"),
            maps?.Compiled >> 20,
            GC.GetTotalMemory(forceFullCollection: false) / (1024 * 1024),
            native?.InUse >> 20,
            native?.Free >> 20,
            native is { } heap && maps is { } resident ? Math.Max(0, resident.Heaps - heap.InUse) >> 20 : null);
    }

    public override string ToString() =>
        $"{Mb} MB: own {OwnMb}, files {FilesMb}, shared {SharedMb} (compiled code {CompiledMb}); managed {ManagedMb}; " +
        $"native heap {NativeMb}, free in it {NativeFreeMb} (resident {NativeFreeResidentMb})";

    /// <summary>What the C library's heaps and the runtime's compiled code hold resident, in bytes.</summary>
    private static (long Heaps, long Compiled)? Mappings()
    {
        List<Mapping> maps = [];
        try
        {
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                if (line.StartsWith("Rss:", StringComparison.Ordinal) && maps.Count > 0)
                {
                    maps[^1] = maps[^1] with { Rss = long.Parse(line[4..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024 };
                }
                else if (Mapping.Parse(line) is { } mapping)
                {
                    maps.Add(mapping);
                }
            }
        }
        catch (IOException)
        {
            return null;
        }

        long heaps = 0, compiled = 0;
        for (var at = 0; at < maps.Count; at++)
        {
            var (mapping, next) = (maps[at], at + 1 < maps.Count ? maps[at + 1] : null);
            heaps += mapping.Name == "[heap]" || IsArenaHeap(mapping, next) ? mapping.Rss : 0;
            compiled += mapping.Name.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) ? mapping.Rss : 0;
        }

        return (heaps, compiled);
    }

    /// <summary>
    /// An arena's heap: unnamed and writable, at the start of a block of <see cref="ArenaHeapBytes"/> whose rest, if any, is
    /// reserved and holds nothing.
    /// </summary>
    private static bool IsArenaHeap(Mapping mapping, Mapping? next) =>
        mapping is { Writable: true, Name: "" } && mapping.Start % ArenaHeapBytes == 0
        && (mapping.End - mapping.Start == ArenaHeapBytes
            || next is { Readable: false, Writable: false, Name: "" } && next.Start == mapping.End && next.End - mapping.Start == ArenaHeapBytes);

    private static (long InUse, long Free)? NativeHeap()
    {
        try
        {
            var info = OperatingSystem.IsLinux() ? MallInfo() : default(HeapInfo?);
            return info is { } heap ? ((long)heap.InUse, (long)heap.Free) : null;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library, or one older than 2.33.
            return null;
        }
    }

    /// <summary>One range of the process's addresses, as <c>/proc/self/smaps</c> heads it.</summary>
    private sealed record Mapping(long Start, long End, bool Readable, bool Writable, string Name, long Rss)
    {
        public static Mapping? Parse(string line)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 5 || fields[0].Split('-') is not [var from, var to] || fields[1].Length != 4
                || !long.TryParse(from, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var start)
                || !long.TryParse(to, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var end))
            {
                return null;
            }

            return new Mapping(start, end, fields[1][0] == 'r', fields[1][1] == 'w', fields.Length > 5 ? fields[5].Trim() : "", 0);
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
