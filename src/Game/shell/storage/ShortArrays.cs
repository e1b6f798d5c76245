using System.Reflection;

namespace Skidfray.Shell.Storage;

/// <summary>
/// Gives a record read from a save every array at least the length that a new record has. A save written by hand, by an
/// older build or cut short can hold <c>&lt;_pack /&gt;</c> where the game indexes by world, which would throw at every
/// start; the missing tail takes the new record's values, and what was stored is kept.
/// </summary>
public static class ShortArrays
{
    /// <summary>Pads <paramref name="record"/> after the shape of <paramref name="fresh"/>; true if anything changed.</summary>
    public static bool Pad(object record, object fresh)
    {
        bool changed = false;
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? stored = field.GetValue(record);
            object? wanted = field.GetValue(fresh);
            if (wanted == null || !IsRecord(field.FieldType) && !field.FieldType.IsArray)
            {
                continue;
            }

            if (stored == null)
            {
                field.SetValue(record, wanted);
                changed = true;
            }
            else if (stored is Array items)
            {
                var padded = Padded(items, (Array)wanted);
                changed |= padded != items | PadEach(padded);
                field.SetValue(record, padded);
            }
            else
            {
                changed |= Pad(stored, wanted);
            }
        }

        return changed;
    }

    private static Array Padded(Array stored, Array wanted)
    {
        if (stored.Length >= wanted.Length)
        {
            return stored;
        }

        var padded = Array.CreateInstance(stored.GetType().GetElementType()!, wanted.Length);
        Array.Copy(stored, padded, stored.Length);
        Array.Copy(wanted, stored.Length, padded, stored.Length, wanted.Length - stored.Length);
        return padded;
    }

    private static bool PadEach(Array items)
    {
        var type = items.GetType().GetElementType()!;
        if (!IsRecord(type) || type.GetConstructor(Type.EmptyTypes) == null)
        {
            return false;
        }

        bool changed = false;
        foreach (object? item in items)
        {
            changed |= item != null && Pad(item, Activator.CreateInstance(type)!);
        }

        return changed;
    }

    // Records are our own classes; strings, lists and the framework's types are stored whole.
    private static bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && !type.IsArray && type.Namespace?.StartsWith("Skidfray", StringComparison.Ordinal) == true;
}
