using System.Collections.Concurrent;

namespace Skidfray.Engine.Storage;

/// <summary>The built content. What it parses never changes, so any number of games may share one library.</summary>
public sealed class ContentLibrary(IFileStore files)
{
    private readonly ConcurrentDictionary<(Type, string), object?> parsed = new();

    public IFileStore Files { get; } = files;

    /// <summary>A JSON file parsed once, or null if it is missing. Callers must not change what they get.</summary>
    public T? Json<T>(string path)
        where T : class => Derived(path, static (library, file) =>
            library.Files.Read(file) is { } bytes ? JsonFormat.Read<T>(bytes, file) : null);

    /// <summary>Something immutable that is worked out from the content once for each key.</summary>
    public T? Derived<T>(string key, Func<ContentLibrary, string, T?> derive)
        where T : class => (T?)parsed.GetOrAdd((typeof(T), key), static (id, how) => how.derive(how.library, id.Item2), (derive, library: this));
}
