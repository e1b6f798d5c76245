namespace Skidfray.Shell.Widgets;

/// <summary>Plays an animation each time it is enabled, even while the game is paused.</summary>
public sealed class AnimScale0 : Component
{
    public ClipPlayer? anim;

    protected override void OnEnable() => Utilities.RunActor(anim, forward: true);
}
