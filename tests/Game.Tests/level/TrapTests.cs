using Skidfray.Playtest.Verbs;

namespace Skidfray.Tests.Level;

/// <summary>
/// No level keeps a car alive where it can go neither on nor under: raced with no key, turbo alone and random tilts, bare and
/// fully upgraded, every race ends at the finish or in a wreck, or is still on its way.
/// </summary>
[Trait("Length", "Sweep")]
public sealed class TrapTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void NoLevelHoldsACarThatIsStillAlive(int world)
    {
        var races = TrapSweep.Sweep(new DriverOptions(), world).ToList();

        var held = races.Where(race => race.Outcome == TrapSweep.Outcome.Held).Select(race => $"{race.Level} {race.Hands} at {race.Upgrades}: {race.Where}");
        Assert.True(!held.Any(), $"Held alive: {string.Join("; ", held)}.");
    }
}
