/*
 * Checks the cup points written for the seats after a match, once for games where players are
 * knocked out and once for games where they finish. Each case fills the seats' new counts with a
 * marker, stores the winner's points, calls CupPoints and compares all counts in seat order, so
 * both scored seats and untouched ones show.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Tests.Party;

public class CupPointsTests : IDisposable
{
    private const int Kept = 9;

    private readonly GameDriver game = new(GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    // Points by seat, Red to Yellow; 9 is what an earlier match left and nothing wrote over.
    [Theory]
    [InlineData(1, 1, "Red,Blue,Green", 3, "0,1,2,3")]
    [InlineData(2, 0, "Blue", 0, "3,0,9,9")]
    [InlineData(3, 1, "Green,Yellow,Blue", 0, "3,2,0,1")]
    [InlineData(3, 1, "Yellow,Green,Blue", 0, "3,2,2,0")]
    [InlineData(3, 0, "Blue,Green", 0, "3,0,2,9")]
    [InlineData(4, 0, "Yellow,Red,Green", 1, "1,3,2,0")]
    public void SeatsThatGoOutScoreByTheirOrder(int humans, int bots, string order, int winner, string expected)
    {
        // The marker must go in before the scoring, because a seat without a player is recognised
        // by keeping it: two humans with Blue out first give 3,0,9,9.
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            CupKeys.SetNewCount(seat, Kept);
        }

        var winners = new bool[Seat.Count];
        winners[winner] = true;
        // The winner's flag and points are both set before the call, so the scoring starts with
        // that seat already settled.
        CupKeys.SetNewCount(winner, CupKeys.TopPoints);
        CupPoints.ByElimination([.. order.Split(',').Select(colour => "Player" + colour)], new Seating(humans, bots == 1), winners);

        Assert.Equal(expected, string.Join(',', Enumerable.Range(0, Seat.Count).Select(CupKeys.NewCount)));
    }

    /// <summary>
    /// The list runs from first to last place here: Blue, Red, Yellow, Green earn 3, 2, 1, 0, which
    /// reads 2,3,0,1 by seat.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Blue,Red,Yellow,Green", "2,3,0,1")]
    [InlineData(2, 0, "Blue,Red", "0,3,9,9")]
    [InlineData(3, 0, "Green,Red,Blue", "2,0,3,9")]
    public void CarsScoreByTheOrderTheyFinish(int humans, int bots, string order, string expected)
    {
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            CupKeys.SetNewCount(seat, Kept);
        }

        string[] names = [.. order.Split(',').Select(colour => "Player" + colour)];
        var winners = new bool[Seat.Count];
        var first = Seat.Of(names[0]);
        winners[first] = true;
        CupKeys.SetNewCount(first, CupKeys.TopPoints);
        CupPoints.ByFinish(names, new Seating(humans, bots == 1), winners);

        Assert.Equal(expected, string.Join(',', Enumerable.Range(0, Seat.Count).Select(CupKeys.NewCount)));
    }
}
