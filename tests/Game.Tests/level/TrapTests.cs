using Skidfray.Playtest.Verbs;

namespace Skidfray.Tests.Level;

/// <summary>
/// No level keeps a car alive where it can go neither on nor under: raced with no key, turbo alone and random tilts, bare and
/// fully upgraded, every race ends at the finish or in a wreck, or is still on its way. Each world is a class of its own, so
/// that the four sweeps run side by side.
/// </summary>
[Trait("Length", "Sweep")]
public abstract class TrapTests(int world)
{
    [Fact]
    public void NoLevelHoldsACarThatIsStillAlive()
    {
        var races = TrapSweep.Sweep(new DriverOptions(), world).ToList();

        var held = races.Where(race => race.Outcome == TrapSweep.Outcome.Held).Select(race => $"{race.Level} {race.Hands} at {race.Upgrades}: {race.Where}");
        Assert.True(!held.Any(), $"Held alive: {string.Join("; ", held)}.");
    }
}

public sealed class FirstWorldTrapTests() : TrapTests(1);

public sealed class SecondWorldTrapTests() : TrapTests(2);

public sealed class ThirdWorldTrapTests() : TrapTests(3);

public sealed class FourthWorldTrapTests() : TrapTests(4);
