namespace Skidfray.Shell.Widgets;

/// <summary>Replays its object's animation now and then, even while the game is paused.</summary>
public sealed class UnTimedAnimation : Component
{
    private const float PeriodSeconds = 14;

    protected override void OnEnable() => Run(Repeat());

    protected override void OnDisable() => StopRoutines();

    private Routine Repeat()
    {
        while (true)
        {
            Utilities.RunActor(Object.Get<ClipPlayer>(), forward: true);
            yield return Utilities.WaitForRealSeconds(PeriodSeconds);
        }
    }
}
