namespace Skidfray.Engine.Storage;

/// <summary>The running game's preference store. It reaches the disk by itself, whole frames at a time.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Runtime.Current.Platform.Preferences;

    public static bool Has(string key) => Store.Entries.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>
    /// Has the store, as it stands at the end of this frame, written to disk before the frame is shown. Call it right after a
    /// balance or an owned thing has changed, so that a kill or a power cut neither loses it nor lets it be paid again.
    /// </summary>
    public static void SaveNow() => Store.AskToWriteNow();
}
