/*
 * Checks when routines and delayed calls go on, and what stops them. A Counter runs an endless
 * routine on an Owner and counts the waits that have ended, so after a known number of frames its
 * count shows which clock the wait followed. Each test makes its TestRun before any owner.
 */
namespace Skidfray.Engine.Tests.Routines;

public class RoutineTests
{
    /// <summary>
    /// For one real second: frames stay at 60 whatever the scale, steps are 50 times the scale, and
    /// half seconds double with it, while real half seconds stay at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 50, 2, 2)]
    [InlineData(0, 60, 0, 0, 2)]
    [InlineData(2, 60, 100, 4, 2)]
    public void EachWaitFollowsItsOwnClock(float scale, int frames, int steps, int halfSeconds, int realHalfSeconds)
    {
        using var run = new TestRun();
        var owner = NewOwner();
        Clock.Scale = scale;
        Counter[] counters = [.. new[] { Wait.Frame, Wait.Step, Wait.Seconds(0.5f), Wait.RealSeconds(0.5f) }.Select(wait => new Counter(owner, wait))];

        run.Seconds(1);

        Assert.Equal([frames, steps, halfSeconds, realHalfSeconds], counters.Select(counter => counter.Count));
    }

    [Fact]
    public void DisablingSparesRoutinesAndDeactivationEndsThem()
    {
        using var run = new TestRun();
        var owner = NewOwner();
        var counter = new Counter(owner, Wait.Frame);

        // The two frames counted here are the whole total: after deactivation the routine is gone,
        // and activating again does not bring it back. Otherwise the count would be 4.
        owner.Enabled = false;
        run.Frames(2);
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        run.Frames(2);

        Assert.Equal(2, counter.Count);
    }

    [Fact]
    public void DelayedCallsStackAndAnExceptionEndsOnlyItsOwn()
    {
        using var run = new TestRun();
        var owner = NewOwner();
        var calls = "";
        void Cancelled() => calls += "x";

        // The failing call is queued first, so the later ones show that they still run.
        owner.After(0.1f, () => throw new InvalidOperationException("broken"));
        owner.After(0.1f, () => calls += "a");
        owner.After(0.1f, Cancelled);
        owner.After(0.1f, () => calls += "b");
        // Matches by delegate: both uses of Cancelled name the same method, so the call queued
        // above is found and dropped.
        owner.CancelCalls(Cancelled);
        run.Seconds(1);

        Assert.Equal("ab", calls);
        // Taking the error also keeps it from failing the test when the run is disposed.
        Assert.Contains("broken", Assert.Single(run.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void AHeldGameRunsOnlyItsOverlay()
    {
        using var run = new TestRun();
        var overlay = NewOwner();
        var (behind, inFront) = (new Counter(NewOwner(), Wait.Frame), new Counter(overlay, Wait.Frame));

        run.Runtime.HoldBehind(overlay.Object);
        run.Frames(5);
        // Game time stands still as well, yet the overlay's routine goes through all five frames.
        Assert.Equal((0, 5, 0f), (behind.Count, inFront.Count, Clock.Time));

        overlay.Object.Destroy();
        run.Frames(2);
        // Destroying the overlay releases the game, and the routine behind it goes on with the
        // next two frames.
        Assert.Equal(2, behind.Count);
    }

    private static Owner NewOwner() => new SceneObject("owner").Add<Owner>();

    private sealed class Owner : Component;

    private sealed class Counter
    {
        public Counter(Component owner, Wait wait) => owner.Run(CountWaits(wait));

        public int Count { get; private set; }

        private Routine CountWaits(Wait wait)
        {
            // Count rises when the routine resumes, not when it starts waiting, so an unfinished
            // wait is not counted.
            for (; ; Count++)
            {
                yield return wait;
            }
        }
    }
}
