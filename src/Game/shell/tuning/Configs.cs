namespace Skidfray.Shell.Tuning;

/// <summary>Reads records from the XML resources.</summary>
public static class Configs
{
    /// <summary>Reads the resource anew. One that is missing or unreadable is logged by name and gives the defaults.</summary>
    public static T Load<T>(string name) where T : class, new() => TryLoad<T>(name) ?? new T();

    /// <summary>Like <see cref="Load"/>, but gives null where defaults would be of no use.</summary>
    public static T? TryLoad<T>(string name) where T : class
    {
        if (Resources.Text(name) is not { } text)
        {
            Log.Error($"The resource {name} is missing.");
            return null;
        }

        return Parse<T>(name, text);
    }

    /// <summary>The run's one copy of a settings resource. Settings are optional: a missing one gives the defaults.</summary>
    public static T Settings<T>(string name) where T : class, new() =>
        RunState.Of<Loaded<T>>().record ??= (Resources.Text(name) is { } text ? Parse<T>(name, text) : null) ?? new T();

    private static T? Parse<T>(string name, string text) where T : class
    {
        var record = XML.TryDeserialize<T>(text, out string problem, (line, stray) => Log.Error($"The resource {name}, line {line}: {stray}"));
        if (record == null)
        {
            Log.Error($"The resource {name} cannot be read. {problem}");
        }

        return record;
    }

    private sealed class Loaded<T> where T : class
    {
        public T? record;
    }
}
