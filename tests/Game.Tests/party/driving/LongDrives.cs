namespace Skidfray.Tests.Party.Driving;

/// <summary>
/// Whole drives take a few seconds each of a processor's time. They run by themselves after the other tests, so that tests
/// which wait for a real server's answer do not wait behind them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LongDrives
{
    public const string Name = "Long drives";
}
