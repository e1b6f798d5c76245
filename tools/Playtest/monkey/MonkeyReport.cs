/*
 * Tallies visits per scene and groups faults by kind, scene and shortened message; a run calls Saw
 * and Fault as it plays, and Add folds another report into this one.
 */
namespace Skidfray.Playtest.Monkey;

/// <summary>The faults found, each once with how often it came, and the scenes that were visited.</summary>
internal sealed class MonkeyReport
{
    public Dictionary<string, int> Scenes { get; } = [];

    public List<MonkeyFault> Faults { get; } = [];

    public void Saw(string scene) => Scenes[scene] = Scenes.GetValueOrDefault(scene) + 1;

    public void Fault(string kind, string scene, string message, IEnumerable<string> lastActs)
    {
        // At most six lines are kept and compared, so faults that differ only further down count
        // as one.
        var firstLines = string.Join('\n', message.Split('\n').Take(6));
        var known = Faults.Find(fault => fault.Kind == kind && fault.Scene == scene && fault.Message == firstLines);
        if (known is not null)
        {
            known.Times++;
            return;
        }

        // The acts are copied because the caller's queue keeps changing as play goes on.
        Faults.Add(new MonkeyFault(kind, scene, firstLines, [.. lastActs]));
        Console.Error.WriteLine($"[{kind}] in {scene}: {firstLines}\n  after: {string.Join(" / ", lastActs)}");
    }

    public void Add(MonkeyReport other)
    {
        foreach (var (scene, visits) in other.Scenes)
        {
            Scenes[scene] = Scenes.GetValueOrDefault(scene) + visits;
        }

        Faults.AddRange(other.Faults);
    }
}

internal sealed record MonkeyFault(string Kind, string Scene, string Message, string[] After)
{
    /// <summary>
    /// Starts at 1 for the sighting that created the record; Fault raises it on repeats.
    /// </summary>
    public int Times { get; set; } = 1;
}
