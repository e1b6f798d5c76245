namespace Skidfray.Party.Cups;

/// <summary>The five-game cup, picked by the players.</summary>
public sealed class BigTournament : PickedCup
{
    protected override int Picks => 5;

    protected override bool IsBig => true;
}
