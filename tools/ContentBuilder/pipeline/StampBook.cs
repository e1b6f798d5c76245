using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Skidfray.ContentBuilder.Pipeline;

/// <summary>Remembers what each job read and wrote in the last build.</summary>
internal sealed class StampBook
{
    private static readonly byte[] BuilderVersion = typeof(StampBook).Module.ModuleVersionId.ToByteArray();

    private readonly string file;
    private readonly Dictionary<string, Stamp> previous;
    private readonly ConcurrentDictionary<string, Stamp> current = new();

    public StampBook(string file)
    {
        this.file = file;
        previous = Read(file);

        // An interrupted build must not leave stamps that vouch for files it has since overwritten.
        File.Delete(file);
    }

    public IReadOnlyCollection<string> Outputs => [.. current.Values.SelectMany(stamp => stamp.Outputs)];

    public static string HashOf(BuildJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(BuilderVersion);
        foreach (var input in job.Inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(input));
            hash.AppendData(File.ReadAllBytes(input));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>Carries the job's last results into this build if they are still good.</summary>
    public bool TryReuse(BuildJob job, string hash)
    {
        if (!previous.TryGetValue(job.Name, out var stamp) || stamp.Hash != hash || !stamp.Outputs.All(File.Exists))
        {
            return false;
        }

        Record(job, hash, stamp.Outputs);
        return true;
    }

    public void Record(BuildJob job, string hash, IReadOnlyList<string> outputs)
    {
        if (!current.TryAdd(job.Name, new Stamp(hash, outputs)))
        {
            throw new InvalidOperationException($"Two jobs are named \"{job.Name}\".");
        }
    }

    /// <summary>Saves this build's stamps. A build that stopped early also keeps those of the jobs it never reached.</summary>
    public void Save(bool complete)
    {
        var untouched = complete ? [] : previous.Where(entry => !current.ContainsKey(entry.Key));
        File.WriteAllBytes(file, JsonSerializer.SerializeToUtf8Bytes(current.Concat(untouched).ToDictionary()));
    }

    public void Forget(BuildJob job)
    {
        current[job.Name] = new Stamp(Hash: "", Outputs: []);
    }

    private static Dictionary<string, Stamp> Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Stamp>>(File.ReadAllBytes(file)) ?? [];
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException)
        {
            return [];
        }
    }

    private sealed record Stamp(string Hash, IReadOnlyList<string> Outputs);
}
