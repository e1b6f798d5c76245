namespace Skidfray.Shell;

/// <summary>Small services that many screens share. The object ends with its scene, and so do its waits.</summary>
public sealed partial class Utilities : Component
{
    public static Utilities instance => Singleton<Utilities>.FindOrCreate("_utilities");

    /// <summary>From 1 (world 1, level 1) to 36 (world 4, level 9).</summary>
    public static int LevelNumberGlobal(int level, int pack) => level + (pack - 1) * GameConstants.LEVELS_PER_WORLD;

    /// <summary>A wait that goes on while the game is paused.</summary>
    public static Wait WaitForRealSeconds(float seconds) => Wait.RealSeconds(seconds);

    /// <summary>A routine for the caller to run, and perhaps stop, on an object of its own.</summary>
    public static Routine RunAction(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>Runs the action after some game time, unless the scene ends first.</summary>
    public void RunAfterTime(float seconds, Action action) => Run(RunAction(seconds, action));
}
