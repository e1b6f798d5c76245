using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Sea;

/// <summary>
/// The sea battle: every colour's catapult sinks ships for a minute. A ship of another colour is worth +1, one of the
/// shooter's own colour -1; the highest score wins.
/// </summary>
public sealed class SeaBattleController : TimedScoreController
{
    protected override float Length => 60;

    public void AddRedPoint() => Add(Seat.Red, 1);

    public void AddBluePoint() => Add(Seat.Blue, 1);

    public void AddGreenPoint() => Add(Seat.Green, 1);

    public void AddYellowPoint() => Add(Seat.Yellow, 1);

    public void DeleteRedPoint() => Add(Seat.Red, -1);

    public void DeleteBluePoint() => Add(Seat.Blue, -1);

    public void DeleteGreenPoint() => Add(Seat.Green, -1);

    public void DeleteYellowPoint() => Add(Seat.Yellow, -1);

    /// <summary>A ball still in flight when the time ran out changes nothing.</summary>
    private void Add(int seat, int points)
    {
        if (!IsGameOver)
        {
            ColorCount[seat] += points;
        }
    }
}
