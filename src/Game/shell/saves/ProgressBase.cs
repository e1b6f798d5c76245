namespace Skidfray.Shell.Saves;

/// <summary>A record that loads itself on first use and stores itself at every scene load, pause and quit.</summary>
public abstract class ProgressBase<T> : Component, IRecordHolder where T : ProgressBase<T>, new()
{
    public abstract IReadOnlyList<SavedField> Fields { get; }

    protected static T instance => Singleton<T>.FindOrCreate("_progress", keepAcrossScenes: true);

    public static T GetInstance() => instance;

    public static void Save() => SaveWhere(static _ => true);

    /// <summary>Stores the sub-records of one type.</summary>
    public static void Save<TRecord>() => SaveWhere(static field => field.RecordType == typeof(TRecord));

    /// <summary>Stores the sub-record of that field name, if there is one.</summary>
    protected static void SaveField(string name) => SaveWhere(field => field.Name == name);

    protected void ClearAllFields()
    {
        foreach (var field in Fields)
        {
            field.Clear();
        }
    }

    protected override void OnCreate()
    {
        foreach (var field in Fields)
        {
            field.Load();
        }
    }

    protected override void OnSceneLoaded() => Save();

    protected override void OnPause(bool paused) => Save();

    protected override void OnQuit() => Save();

    private static void SaveWhere(Func<SavedField, bool> chosen)
    {
        foreach (var field in instance.Fields.Where(chosen))
        {
            field.Save();
        }
    }
}
