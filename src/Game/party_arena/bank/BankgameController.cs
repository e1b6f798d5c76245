using Skidfray.PartyArena.Chicken;

namespace Skidfray.PartyArena.Bank;

/// <summary>The bank game: 85 seconds of carrying money boxes across the streets into the banks.</summary>
public sealed class BankgameController : StreetGameController
{
    protected override float Length => 85;
}
