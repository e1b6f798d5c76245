namespace Skidfray.Shell;

public partial class Utilities
{
    /// <summary>Plays an interface animation, which goes on while the game is paused. One that is not set is skipped.</summary>
    public static void RunActor(ClipPlayer? animation, bool forward, Action? finished = null)
    {
        if (animation.Exists())
        {
            animation.UsesRealTime = true;
            animation.Play(backwards: !forward, finished: finished);
        }
    }

    /// <summary>The callback runs once for each animation that finishes.</summary>
    public static void RunActor(IEnumerable<ClipPlayer?> animations, bool forward, Action? finished = null)
    {
        foreach (var animation in animations)
        {
            RunActor(animation, forward, finished);
        }
    }
}
