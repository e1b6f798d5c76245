/*
 * Turns arrays into joined text and back through one generic pair, Store and Read, which the typed
 * methods call with their separator. The integers 1, 2 and 3 become "1|2|3". An entry must be read
 * with the separator it was written with.
 */
using System.Globalization;

namespace Skidfray.Shell.Storage;

/// <summary>
/// Arrays kept as one text entry of the preference store. An empty array is never stored, and an entry that cannot be read
/// counts as absent.
/// </summary>
public static class PrefsExtend
{
    private const char ValueSeparator = '|';
    private const char LineSeparator = '\n';

    public static bool SetIntArray(string key, int[] array) => Store(key, ValueSeparator, array);

    public static bool SetFloatArray(string key, float[] array) => Store(key, ValueSeparator, array);

    public static bool SetBoolArray(string key, bool[] array) => Store(key, ValueSeparator, array);

    /// <summary>
    /// Lines separate the texts, so an item may contain '|', but one with a line break comes back
    /// as two items.
    /// </summary>
    public static bool SetStringArray(string key, string[] stringArray) => Store(key, LineSeparator, stringArray);

    public static bool SetStringArray(string key, char separator, string[] stringArray) => Store(key, separator, stringArray);

    public static bool SetVector3(string key, Vector3 vector) => SetFloatArray(key, [vector.X, vector.Y, vector.Z]);

    public static int[] GetIntArray(string key, int defaultValue = 0, int defaultSize = 0) =>
        Read(key, ValueSeparator, defaultValue, defaultSize);

    public static float[] GetFloatArray(string key, float defaultValue = 0, int defaultSize = 0) =>
        Read(key, ValueSeparator, defaultValue, defaultSize);

    public static bool[] GetBoolArray(string key, bool defaultValue = false, int defaultSize = 0) =>
        Read(key, ValueSeparator, defaultValue, defaultSize);

    public static string[] GetStringArray(string key, string defaultValue = "", int defaultSize = 0) =>
        Read(key, LineSeparator, defaultValue, defaultSize);

    public static string[] GetStringArray(string key, char separator, string defaultValue = "", int defaultSize = 0) =>
        Read(key, separator, defaultValue, defaultSize);

    /// <summary>
    /// Fewer than three numbers, or an absent or unreadable entry, give zero; numbers after the
    /// third are ignored.
    /// </summary>
    public static Vector3 GetVector3(string key) =>
        GetFloatArray(key) is [var x, var y, var z, ..] ? new Vector3(x, y, z) : Vector3.Zero;

    private static bool Store<T>(string key, char separator, T[] array) where T : IConvertible
    {
        // Returns before the store is touched, so an earlier array under this key stays and false
        // tells the caller that nothing was written.
        if (array.Length == 0)
        {
            return false;
        }

        // The invariant culture keeps 0.5 from being written as "0,5" on some devices, which would
        // not read back on others.
        Prefs.SetString(key, string.Join(separator, array.Select(item => item.ToString(CultureInfo.InvariantCulture))));
        return true;
    }

    private static T[] Read<T>(string key, char separator, T defaultValue, int defaultSize) where T : IParsable<T>
    {
        // The default value and size count only when this is null. A stored array keeps its own
        // length, even if it is shorter than defaultSize.
        var stored = Prefs.Has(key) ? Parse<T>(Prefs.GetString(key).Split(separator)) : null;
        return stored ?? [.. Enumerable.Repeat(defaultValue, defaultSize)];
    }

    private static T[]? Parse<T>(string[] parts) where T : IParsable<T>
    {
        var items = new T[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            // One bad part voids the whole array: "1|x|3" read as integers gives null, not two
            // numbers at shifted places.
            if (!T.TryParse(parts[i], CultureInfo.InvariantCulture, out var item))
            {
                return null;
            }

            items[i] = item;
        }

        return items;
    }
}
