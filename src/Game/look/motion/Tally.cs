namespace Skidfray.Look.Motion;

/// <summary>Counts a label's number towards a goal, and shows the goal at once if the label is hidden on the way.</summary>
public sealed class Tally : Component
{
    private int goal;

    public void Count(int from, int to, float seconds, float delay)
    {
        goal = to;
        StopRoutines();
        Object.Require<Label>().Number = Object.IsActive ? from : to;
        Run(Counting(from, seconds, delay));
    }

    protected override void OnDisable() => Object.Get<Label>()?.Number = goal;

    private Routine Counting(int from, float seconds, float delay)
    {
        var label = Object.Require<Label>();
        yield return Wait.RealSeconds(delay);
        yield return Wait.For(Tween.Over(seconds, Show, Ease.Out));

        void Show(float share) => label.Number = (int)Math.Round(double.Lerp(from, goal, share));
    }
}
