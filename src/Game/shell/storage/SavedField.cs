namespace Skidfray.Shell.Storage;

/// <summary>One sub-record and the preference entry that holds its XML.</summary>
public abstract class SavedField(string typeName, string name)
{
    /// <summary>Appended to a key to name the entry where text that could not be read is kept.</summary>
    public const string SetAsideSuffix = "+unreadable";

    public string Name => name;

    // The type's name is given, not looked up, so that moving a class never orphans a save.
    public string Key { get; } = $"{typeName}+{name}";

    public abstract Type RecordType { get; }

    public void Save() => Prefs.SetString(Key, ToXml());

    /// <summary>A missing entry gives the defaults. So does an unreadable one, whose text is set aside.</summary>
    public void Load()
    {
        Clear();
        if (!Prefs.Has(Key))
        {
            return;
        }

        string text = Prefs.GetString(Key);
        if (!TryFromXml(text, out string problem))
        {
            string aside = FreeSetAsideKey(text);
            Prefs.SetString(aside, text);
            Log.Warning($"The saved record {Key} cannot be read and starts anew; its text is kept as {aside}. {problem}");
        }
        else
        {
            bool padded = PadShortArrays();
            if (padded)
            {
                Log.Info($"The saved record {Key} had arrays shorter than this game needs; they were lengthened and stored.");
            }

            // A problem with a record that was read tells of values left out, which the stored text must lose too.
            if (MendRanges() > 0 || padded || problem.Length > 0)
            {
                Save();
            }
        }
    }

    public abstract void Clear();

    public abstract string ToXml();

    public abstract void FromXml(string text);

    protected abstract bool TryFromXml(string text, out string problem);

    protected abstract bool PadShortArrays();

    /// <summary>Puts every value that lies outside its range back to its default; gives how many there were.</summary>
    protected abstract int MendRanges();

    // A second accident must not overwrite the text of the first, which may be the one worth rescuing.
    private string FreeSetAsideKey(string text)
    {
        string key = Key + SetAsideSuffix;
        while (Prefs.Has(key) && Prefs.GetString(key) != text)
        {
            key += SetAsideSuffix;
        }

        return key;
    }
}

public sealed class SavedField<T>(string typeName, string name) : SavedField(typeName, name) where T : class, new()
{
    public T Value { get; private set; } = new();

    public override Type RecordType => typeof(T);

    /// <summary>Replaces the record and stores it at once: it is on disk before the frame is shown.</summary>
    public void Replace(T record)
    {
        Value = record;
        Save();
        Prefs.SaveNow();
    }

    public override void Clear() => Value = new T();

    public override string ToXml() => XML.Serialize(Value);

    public override void FromXml(string text)
    {
        Value = XML.Deserialize<T>(text) ?? new T();
        PadShortArrays();
        MendRanges();
    }

    protected override bool TryFromXml(string text, out string problem)
    {
        var record = XML.TryDeserialize<T>(text, out problem);
        if (record is null && SavedRanges.WithoutUnknownMembers(text, typeof(T), Key) is { } mended)
        {
            record = XML.TryDeserialize<T>(mended, out _);
        }

        Value = record ?? Value;
        return record != null;
    }

    protected override bool PadShortArrays() => ShortArrays.Pad(Value, new T());

    protected override int MendRanges() => SavedRanges.Check(Value, new T(), Key);
}
