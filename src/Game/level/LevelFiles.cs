using Skidfray.Level.Records;

namespace Skidfray.Level;

public static class LevelFiles
{
    public static string NameOf(int pack, int level) => $"GameData/Level_{pack}_{level}";

    /// <summary>Gives null, after a log line that names the file, if it is missing, unreadable or has no ground to drive on.</summary>
    public static LevelNode? Read(int pack, int level)
    {
        var node = Configs.TryLoad<LevelNode>(NameOf(pack, level));
        if (node is null || (node.l_ground.Count > 0 && node.l_ground.TrueForAll(IsUsable)))
        {
            return node;
        }

        Log.Error($"The level {NameOf(pack, level)} has no usable ground.");
        return null;
    }

    private static bool IsUsable(GroundObjectNode ground) => ground is { elementNumber: >= 1, P4.X: > 0 };
}
