using System.Collections.Immutable;

namespace Skidfray.Engine.Storage;

/// <summary>Named integers, floats and texts that outlive the application. A key holds one value of one kind.</summary>
public sealed class PreferenceStore(IEnumerable<KeyValuePair<string, object>>? entries = null)
{
    /// <summary>All entries at this moment. The snapshot never changes, so another thread may write it out.</summary>
    public ImmutableDictionary<string, object> Entries { get; private set; } = ImmutableDictionary.CreateRange(entries ?? []);

    /// <summary>Whether something paid or won is in the store that must reach the disk before the frame is shown.</summary>
    private bool MustWriteNow { get; set; }

    /// <summary>Gives <see cref="MustWriteNow"/> and clears it, for whoever writes the store.</summary>
    public bool TakeWriteNow()
    {
        var now = MustWriteNow;
        MustWriteNow = false;
        return now;
    }

    internal void AskToWriteNow() => MustWriteNow = true;

    internal T Get<T>(string key, T fallback) => Entries.GetValueOrDefault(key) is T value ? value : fallback;

    internal void Set(string key, object value) => Entries = Entries.SetItem(key, value);

    internal void Delete(string key) => Entries = Entries.Remove(key);

    internal void Clear() => Entries = Entries.Clear();
}
