namespace Skidfray.Devtools.DebugModule;

/// <summary>How the panel is called up, read from the resource "DebugSettings"; without it, the defaults.</summary>
[ReadFrom(ResourceName)]
public sealed class DebugSettings
{
    public const string ResourceName = "DebugSettings";

    public int touchesToSwipe = 3;

    /// <summary>The keys that stand in for the swipe on a desktop.</summary>
    public List<Key> editorKeys = [Key.F12];

    public static DebugSettings Load() => Configs.Settings<DebugSettings>(ResourceName);
}
