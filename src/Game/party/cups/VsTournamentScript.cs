namespace Skidfray.Party.Cups;

/// <summary>The two-team cup of three games, picked by the players.</summary>
public sealed class VsTournamentScript : PickedCup
{
    protected override int Picks => 3;

    protected override bool IsBig => false;
}
